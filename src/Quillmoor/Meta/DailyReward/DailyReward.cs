using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The seven-day reward. Each day opens one more slot; the player collects it once, as it is or doubled by a
/// video. The slot states are the player's; the popup keeps only its multiplier. Both collect buttons show
/// only for a slot that can be collected, and a video reward that arrives for no such slot changes nothing.
/// </summary>
public sealed class DailyReward : BasePopup<DailyReward>
{
    public const string DayTerm = "UIText/Main_UI_Day";

    public int idCollect;
    /// <summary>2 once a video has paid; it stays so while the popup object lives.</summary>
    public int heso = 1;
    public Transform[] boxBonus = [];
    public SceneObject[] bgChon = [];
    public SceneObject[] Ticked = [];
    public Label[] textDay = [];
    public Transform? selected;
    public Sprite? spriteSelected;
    public SceneObject? btnCollect;
    public SceneObject? btnCollectX2;
    /// <summary>The lines that stand where the buttons were: the next gift comes tomorrow, or the week is done.</summary>
    public Label? txtWaiting;

    public const string ComeBackTerm = "Daily/ComeBack";
    public const string WeekDoneTerm = "Daily/WeekDone";
    public MenuController? menuCon;
    public Transform? pointParent;

    private static int[] Slots => GameManager.Instance.bonusDailyRewards;

    /// <summary>Whether the slot after the collected ones is open to collect.</summary>
    public bool CanCollect => idCollect < Slots.Length && Slots[idCollect] == 1;

    public static void Show(MenuController? menuCon, Transform? pointParent)
    {
        var popup = Open();
        popup.SetParam(menuCon, pointParent);
        Activate(popup);
    }

    public void SetParam(MenuController? menuCon, Transform? pointParent)
    {
        this.menuCon = menuCon;
        this.pointParent = pointParent;
    }

    public override void Init()
    {
        base.Init();
        Paint();
        PlaceSelection();
        for (var i = 0; i < textDay.Length; i++)
            textDay[i].Text = Localisation.Get(DayTerm) + " " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnclickCollect()
    {
        AudioController.Instance.SoundBtnAll();
        Collect();
    }

    public void OnclickCollectX2()
    {
        AudioController.Instance.SoundBtnAll();
        if (!CanCollect) return;
        AdsVideoController.ShowAdsDoubleReward(pointParent ?? Transform, this);
    }

    /// <summary>The doubled collect's video paid.</summary>
    public void VideoSuccess()
    {
        if (!CanCollect || idCollect == DailyRewards.FirstHeroDay) return;
        heso = 2;
        Collect();
    }

    public void OnclickClose()
    {
        AudioController.Instance.SoundBtnAll();
        Dismiss();
        menuCon?.SetPointRedDailyReward();
    }

    public void ButtonClose() => Dismiss();

    public void DestroyObject()
    {
        menuCon?.SetPointRedDailyReward();
        SceneObject.Destroy();
    }

    private void Collect()
    {
        if (!CanCollect) return;
        var day = idCollect;
        Slots[day] = 2;
        var hero = DailyRewards.Hero(day);
        if (hero >= 0) GameManager.Instance.UnlockHero(null, BuyType.Video, hero, Transform.Parent);
        else PopupReward.Show([DailyRewards.Reward(day, heso)]);
        PlaceSelection();
        Paint();
    }

    private void Paint()
    {
        var slots = Slots;
        for (var i = 0; i < slots.Length && i < Ticked.Length; i++)
        {
            Ticked[i].SetActive(slots[i] is not (0 or 1));
            bgChon[i].SetActive(slots[i] != 0);
        }
    }

    private void PlaceSelection()
    {
        var slots = Slots;
        idCollect = 0;
        foreach (var state in slots)
            if (state == 2) idCollect++;
        if (idCollect >= slots.Length || idCollect >= boxBonus.Length)
        {
            btnCollect?.SetActive(false);
            btnCollectX2?.SetActive(false);
            ShowWaiting(WeekDoneTerm);
            return;
        }
        if (selected is not null)
        {
            selected.SceneObject.SetActive(true);
            selected.SetParent(boxBonus[idCollect], worldPositionStays: false);
            selected.LocalPosition = System.Numerics.Vector3.Zero;
            selected.LocalScale = System.Numerics.Vector3.One;
            if (selected.SceneObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
            if (idCollect == slots.Length - 1 && spriteSelected is not null && selected.SceneObject.GetComponent<Image>() is { } frame)
            {
                frame.Sprite = spriteSelected;
                frame.SetNativeSize();
            }
        }
        btnCollect?.SetActive(CanCollect);
        btnCollectX2?.SetActive(CanCollect && idCollect != DailyRewards.FirstHeroDay);
        ShowWaiting(CanCollect ? null : ComeBackTerm);
    }

    private void ShowWaiting(string? term)
    {
        if (txtWaiting is null) return;
        txtWaiting.SceneObject.SetActive(term is not null);
        if (term is not null) txtWaiting.Text = Localisation.Get(term);
    }
}
