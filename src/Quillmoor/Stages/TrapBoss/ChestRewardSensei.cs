using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Stages;

/// <summary>
/// The sensei's chest: it rattles shut until a timing win wakes it, opens, and on its "attack" beat hands out
/// one of three rewards at random (coins, gems or a spin of the wheel); the reward's popup calls back when done.
/// </summary>
public sealed class ChestRewardSensei : Component
{
    public SkeletonGraphic? anim;
    public string Open = "Open";
    public string idle_Open = "idle_Open";
    public string idle_Close = "idle_Close";
    public string attack = "attack";
    public bool opened;
    public Action? callBack;
    public Transform? highCanvas;

    /// <summary>The last reward handed out: 0 coins, 1 gems, 2 the wheel; -1 before any.</summary>
    public int lastReward = -1;

    private bool listening;

    protected override void OnCreate()
    {
        opened = false;
        SenseiFigure.Play(anim, idle_Close, true, 1f);
    }

    /// <summary>Wakes the chest; <paramref name="callBack"/> runs once the reward's popup is done.</summary>
    public void Init(Action callBack)
    {
        this.callBack = callBack;
        if (anim is null) return;
        var entry = anim.SetAnimation(0, idle_Close, false);
        if (entry is not null) entry.TimeScale = 1f;
        if (listening) return;
        anim.Complete += OnComplete;
        anim.Event += OnEvent;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (anim is null || !listening) return;
        anim.Complete -= OnComplete;
        anim.Event -= OnEvent;
    }

    private void OnComplete(TrackEntry entry)
    {
        if (entry.Name == idle_Close) anim?.SetAnimation(0, Open, false);
        else if (entry.Name == Open) anim?.SetAnimation(0, idle_Open, true);
    }

    private void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (e.Name != attack || opened) return;
        lastReward = Rng.Range(0, 3);
        switch (lastReward)
        {
            case 0:
                PopupChestReward.Show(PopupChestReward.ChestReward.Coin, Done, highCanvas);
                break;
            case 1:
                PopupChestReward.Show(PopupChestReward.ChestReward.Gem, Done, highCanvas);
                break;
            default:
                Brisvane.LuckyWheel.Show(false, Done, highCanvas);
                break;
        }
    }

    private void Done() => callBack?.Invoke();
}
