using Quillmoor.Core;

namespace Quillmoor.Puzzles.Dungeon;

// The unit's figure: clips behind a guard that lets no clip replace a death, facing, and the hit effect.
public abstract partial class BaseHero
{
    private static bool IsDeath(string? name) => name is AnimKeys.die_A or AnimKeys.die_B;

    private string? Playing => anim?.GetCurrent(0)?.Name;

    /// <summary>Starts a clip unless it already plays or the unit is dying; attack clips play half as fast again.</summary>
    public void SetAnimation(string animName, bool loop)
    {
        if (anim is null) return;
        var now = Playing;
        if (now == animName || IsDeath(now)) return;
        anim.SetAnimation(0, animName, loop);
        anim.TimeScale = Playing is AnimKeys.atk1 or AnimKeys.atk2 or AnimKeys.atk1_A or AnimKeys.atk1_B ? 1.5f : 1f;
    }

    /// <summary>Starts a clip even when it already plays, unless the unit is dying.</summary>
    public void SetAnimationForce(string animName, bool loop)
    {
        if (anim is null || IsDeath(Playing)) return;
        anim.SetAnimation(0, animName, loop);
    }

    /// <summary>Faces left for true (figures are drawn facing left), right for false.</summary>
    public void SetFlipX(bool value)
    {
        if (anim is null) return;
        var t = anim.Transform;
        var s = t.LocalScale;
        t.LocalScale = new(value ? MathF.Abs(s.X) : -MathF.Abs(s.X), s.Y, s.Z);
    }

    public bool IsStateUpgrade() => anim is not null && Playing == AnimKeys.upgrade;

    /// <summary>The base death: the body stops taking contacts, the unit falls and leaves play.</summary>
    public override void OnDie()
    {
        if (boxCollider is not null) boxCollider.Enabled = false;
        if (IsState(HeroState.InActive)) return;
        anim?.SetAnimation(0, AnimKeys.lose, true);
        StopTween();
        ChangeState(HeroState.InActive);
    }

    public override void SpawnHit()
    {
        if (effHit is null) return;
        effHit.SceneObject.SetActive(true);
        effHit.SetAnimation(0, AnimKeys.idle, false);
    }
}
