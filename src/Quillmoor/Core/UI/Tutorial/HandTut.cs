using System.Collections;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The pointing hand: drawn as interface on an interface target, or in the world on a world target, where it
/// appears 0.7 s of game time later. Hidden, it goes back to the overlay it belongs to.
/// </summary>
public sealed class HandTut : Component
{
    public SceneObject? handTut;
    public SceneObject? objHandUI;
    public SceneObject? objHandWorldSpace;
    /// <summary>The hand's scale under a world target: about one reference pixel a unit.</summary>
    public float worldScale = 0.007f;

    private Transform? home;
    private Routine? showing;

    protected override void OnCreate() => home = Transform.Parent;

    public void SetParent(Transform parent, bool handUI)
    {
        SetActive(true, handUI);
        Transform.SetParent(parent, worldPositionStays: true);
        if (GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
        Transform.LocalPosition = Vector3.Zero;
        var s = handUI ? 1f : worldScale;
        Transform.LocalScale = new Vector3(s, s, s);
    }

    public void SetActive(bool value, bool handUI)
    {
        handTut?.SetActive(value);
        if (value)
        {
            ShowHandType(handUI);
            return;
        }
        StopRoutine(showing);
        if (home.IsAlive() && Transform.Parent != home)
        {
            Transform.SetParent(home, worldPositionStays: false);
            Transform.LocalScale = Vector3.One;
        }
    }

    public void ShowHandType(bool handUI)
    {
        StopRoutine(showing);
        showing = null;
        objHandWorldSpace?.SetActive(false);
        objHandUI?.SetActive(handUI);
        if (handUI) return;
        if (SceneObject.ActiveInHierarchy) showing = StartRoutine(ShowWorldHandSoon());
        else objHandWorldSpace?.SetActive(true);
    }

    private IEnumerator ShowWorldHandSoon()
    {
        yield return Helper.Wait(0.7f);
        objHandWorldSpace?.SetActive(true);
    }
}
