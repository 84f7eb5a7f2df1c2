using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A card's row of buttons, seen to before the row lays itself out: a button that stands alone shows its name
/// beside its icon, and one that shares the row folds to its icon alone, so that both fit on the card.
/// </summary>
public sealed class FoldingButtons : Component
{
    /// <summary>A button that can fold: its rectangle, its icon and its name.</summary>
    public readonly record struct Fold(RectTransform Button, RectTransform Icon, SceneObject Label);

    public List<Fold> Folds { get; } = [];
    public float WideWidth { get; set; }
    public float NarrowWidth { get; set; }

    private readonly Dictionary<RectTransform, (Vector2 Anchor, Vector2 Position)> unfolded = [];
    private int lastShown = -1;

    protected override void OnLateUpdate() => Apply();

    /// <summary>Folds or unfolds the buttons for the number now shown in the row; lays the row out again when that changed.</summary>
    public void Apply()
    {
        var shown = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject.ActiveSelf) shown++;
        if (shown == lastShown) return;
        lastShown = shown;
        var fold = shown > 1;
        foreach (var f in Folds)
        {
            if (!unfolded.ContainsKey(f.Icon)) unfolded[f.Icon] = (f.Icon.AnchorMin, f.Icon.AnchoredPosition);
            var (anchor, position) = unfolded[f.Icon];
            f.Button.SizeDelta = new Vector2(fold ? NarrowWidth : WideWidth, f.Button.SizeDelta.Y);
            f.Label.SetActive(!fold);
            f.Icon.AnchorMin = f.Icon.AnchorMax = fold ? new Vector2(0.5f, anchor.Y) : anchor;
            f.Icon.AnchoredPosition = fold ? new Vector2(0, position.Y) : position;
        }
        GetComponent<LayoutGroup>()?.Rebuild();
    }
}
