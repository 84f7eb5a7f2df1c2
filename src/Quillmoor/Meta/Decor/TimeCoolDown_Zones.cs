/*
 * Runs one decor group's star timer and pays out its stars. Init either goes straight to the claim
 * state or calls ShowTime, which looks up the group's saved entry, hides the card if its timer
 * isn't unlocked, and otherwise starts a once-a-second routine beside a bar tween. When the
 * seconds run out, OnStop switches to the claim text and the full reward. ButtonClaim adds the
 * stars, resets the saved state and goes back through ShowTime, so curTime, reward and the saved
 * entry are shared by the whole cycle.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A group's own star timer: a countdown with a filling bar, the stars the group's items have earned so far,
/// and a claim button once its five hours are up. No screen places it yet.
/// </summary>
public sealed class TimeCoolDown_Zones : Component
{
    public Label? txtReward;
    public Image? imgReward;
    public Label? txtTime;
    public Image? imgBar;
    public SceneObject? objTextClaim;
    public SceneObject? bgActive;
    public int curTime;
    public float duration;
    /// <summary>
    /// Holds the group's index, not an item's: Init stores its group argument here and ShowTime
    /// looks the entry up with it.
    /// </summary>
    public int itemID;
    public RoomType RoomType;
    public DecorPrefs_Item? decorPrefs_Item;
    public int reward;
    public bool isShowClaim;

    private Routine? countdown;
    private Tween? fill;

    public void Init(RoomType room, int group, bool isShowClaim)
    {
        (RoomType, itemID, this.isShowClaim) = (room, group, isShowClaim);
        if (isShowClaim)
        {
            // A widget that never showed its timer looks its group up first.
            decorPrefs_Item ??= GameManager.Instance.decorPrefs.GetDecorPrefs_Item(room, group);
            decorPrefs_Item.SetTimeShowClaim();
            bgActive?.SetActive(true);
            ShowClaim();
            ShowFullReward();
            return;
        }
        ShowTime();
    }

    private void ShowTime()
    {
        decorPrefs_Item = GameManager.Instance.decorPrefs.GetDecorPrefs_Item(RoomType, itemID);
        if (!decorPrefs_Item.CheckUnlockTimeReward())
        {
            bgActive?.SetActive(false);
            return;
        }
        bgActive?.SetActive(true);
        txtTime?.SceneObject.SetActive(true);
        objTextClaim?.SetActive(false);
        curTime = DecorStars.SecondsLeft(decorPrefs_Item.timeRewarded);
        duration = curTime;
        // Time that ran out before the card was shown leads directly to the claim state, with no
        // routine or tween started.
        if (curTime <= 0)
        {
            OnStop();
            return;
        }
        // The old routine and tween must go first, or two routines would both lower curTime and
        // two tweens would both write the bar.
        StopCountdown();
        if (SceneObject.ActiveInHierarchy) countdown = StartRoutine(Countdown());
        SetTime();
        if (imgBar is not null)
        {
            // The bar starts empty and fills over the seconds that remain, not the full period:
            // with 7200 seconds left it takes 7200 seconds to go from 0 to 1.
            imgBar.FillAmount = 0;
            fill = Tween.To(() => imgBar.FillAmount, v => imgBar.FillAmount = v, 1f, duration).SetEase(Ease.Linear).SetOwner(SceneObject);
        }
        ShowReward(curTime);
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            yield return Helper.Wait(1f);
            curTime--;
            SetTime();
            // These are one second under one, two, three and four hours left. The reward is worked
            // out again only at these ticks, and keeps its value between them.
            if (curTime is 3599 or 7199 or 10799 or 14399) ShowReward(curTime);
            if (curTime <= 0)
            {
                countdown = null;
                OnStop();
                yield break;
            }
        }
    }

    private void SetTime()
    {
        if (txtTime is not null) Helper.ShowTimer(txtTime, curTime);
    }

    private void ShowReward(int secondsLeft) => SetReward(Bought() * DecorStars.GroupRate(secondsLeft));

    private void ShowFullReward()
    {
        // A tween still running would overwrite the full bar on its next step.
        fill?.Kill();
        if (imgBar is not null) imgBar.FillAmount = 1;
        // Five stars for each claimed item, so 3 items give 15.
        SetReward(Bought() * 5);
    }

    /// <summary>
    /// Zero until a group entry has been looked up, which makes the reward zero too.
    /// </summary>
    private int Bought() => decorPrefs_Item?.GetItemClaimedLength() ?? 0;

    private void SetReward(int stars)
    {
        reward = stars;
        if (txtReward is not null) txtReward.Text = stars.ToString(CultureInfo.InvariantCulture);
        if (imgReward is not null)
        {
            imgReward.Sprite = DecorArt.Currency(CurrencyType.Star);
            imgReward.SetNativeSize();
        }
    }

    private void ShowClaim()
    {
        txtTime?.SceneObject.SetActive(false);
        objTextClaim?.SetActive(true);
    }

    /// <summary>The time is up: the claim state with the full reward.</summary>
    public void OnStop()
    {
        ShowClaim();
        ShowFullReward();
    }

    private void StopCountdown()
    {
        StopRoutine(countdown);
        countdown = null;
        fill?.Kill();
    }

    public void ButtonClaim()
    {
        // A group with no claimed items has a zero reward, so pressing its card does nothing.
        if (reward <= 0) return;
        var state = GameManager.Instance;
        state.GameInfoPrefs.AddStar(reward);
        var p = Transform.Position;
        GameSpawner.Instance.SpawnStarCollect_UI(new Vector2(p.X, p.Y), 1f);
        StopCountdown();
        if (decorPrefs_Item is not null)
        {
            // The saved state has to change before ShowTime, which reads the entry again to decide
            // whether to hide the card or start the next countdown.
            decorPrefs_Item.timeRewardedState = RewardState.LOCKED;
            decorPrefs_Item.CheckUnlockTimeReward();
        }
        ShowTime();
        state.QuestPrefs.SetQuest_4_CollectStarInDecor(1);
    }
}
