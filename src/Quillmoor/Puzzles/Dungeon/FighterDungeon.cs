using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// What monsters, bosses and dragons share: they seek the hero, a chest or the king when a way opens, stop and
/// swing at the hero when it touches them, and may win the stage by dying, as their kind's rule says.
/// </summary>
public abstract class FighterDungeon : BaseHero, ITriggerHandler
{
    private Action<bool>? onGameState;

    /// <summary>Whether this kind walks the path it finds.</summary>
    protected virtual bool Walks => true;

    /// <summary>The clip the unit plays when the hero falls to it or the stage is lost.</summary>
    protected virtual string Gloat => AnimKeys.victory;

    /// <summary>Whether the body goes once its fall has played (bosses and dragons; a monster's body stays).</summary>
    protected virtual bool GoesAtFall => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        onGameState ??= OnGameDuneonState;
        Server.Get<OnGameDuneonState>().AddListener(onGameState);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onGameState is not null) Server.Get<OnGameDuneonState>().RemoveListener(onGameState);
    }

    public override bool FindPath() => CheckFindTarget(lstHero) || CheckFindTarget(lstChest) || CheckFindTarget(lstKing);

    public override void HeroMove()
    {
        if (Walks) base.HeroMove();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<Actor>() is not HeroDungoen hero || target == hero) return;
        target = hero;
        ChangeState(HeroState.InActive);
        SetFlipX(hero.Transform.Position.X - Transform.Position.X < 0);
        StopTween();
        SetAnimation(AnimKeys.atk1, true);
    }

    public void OnTriggerExit(Collider other) { }

    public override void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (e.Name == AnimKeys.attack && target.IsAlive()) target!.SpawnHit();
    }

    public override void OnDie()
    {
        base.OnDie();
        PlayDeath();
        ChangeState(HeroState.InActive);
        OnKilled();
        if (DeathWins()) GameDungeon.Instance?.Win();
    }

    protected abstract void PlayDeath();

    public override void OnComplete(TrackEntry entry)
    {
        if (GoesAtFall && entry.Name == AnimKeys.lose && IsState(HeroState.InActive) && heroInfo.hp <= 0) SceneObject.SetActive(false);
    }

    /// <summary>What the kind counts when it dies.</summary>
    protected virtual void OnKilled() { }

    /// <summary>Whether this death wins the stage, by the map's units as sorted at creation.</summary>
    protected abstract bool DeathWins();

    protected static bool AllInactive(List<Actor> units)
    {
        foreach (var u in units)
            if (u.IsAlive() && u.IsState(HeroState.Active)) return false;
        return true;
    }

    public override void OnVictory()
    {
        SetAnimation(Gloat, true);
        GameDungeon.Instance?.Lose();
    }

    public override void OnLose()
    {
        ClearListPath();
        SetAnimation(Gloat, true);
        GameDungeon.Instance?.Lose();
    }

    private void OnGameDuneonState(bool won)
    {
        if (!won) SetAnimation(Gloat, true);
    }
}
