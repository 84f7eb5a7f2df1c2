using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>Puts children in one line, each at its own size along the line, with a gap between them.</summary>
public abstract class StackLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches every child across the line (full width of a vertical list, height of a horizontal one).</summary>
    public bool StretchAcross { get; set; } = true;

    /// <summary>
    /// Sizes the object across the line to its largest child (children keep their own size across): a row of
    /// lists of their own lengths, for instance, scrolled together as one.
    /// </summary>
    public bool FitAcross { get; set; }

    protected abstract bool IsVertical { get; }

    protected override void Arrange(RectTransform rect)
    {
        var pad = Padding;
        var across = IsVertical ? rect.Size.X - pad.Left - pad.Right : rect.Size.Y - pad.Top - pad.Bottom;
        var at = IsVertical ? pad.Top : pad.Left;
        var placed = 0;
        var widest = 0f;
        foreach (var t in Transform.Children)
        {
            if (Member(t) is not { } child) continue;
            if (placed++ > 0) at += Spacing;
            var s = child.Size;
            widest = MathF.Max(widest, IsVertical ? s.X : s.Y);
            if (IsVertical)
            {
                var size = new Vector2(StretchAcross ? across : s.X, s.Y);
                Place(child, pad.Left, at, size);
                at += size.Y;
            }
            else
            {
                var size = new Vector2(s.X, StretchAcross ? across : s.Y);
                Place(child, at, pad.Top, size);
                at += size.X;
            }
        }
        var fit = FitAcross && !StretchAcross;
        if (IsVertical) rect.SetSize(fit ? widest + pad.Left + pad.Right : rect.Size.X, at + pad.Bottom);
        else rect.SetSize(at + pad.Right, fit ? widest + pad.Top + pad.Bottom : rect.Size.Y);
    }
}

/// <summary>Children from top to bottom; the object grows in height to hold them.</summary>
public sealed class VerticalLayout : StackLayout
{
    protected override bool IsVertical => true;
}

/// <summary>Children from left to right; the object grows in width to hold them.</summary>
public sealed class HorizontalLayout : StackLayout
{
    protected override bool IsVertical => false;
}
