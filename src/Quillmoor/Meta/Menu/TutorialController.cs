using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Meta;

/// <summary>
/// The menu tutorial's overlay and its step machine. The overlay dims the screen around one button, with a
/// hand and a ring that beat on it; a tap on that button runs its own handlers and then the next step. The
/// step is the saved <c>tutorialMain</c> (T) with the unsaved <c>Data.tutorialNoSave</c> (N) as its sub-step.
/// </summary>
public sealed class TutorialController : Component
{
    public const float BeatTime = 0.75f;
    public const float RingScale = 1.2f;

    public RectTransform? handTutorial;
    public Transform? circle;
    public MenuController? menuCon;
    public SystemSoldier? systemSoldier;
    public ShowUIWinLose? showUIWinLose;
    /// <summary>The overlay has been bound to its owner; taps before that do nothing.</summary>
    public bool isStart;

    private readonly Action onclickTutorial;
    private Vector2 handHome;
    private Home? held;

    public TutorialController() => onclickTutorial = OnclickTutorial;

    /// <summary>The button taken in, where it stood before, so that it can go back exactly there.</summary>
    private sealed record Home(Transform Button, Transform? Parent, int Index, Vector3 Position, Vector3 Scale,
        Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Anchored, Vector2 SizeDelta);

    /// <summary>The button the overlay holds now, if any.</summary>
    public Transform? Held => held?.Button;

    protected override void OnStart()
    {
        if (handTutorial is not null)
        {
            var hand = handTutorial;
            handHome = hand.AnchoredPosition;
            Tween.To(() => hand.AnchoredPosition, p => hand.AnchoredPosition = p, Vector2.Zero, BeatTime)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetOwner(SceneObject);
        }
        circle?.ScaleTo(RingScale, BeatTime).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetOwner(SceneObject);
    }

    public void MenuTut(MenuController menu)
    {
        menuCon = menu;
        isStart = true;
    }

    public void SoldierTut(SystemSoldier window)
    {
        systemSoldier = window;
        isStart = true;
    }

    public void ShowUITut(ShowUIWinLose display)
    {
        showUIWinLose = display;
        isStart = true;
    }

    /// <summary>
    /// Lays a new overlay under the owner's upper anchor, at the button, and takes the button in: what both
    /// owners do to show it. Null when the overlay's template is missing.
    /// </summary>
    public static TutorialController? ShowOn(Transform parent, Transform button)
    {
        if (Assets.Template(MenuController.TutorialPath) is not { } template) return null;
        var overlay = SceneObject.Instantiate(template, parent);
        overlay.Transform.LocalScale = Vector3.One;
        overlay.Transform.Position = button.Position;
        var controller = overlay.GetComponent<TutorialController>();
        controller?.Hold(button);
        return controller;
    }

    /// <summary>
    /// Takes the button in, second from the back, centred on the overlay at the size it had, and hears its
    /// taps; the ring is fitted around it.
    /// </summary>
    public void Hold(Transform button)
    {
        var rect = button.SceneObject.GetComponent<RectTransform>();
        held = new Home(button, button.Parent, button.GetSiblingIndex(), button.LocalPosition, button.LocalScale,
            rect?.AnchorMin ?? default, rect?.AnchorMax ?? default, rect?.AnchoredPosition ?? default, rect?.SizeDelta ?? default);
        var size = rect?.Size ?? Vector2.Zero;
        button.SetParent(Transform, worldPositionStays: true);
        button.SetSiblingIndex(1);
        button.LocalScale = Vector3.One;
        if (rect is not null)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = size;
            rect.AnchoredPosition = Vector2.Zero;
        }
        button.LocalPosition = Vector3.Zero;
        if (circle?.SceneObject.GetComponent<RectTransform>() is { } ring && size != Vector2.Zero)
        {
            var around = size + new Vector2(TutorialLayout.RingMargin, TutorialLayout.RingMargin);
            ring.SizeDelta = around;
            if (ring.SceneObject.GetComponent<Image>() is { } look) look.CornerRadius = MathF.Min(around.X, around.Y) / 2;
        }
        button.SceneObject.GetComponent<Button>()?.OnClick.Add(onclickTutorial);
    }

    /// <summary>Puts the held button back where it stood, and stops hearing it.</summary>
    public void Release()
    {
        if (held is not { } home) return;
        held = null;
        var button = home.Button;
        button.SceneObject.GetComponent<Button>()?.OnClick.Remove(onclickTutorial);
        if (button.SceneObject.IsDestroyed) return;
        if (home.Parent is { } parent && !parent.SceneObject.IsDestroyed)
        {
            button.SetParent(parent, worldPositionStays: false);
            button.SetSiblingIndex(home.Index);
        }
        button.LocalScale = home.Scale;
        if (button.SceneObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchorMin = home.AnchorMin;
            rect.AnchorMax = home.AnchorMax;
            rect.SizeDelta = home.SizeDelta;
            rect.AnchoredPosition = home.Anchored;
        }
        button.LocalPosition = home.Position;
    }

    /// <summary>One step of the walk (see the class summary for T and N).</summary>
    public void OnclickTutorial()
    {
        if (!isStart || IsDestroyed) return;
        var state = GameManager.Instance;
        if (state.tutorialMain == -2 && Data.tutorialNoSave == 0)
        {
            // The first start: the start button's own handler has already loaded the stage; the overlay
            // stays until the scene goes.
            state.tutorialMain = -1;
            menuCon.OrNull()?.OnclickStart();
        }
        if (state.tutorialMain == 0 && Data.tutorialNoSave == 10)
        {
            // Back from a stage to the menu, through the stage display's home button; the overlay stays
            // until the scene goes.
            Data.tutorialNoSave = 0;
            showUIWinLose.OrNull()?.OnclickHomeWinLose();
            return;
        }
        var step = Next(state.tutorialMain, Data.tutorialNoSave);
        if (step is null) return;
        state.tutorialMain = step.Value.T;
        Data.tutorialNoSave = step.Value.N;
        var menu = menuCon.OrNull() ?? systemSoldier.OrNull()?.menuCon.OrNull();
        var window = systemSoldier.OrNull();
        switch (step.Value.Action)
        {
            case TutorialAction.OpenHeroWindow:
                // The held hero button has opened the window by its own handler already.
                if (SystemSoldier.Instance is null) menu?.OnclickSoldier();
                menu?.btnComeBack();
                break;
            case TutorialAction.PreviewHero:
                state.totalCoin += 100;
                window?.AudioBtnAll();
                window?.SetHeroFollowID(SystemSoldier.TutorialHero);
                window?.btnComeBack(0);
                break;
            case TutorialAction.Buy:
                window?.btnComeBack(1);
                break;
            case TutorialAction.Pick:
                window?.OnclickPick();
                window?.btnComeBack(2);
                break;
            case TutorialAction.CloseHeroWindow:
                // The held close button has closed the window by its own handler already.
                if (window is not null && SystemSoldier.Instance == window) window.OnclickClose();
                window?.btnComeBack(3);
                break;
            case TutorialAction.StartStage:
                menu?.OnclickStart();
                break;
        }
        Release();
        SceneObject.Destroy();
    }

    // Gone with its scene or its owner: the button stops calling a step that no longer exists.
    protected override void OnDestroy()
    {
        held?.Button.SceneObject.GetComponent<Button>()?.OnClick.Remove(onclickTutorial);
        held = null;
    }

    /// <summary>
    /// The walk through the hero window, after the first start: the next (T, N) and what it does, or none
    /// when the pair is not a step. The hero window's own parts of each step (buy, pick, close) belong to it.
    /// </summary>
    public static (int T, int N, TutorialAction Action)? Next(int t, int n) => (t, n) switch
    {
        (0, 0) => (0, 1, TutorialAction.OpenHeroWindow),
        (0, 1) => (0, 2, TutorialAction.PreviewHero),
        (0, 2) => (1, 9, TutorialAction.Buy),
        (1, 9) => (1, 10, TutorialAction.Pick),
        (1, 10) => (1, 0, TutorialAction.CloseHeroWindow),
        (1, 0) => (1, 0, TutorialAction.StartStage),
        _ => null,
    };
}

/// <summary>What a step of the menu tutorial does once its counters have moved on.</summary>
public enum TutorialAction
{
    OpenHeroWindow,
    PreviewHero,
    Buy,
    Pick,
    CloseHeroWindow,
    StartStage,
}
