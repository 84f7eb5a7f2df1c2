/*
 * Shows the time left until a room's stars can be collected, and follows purchases and collects
 * while enabled. Init hides the widget for a room with no claimed items; otherwise ShowTime reads
 * the room's saved clock and either writes the collect text or starts a once-a-second routine. The
 * two event handlers change or refill that clock and come back through Init, so the display is
 * always rebuilt from saved data.
 */
using System.Collections;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The room's star countdown: how long until the room's five hours are full, or the collect-now text once
/// they are. A purchase fills the room's clock at once; a collect starts it again.
/// </summary>
public sealed class TimeDecorStar : Component
{
    public const string CollectNowTerm = "all/i2_collect_now";

    public Label? txtTime;
    public int curTime;
    public SceneObject? objTimeStar;
    public RoomType roomType;

    /// <summary>
    /// Kept in fields so that OnEnable and OnDisable add and remove the same delegate instances.
    /// </summary>
    private readonly Action<int> onItemUnlocked;
    private readonly Action onClaim;
    private Routine? countdown;

    public TimeDecorStar() => (onItemUnlocked, onClaim) = (OnDecorItemUnlocked, OnClaimDecorStar);

    protected override void OnEnable()
    {
        Server.Get<OnDecorItemUnlocked>().AddListener(onItemUnlocked);
        Server.Get<OnClaimDecorStar>().AddListener(onClaim);
    }

    protected override void OnDisable()
    {
        Server.Get<OnDecorItemUnlocked>().RemoveListener(onItemUnlocked);
        Server.Get<OnClaimDecorStar>().RemoveListener(onClaim);
    }

    public void Init(RoomType room, bool isResetTime)
    {
        roomType = room;
        if (GameManager.Instance.decorPrefs.GetItemClaimedLength(room) <= 0)
        {
            objTimeStar?.SetActive(false);
            return;
        }
        ShowTime(isResetTime);
        objTimeStar?.SetActive(true);
        txtTime?.SceneObject.SetActive(true);
    }

    private void ShowTime(bool isResetTime)
    {
        txtTime?.SceneObject.SetActive(true);
        var decor = GameManager.Instance.decorPrefs;
        // The saved clock is changed before the next line reads it, so curTime already reflects
        // the purchase.
        if (isResetTime) decor.SetTimeStarOfRoom_BuyItem(roomType);
        curTime = DecorStars.SecondsLeft(decor.GetTimeStarOfRoom(roomType));
        // Without this, a purchase or collect during a countdown would leave two routines running,
        // and curTime would drop by two each second.
        StopRoutine(countdown);
        countdown = null;
        if (curTime <= 0)
        {
            SetText(Localisation.Get(CollectNowTerm));
            return;
        }
        ShowCountdown();
        // The countdown runs on the widget's own object, so a widget that isn't shown yet starts it when shown.
        if (SceneObject.ActiveInHierarchy) countdown = StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            yield return Helper.Wait(1f);
            // Starting from 2, the first tick shows 1 and the second reaches 0, which writes the
            // collect text instead of a zero time.
            curTime--;
            if (curTime <= 0)
            {
                SetText(Localisation.Get(CollectNowTerm));
                countdown = null;
                yield break;
            }
            ShowCountdown();
        }
    }

    private void ShowCountdown()
    {
        if (txtTime is not null) Helper.ShowTimer(txtTime, curTime);
    }

    private void SetText(string text)
    {
        if (txtTime is not null) txtTime.Text = text;
    }

    public void HideTextTime() => txtTime?.SceneObject.SetActive(false);

    private void OnDecorItemUnlocked(int groupID)
    {
        objTimeStar?.SetActive(true);
        // Works on the room given to the last Init; the group that was bought into makes no
        // difference.
        Init(roomType, true);
    }

    private void OnClaimDecorStar()
    {
        // The reset comes before Init, which would otherwise read the old clock and show the
        // collect text again.
        GameManager.Instance.decorPrefs.ResetAfterClaimStar(roomType);
        Init(roomType, false);
    }
}
