using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Something an interface draws in its rectangle: an image, a label. Inside a canvas it is drawn by the canvas
/// in sibling order; outside one (a label over a figure) it is an ordinary renderer of the world, whose rectangle
/// is its <see cref="RectTransform"/> or, without one, <see cref="WorldSize"/> around its pivot.
/// </summary>
public abstract class Graphic : Renderer, IHasColor
{
    private Canvas? canvas;
    private RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Multiplied into the colour by a control that owns the element (a pressed or disabled button), so that
    /// the colour a layout set stays as it was.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this element (an image behind text usually can, text can't).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Size in local units when there is no rect transform.</summary>
    public System.Numerics.Vector2 WorldSize { get; set; } = new(1, 1);

    /// <summary>The canvas that draws this element; none in the world.</summary>
    public Canvas? Canvas => canvas;

    public override bool DrawnByParent => canvas is not null;

    public RectTransform? RectTransform => rect ??= OwnerOrNull?.GetComponent<RectTransform>();

    /// <summary>The rectangle drawn into, in local units, y up: left, bottom, width, height.</summary>
    public SKRect LocalRect
    {
        get
        {
            var rt = RectTransform;
            if (rt is not null)
            {
                var (l, b, w, h) = rt.Rect;
                return new SKRect(l, b, l + w, b + h);
            }
            var s = WorldSize;
            return new SKRect(-s.X / 2, -s.Y / 2, s.X / 2, s.Y / 2);
        }
    }

    /// <summary>The colour with the control's tint and the canvas group's alpha applied.</summary>
    protected Color EffectiveColor(DrawContext context)
    {
        var c = Tint == Color.White ? Color : Color * Tint;
        return context.Alpha >= 1f ? c : c with { A = c.A * context.Alpha };
    }

    /// <summary>Whether a point in local units (y up) hits the element; by default, anywhere in its rectangle.</summary>
    public virtual bool HitTest(System.Numerics.Vector2 local)
    {
        var r = LocalRect;
        return local.X >= r.Left && local.X <= r.Right && local.Y >= r.Top && local.Y <= r.Bottom;
    }

    protected internal override void OnCreate() => FindCanvas();

    internal override void OnParentChangedInternal() => FindCanvas();

    private void FindCanvas()
    {
        canvas = OwnerOrNull?.GetComponentInParent<Canvas>();
        rect = null;
    }
}
