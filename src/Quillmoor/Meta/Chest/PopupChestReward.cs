/*
 * Runs the stage chest from its closed clip to its payout. Show hands over the prize kind,
 * callback and parent, Init resets the view and starts the closed clip, and the clip listeners
 * then carry the animation on and bring the prize out. Either button ends in Collect, which pays
 * through PopupReward and calls the opener back once that popup closes. PopupChestRewardLayout
 * fills the view fields.
 */
using System.Collections;
using System.Globalization;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// A stage's reward chest: it rattles, opens and shows a few coins or gems, which the player takes as they are
/// or multiplied by a video. Taking them lets the stage go on through the opener's callback.
/// </summary>
public sealed class PopupChestReward : BasePopup<PopupChestReward>
{
    public const string BonusTerm = "all/i2_x10_reward";

    public enum ChestReward
    {
        Coin = 0,
        Gem = 1,
    }

    public ChestReward chestReward;
    public Action? actCallback;
    public Transform? parent;
    public int goldReward = 10;
    public int gemReward = 2;
    public int multiplyGold = 10;
    public int multiplyGem = 5;
    public float duration = 1f;
    public string idle_Close = "idle_Close";
    /// <summary>
    /// Hides the inherited Open method, which is why Show calls it through BasePopup.
    /// </summary>
    public new string Open = "Open";
    public string idle_Open = "idle_Open";
    public string attack = "attack";
    public SkeletonGraphic? anim;
    public Transform? tfReward;
    public SceneObject? objImageGold;
    public SceneObject? objImageGem;
    public Label? txtReward;
    public Label? txtBonusReward;
    public SceneObject? objButtonClaim;
    public Transform? tf_Pos_1;
    public Transform? tf_Pos_2;
    public SceneObject? objReward;

    /// <summary>
    /// Kept so that RemoveListener takes off the very delegates that AddListener put on.
    /// </summary>
    private Action<TrackEntry>? onComplete;
    private Action<TrackEntry, ClipEvent>? onEvent;

    /// <summary>
    /// With the default amounts a video turns 10 coins into 100, or 2 gems into 10.
    /// </summary>
    private int Multiplier => chestReward == ChestReward.Gem ? multiplyGem : multiplyGold;

    public static void Show(ChestReward chestReward, Action? actCallback, Transform? parent)
    {
        var popup = BasePopup<PopupChestReward>.Open();
        popup.parent = parent;
        if (parent is not null) popup.Transform.SetParent(parent, worldPositionStays: true);
        // Init reads this through Multiplier, so it is set before Activate.
        popup.chestReward = chestReward;
        popup.actCallback = actCallback;
        Activate(popup);
    }

    public override void AddListener()
    {
        if (anim is null) return;
        onComplete ??= OnComplete;
        onEvent ??= OnEvent;
        anim.Complete += onComplete;
        anim.Event += onEvent;
    }

    public override void RemoveListener()
    {
        if (anim is null) return;
        anim.Complete -= onComplete;
        anim.Event -= onEvent;
    }

    public override void Init()
    {
        base.Init();
        // The prize and the claim button start hidden; Reveal and ShowClaim bring them out.
        tfReward?.SceneObject.SetActive(false);
        objButtonClaim?.SetActive(false);
        anim?.SetAnimation(0, idle_Close, false);
        if (txtBonusReward is not null) txtBonusReward.Text = string.Format(CultureInfo.InvariantCulture, Localisation.Get(BonusTerm), Multiplier);
        // An object inactive in the hierarchy skips the wait and gets its claim button at once.
        if (SceneObject.ActiveInHierarchy) StartRoutine(ShowClaim());
        else objButtonClaim?.SetActive(true);
    }

    public void ButtonClaim() => Collect(1);

    /// <summary>
    /// Pressing pays nothing by itself: the multiplied payout sits in the callback given to the ad
    /// controller.
    /// </summary>
    public void ButtonVideo() => AdsVideoController.ShowRewarded(PlacementKeys.sensei_gift, () => Collect(Multiplier), parent);

    // The plain claim waits a little, so the video's offer is seen first.
    private IEnumerator ShowClaim()
    {
        yield return Helper.Wait(4f);
        objButtonClaim?.SetActive(true);
    }

    private void OnComplete(TrackEntry entry)
    {
        // idle_Close leads to Open, and Open to the looping idle_Open, whose name matches neither
        // branch, so the chain ends there.
        if (entry.Name == idle_Close) anim?.SetAnimation(0, Open, false);
        else if (entry.Name == Open) anim?.SetAnimation(0, idle_Open, true);
    }

    private void OnEvent(TrackEntry entry, ClipEvent e)
    {
        // The clip's own attack event times the prize, not the end of the clip.
        if (e.Name == attack) Reveal();
    }

    private void Reveal()
    {
        var gem = chestReward == ChestReward.Gem;
        objImageGold?.SetActive(!gem);
        objImageGem?.SetActive(gem);
        if (txtReward is not null) txtReward.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.number, gem ? gemReward : goldReward);
        if (tfReward is null) return;
        tfReward.SceneObject.SetActive(true);
        tfReward.LocalScale = System.Numerics.Vector3.Zero;
        tfReward.ScaleTo(System.Numerics.Vector3.One, duration).SetEase(Ease.OutBack);
        // Without both marks the prize still grows, but in place; with them it rises over the same
        // duration.
        if (tf_Pos_1 is null || tf_Pos_2 is null) return;
        tfReward.Position = tf_Pos_1.Position;
        tfReward.MoveTo(tf_Pos_2.Position, duration).SetEase(Ease.OutQuad);
    }

    /// <summary>Pays through the reward popup; once that closes the stage goes on and the chest closes.</summary>
    private void Collect(int multiplier)
    {
        // Without a callback nothing is paid and the chest stays open.
        if (actCallback is null) return;
        var reward = chestReward == ChestReward.Gem
            ? new RewardInfo(CurrencyType.Gem, gemReward * multiplier)
            : new RewardInfo(CurrencyType.Coin, goldReward * multiplier);
        PopupReward.Show([reward], () =>
        {
            actCallback?.Invoke();
            Dismiss();
        }, parent);
    }
}
