using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// Keeps a number's badge as wide as its text: about 80 reference pixels for one digit and 150 for four.
/// An empty label (a dead unit) hides the badge. Looks only at the text's length, so it costs nothing while
/// the number stands still.
/// </summary>
public sealed class NumberBadge : Component
{
    public Label? label;
    public SpriteRenderer? badge;
    public float height = 0.42f;

    private int shownLength = -1;

    protected override void OnCreate()
    {
        label ??= GetComponent<Label>();
        Refresh();
    }

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        if (label is null || badge is null) return;
        var length = label.Text.Length;
        if (length == shownLength) return;
        shownLength = length;
        badge.Enabled = length > 0;
        var width = (57f + 23f * length) / Sprite.PixelsPerUnit;
        badge.Size = new Vector2(Math.Max(width, height), height);
        label.WorldSize = new Vector2(width + 0.1f, height);
    }
}
