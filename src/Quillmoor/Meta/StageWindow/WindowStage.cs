using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The stage window: every stage reached so far, twenty a page, opening on the page of the current stage. A
/// stage button starts its stage while a heart is left; a swipe or the arrows turn the page; a rewarded video
/// gives one heart while the hearts are below five.
/// </summary>
public sealed class WindowStage : MenuWindow<WindowStage>, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public const int PageSize = 20;
    public const int FullHearts = 5;
    public const string ComingSoonTerm = "Notification/Notifice_ComingSoon";

    /// <summary>How far, in reference pixels, a stroke must go sideways to turn the page.</summary>
    public const float SwipeDistance = 100f;

    public int keyStage;
    public int countPage;
    public int selectStagePage;
    /// <summary>The last page index, set from the level order at every opening.</summary>
    public int maxPage;
    public StageController[] stageCon = [];
    public SceneObject? btnBackPage;
    public SceneObject? btnNextPage;
    public Label? textPage;
    public SceneObject? selectStage;
    public SceneObject? btnWatch;
    public SceneObject? notVideo;
    public LoadingScene? loadingScene;

    private static GameManager State => GameManager.Instance;

    /// <summary>The last page index that shows every stage of the level order, and no page past its end.</summary>
    public static int LastPageFor(int stageCount) => Math.Max(0, stageCount - 1) / PageSize;

    /// <summary>
    /// The stage the window marks as the current one: the highest reached, or the last one once all are
    /// cleared, as the menu's start button plays it.
    /// </summary>
    public static int CurrentStage(int keyStage, int stageCount) => Math.Clamp(keyStage, 0, Math.Max(0, stageCount - 1));

    public static void Show(MenuController? menuCon, Transform? pointParent) => ShowWindow(menuCon, pointParent);

    public override void Init()
    {
        base.Init();
        // The pages follow the level order in use (which can change during the run).
        var count = Tables.LevelMap.Count;
        keyStage = CurrentStage(State.key_stage, count);
        countPage = selectStagePage = keyStage / PageSize;
        maxPage = LastPageFor(count);
        SetWindowStage();
        CheckHeart();
    }

    public void SetWindowStage()
    {
        SetAllStage();
        SetPage();
        SetSelectStage();
    }

    private void SetAllStage()
    {
        for (var i = 0; i < stageCon.Length; i++) stageCon[i].SetStage(i + countPage * PageSize);
    }

    // Each arrow shows while there is a page its way: with only two pages, the first page's next arrow must
    // come back after a visit to the last.
    private void SetPage()
    {
        btnBackPage?.SetActive(countPage > 0);
        btnNextPage?.SetActive(countPage < maxPage);
        if (textPage is not null)
            textPage.Text = string.Create(CultureInfo.InvariantCulture, $"{countPage + 1} / {maxPage + 1}");
    }

    // On the current stage's page its button has already placed the marker.
    private void SetSelectStage()
    {
        if (countPage != selectStagePage) selectStage?.SetActive(false);
    }

    public void SelectStage(Transform button)
    {
        if (selectStage is null) return;
        selectStage.SetActive(true);
        selectStage.Transform.SetParent(button, worldPositionStays: false);
        selectStage.Transform.LocalScale = Vector3.One;
        if (selectStage.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
    }

    public void CheckHeart()
    {
        var canWatch = State.key_heart < FullHearts;
        btnWatch?.SetActive(canWatch);
        notVideo?.SetActive(!canWatch);
    }

    public void OnclickNextPage()
    {
        AudioBtnAll();
        countPage++;
        SetWindowStage();
    }

    public void OnclickBackPage()
    {
        AudioBtnAll();
        countPage--;
        SetWindowStage();
    }

    public void OnclickWatchVideoHeart()
    {
        if (pointParent is not null) AdsVideoController.ShowAdsHeartWindow(pointParent, this);
    }

    /// <summary>The heart video paid: one heart, written straight in (the menu's label follows on its own).</summary>
    public void VideoSuccess()
    {
        btnWatch?.SetActive(false);
        State.key_heart += 1;
    }

    public void LoadingSceneGamePlay() => loadingScene.OrNull()?.LoadingSceneGamePlay();

    public void ShowNotificeHeart() => Toast(MenuController.NoHeartTerm);

    public void ShowNotificeComingSoon() => Toast(ComingSoonTerm);

    private void Toast(string term)
    {
        if (pointParent is not null) State.ShowNotification(Localisation.Get(term), pointParent);
    }

    // The window covers the screen, so a stroke anywhere on it is the window's: the presses begin on the
    // interface, which the world's gestures never see.
    public void OnBeginDrag(PointerArgs e) => On_SwipeStart();

    public void OnDrag(PointerArgs e) => On_Swipe();

    public void OnEndDrag(PointerArgs e)
    {
        var stroke = (e.Position - e.PressPosition) * (Screen.ReferenceHeight / Screen.Height);
        if (MathF.Abs(stroke.X) < SwipeDistance || MathF.Abs(stroke.X) < MathF.Abs(stroke.Y)) return;
        On_SwipeEnd(stroke.X < 0 ? "Left" : "Right");
    }

    /// <summary>The mouse wheel turns pages as a stroke does: down or away for the next one.</summary>
    public void OnScroll(PointerArgs e)
    {
        var wheel = e.Scroll;
        if (wheel.Y != 0) On_SwipeEnd(wheel.Y < 0 ? "Left" : "Right");
    }

    public void On_SwipeStart() { }

    public void On_Swipe() { }

    /// <summary>A stroke to the left turns to the next page, to the right to the one before; none past the ends.</summary>
    public void On_SwipeEnd(string direction)
    {
        if (direction == "Left" && countPage < maxPage)
        {
            AudioBtnAll();
            countPage++;
            SetWindowStage();
        }
        else if (direction == "Right" && countPage > 0)
        {
            AudioBtnAll();
            countPage--;
            SetWindowStage();
        }
    }
}
