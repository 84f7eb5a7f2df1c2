using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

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
    /// <summary>The overlay has been bound to its owner; taps before that do nothing.</summary>
    public bool isStart;

    private readonly Action onclickTutorial;
    private Vector2 handHome;

    public TutorialController() => onclickTutorial = OnclickTutorial;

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

    /// <summary>Takes the button in, second from the back, centred on the overlay, and hears its taps.</summary>
    public void Hold(Transform button)
    {
        button.SetParent(Transform, worldPositionStays: true);
        button.SetSiblingIndex(1);
        button.LocalScale = Vector3.One;
        if (button.SceneObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
        }
        button.LocalPosition = Vector3.Zero;
        button.SceneObject.GetComponent<Button>()?.OnClick.Add(onclickTutorial);
    }

    /// <summary>Puts a button back under its home, where it was laid out.</summary>
    public static void PutBack(Transform button, Transform home)
    {
        button.SetParent(home, worldPositionStays: false);
        button.LocalScale = Vector3.One;
        if (button.SceneObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
        button.LocalPosition = Vector3.Zero;
    }

    /// <summary>One step of the walk (see the class summary for T and N).</summary>
    public void OnclickTutorial()
    {
        if (!isStart) return;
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
            // Back from a stage to the menu, through the stage display's home button.
            Data.tutorialNoSave = 0;
            return;
        }
        var step = Next(state.tutorialMain, Data.tutorialNoSave);
        if (step is null) return;
        state.tutorialMain = step.Value.T;
        Data.tutorialNoSave = step.Value.N;
        var menu = menuCon.OrNull();
        switch (step.Value.Action)
        {
            case TutorialAction.OpenHeroWindow:
                menu?.OnclickSoldier();
                menu?.btnComeBack();
                break;
            case TutorialAction.PreviewHero:
                state.totalCoin += 100;
                break;
            case TutorialAction.StartStage:
                menu?.OnclickStart();
                break;
        }
        SceneObject.Destroy();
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
