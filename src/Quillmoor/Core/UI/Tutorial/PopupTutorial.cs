using System.Collections;
using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The tutorial overlay: it darkens the screen and lets one target show through, with a pointing hand on it
/// and a speech bubble beside it. An interface target is lifted onto a drawing layer of its own above the
/// overlay ("Top", order 15) with its own pointer caster, so it stays visible and pressable, and is put back
/// as it was when the tutorial moves on or closes; a world target shows through a hole that grows over it,
/// with a hand drawn in the world.
/// </summary>
public sealed class PopupTutorial : BasePopup<PopupTutorial>
{
    public const string TopLayer = "Top";
    public const int TopOrder = 15;

    public HandTut? HandTut;
    public MaskTutorials? maskTutorials;
    public TutorialContent? tutorialContent;
    public SceneObject? objButtonTapToStart;
    public SceneObject? objTutorialAnim;
    public Transform? parent;
    public Transform? handParent;
    public Action? actCallback;

    /// <summary>Points at an interface element; the hand goes on the element itself.</summary>
    public static void Show(Transform parent, TutorialBGType tutorialBGType, bool showHand, Vector2 posContent, string? content, float scale) =>
        Show(parent, parent, tutorialBGType, showHand, posContent, content, scale);

    /// <summary>Points at an interface element, with the hand on another object.</summary>
    public static void Show(Transform parent, Transform handParent, TutorialBGType tutorialBGType, bool showHand, Vector2 posContent, string? content, float scale)
    {
        var popup = Open();
        popup.objButtonTapToStart?.SetActive(false);
        popup.objTutorialAnim?.SetActive(false);
        popup.tutorialContent?.SetText(posContent, content);
        popup.maskTutorials?.ShowBG(tutorialBGType, parent, scale);
        popup.AddCanvas(parent.SceneObject, handParent.SceneObject, showHand);
        Activate(popup);
    }

    /// <summary>Points at an object of the world through a hole; with a callback, a tap-to-start button follows 2 s later.</summary>
    public static void ShowTutorialHole(Transform parent, TutorialBGType tutorialBGType, bool showHand, Vector2 posContent, string? content, Action? actCallback, float scale)
    {
        var popup = Open();
        popup.SceneObject.SetActive(true);
        GameManager.Instance.popupTutorialIsActive = true;
        popup.objButtonTapToStart?.SetActive(false);
        popup.objTutorialAnim?.SetActive(false);
        popup.actCallback = actCallback;
        popup.maskTutorials?.ShowBG(tutorialBGType, parent, scale);
        popup.AddHandWorldSpace(parent.SceneObject, parent.SceneObject, showHand);
        popup.tutorialContent?.SetText(posContent, content);
        popup.Init();
    }

    public static new void Dismiss()
    {
        if (Instance is not { } live) return;
        GameManager.Instance.popupTutorialIsActive = false;
        live.RemoveCanvas();
        BasePopup<PopupTutorial>.Dismiss();
    }

    public void ShowTutorialAnim(bool value) => objTutorialAnim?.SetActive(value);

    public void ShowHole_2(Transform parent, float scale) => maskTutorials?.ShowHole_2(parent, scale);

    public void SetContent(Vector2 posContent, string? content) => tutorialContent?.SetText(posContent, content);

    public void ButtonClose() => Dismiss();

    /// <summary>Runs the tutorial's next step; the callers' callbacks close the overlay when they need to.</summary>
    public void ButtonTapToStart() => actCallback?.Invoke();

    public void AddCanvas(SceneObject obj, SceneObject hand, bool showHand)
    {
        if (parent != obj.Transform)
        {
            RemoveCanvas();
            parent = obj.Transform;
            handParent = hand.Transform;
            if (showHand) HandTut?.SetParent(handParent, true);
            Lift(obj);
        }
        else
        {
            parent = obj.Transform;
            handParent = hand.Transform;
            if (showHand) HandTut?.SetParent(handParent, true);
        }
        if (obj.GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
            canvas.SortingLayer = TopLayer;
            canvas.SortingOrder = TopOrder;
        }
    }

    public void RemoveCanvas()
    {
        Lower();
        parent = null;
        handParent = null;
        HandTut?.SetActive(false, true);
    }

    // What lifting a target changed, so that lowering it undoes exactly that: a canvas or pointer caster the
    // target carried before the tutorial stays, with its own sorting, or the target would stop drawing or
    // taking presses once the tutorial is over.
    private struct Lifted
    {
        public Canvas? AddedCanvas;
        public PointerCaster? AddedCaster;
        public Canvas? OwnCanvas;
        public bool OverrideSorting;
        public string SortingLayer;
        public int SortingOrder;
    }

    private Lifted lifted;

    private void Lift(SceneObject target)
    {
        lifted = default;
        if (target.GetComponent<Canvas>() is { } own)
        {
            lifted.OwnCanvas = own;
            lifted.OverrideSorting = own.OverrideSorting;
            lifted.SortingLayer = own.SortingLayer;
            lifted.SortingOrder = own.SortingOrder;
        }
        else
        {
            // Made before the caster so that the caster finds it, also while the target is hidden.
            lifted.AddedCanvas = target.AddComponent(new Canvas());
        }
        if (target.GetComponent<PointerCaster>() is null) lifted.AddedCaster = target.AddComponent(new PointerCaster());
    }

    private void Lower()
    {
        if (lifted.AddedCaster.IsAlive()) lifted.AddedCaster!.Destroy();
        if (lifted.AddedCanvas.IsAlive()) lifted.AddedCanvas!.Destroy();
        if (lifted.OwnCanvas.IsAlive())
        {
            lifted.OwnCanvas!.OverrideSorting = lifted.OverrideSorting;
            lifted.OwnCanvas.SortingLayer = lifted.SortingLayer;
            lifted.OwnCanvas.SortingOrder = lifted.SortingOrder;
        }
        lifted = default;
    }

    public void AddHandWorldSpace(SceneObject obj, SceneObject hand, bool showHand)
    {
        RemoveHandWorldSpace();
        parent = obj.Transform;
        handParent = hand.Transform;
        if (showHand) HandTut?.SetParent(handParent, false);
        if (actCallback is null) return;
        if (SceneObject.ActiveInHierarchy) StartRoutine(ShowTapToStartSoon());
        else objButtonTapToStart?.SetActive(true);
    }

    public void RemoveHandWorldSpace()
    {
        // An interface target lifted before would otherwise stand above the hole's dark background.
        Lower();
        HandTut?.SetActive(false, true);
        parent = null;
        handParent = null;
    }

    private IEnumerator ShowTapToStartSoon()
    {
        yield return Helper.Wait(2f);
        objButtonTapToStart?.SetActive(true);
    }
}
