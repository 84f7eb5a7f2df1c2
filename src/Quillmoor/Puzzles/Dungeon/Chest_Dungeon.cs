using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// A chest: the hero that reaches it opens it and, after a reward screen picked at random (coins, gems or
/// the wheel), wins the stage; a monster or boss that reaches it loses the stage.
/// </summary>
public sealed class Chest_Dungeon : Actor, ITriggerHandler
{
    public Skeleton? anim;
    public string attack = AnimKeys.attack;
    public bool playerCollectChest;
    public Actor? hero;

    private Action<TrackEntry>? onComplete;
    private Action<TrackEntry, ClipEvent>? onEvent;
    private Action? onReward;

    protected override void OnCreate()
    {
        base.OnCreate();
        playerCollectChest = false;
    }

    protected override void OnEnable()
    {
        if (anim is null) return;
        onComplete ??= OnComplete;
        onEvent ??= OnEvent;
        anim.Complete += onComplete;
        anim.Event += onEvent;
        anim.SetAnimation(0, AnimKeys.idle_Close, false);
    }

    protected override void OnDisable()
    {
        if (anim is null || onComplete is null || onEvent is null) return;
        anim.Complete -= onComplete;
        anim.Event -= onEvent;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Once the stage is over (the last dragon may win it first) the chest opens no reward over the end screens.
        if (GameDungeon.Instance?.IsState(GameDungeonState.GameOver) == true) return;
        switch (other.GetComponent<Actor>())
        {
            case HeroDungoen h when IsState(HeroState.Active):
                hero = h;
                playerCollectChest = true;
                h.SetAnimation(AnimKeys.idle, true);
                ChangeState(HeroState.InActive);
                OnCollectChest();
                break;
            case MonsterDungoen or BossDungeon:
                playerCollectChest = false;
                other.GetComponent<Actor>()!.OnLose();
                OnCollectChest();
                break;
        }
    }

    public void OnTriggerExit(Collider other) { }

    public void OnCollectChest() => anim?.SetAnimation(0, AnimKeys.Open, false);

    public void OnComplete(TrackEntry entry)
    {
        if (entry.Name == AnimKeys.Open) anim?.SetAnimation(0, AnimKeys.idle_Open, true);
    }

    private void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (e.Name != attack || !playerCollectChest) return;
        // Only the first opening pays; the clip may be restarted by a later contact.
        playerCollectChest = false;
        onReward ??= Rewarded;
        switch (Rng.Range(0, 3))
        {
            case 0: PopupChestReward.Show(PopupChestReward.ChestReward.Coin, onReward, null); break;
            case 1: PopupChestReward.Show(PopupChestReward.ChestReward.Gem, onReward, null); break;
            default: Brisvane.LuckyWheel.Show(false, onReward, null); break;
        }
    }

    private void Rewarded() => hero?.OnVictory();
}
