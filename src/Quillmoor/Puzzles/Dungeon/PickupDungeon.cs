using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// What the multipliers and the trooper share: they stand where placed, never walk, and change the hero's
/// number when it walks over them, then go.
/// </summary>
public abstract class PickupDungeon : BaseHero, ITriggerHandler
{
    public override bool FindPath() => false;

    public override void HeroMove() { }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsState(HeroState.Active) || other.GetComponent<Actor>() is not HeroDungoen hero) return;
        Give(hero);
        var p = Transform.Position;
        After(new(p.X, p.Y));
        SceneObject.SetActive(false);
        ChangeState(HeroState.InActive);
    }

    public void OnTriggerExit(Collider other) { }

    protected abstract void Give(HeroDungoen hero);

    protected virtual void After(System.Numerics.Vector2 at) => GameSpawner.Instance.SpawnEffItem(at);

    public override void OnDie()
    {
        base.OnDie();
        SceneObject.SetActive(false);
    }

    public override void OnVictory() { }
}
