using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// A scrolling list: this object is the viewport (give it a <see cref="RectMask"/> to clip and a graphic to
/// catch the pointer between items), <see cref="Content"/> a direct child that moves inside it. Dragging moves
/// the content, with inertia once let go and elastic ends: pulled past an end it gives way less and less and
/// springs back. The wheel scrolls in steps and stops at the ends. Positions run from 0 at the start (top, or
/// left) to 1 at the end.
/// </summary>
public sealed class ScrollList : Component, IDragPressHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 lastPosition;
    private bool dragging;

    public RectTransform? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Whether the content can be pulled past its ends (and springs back); else it stops at them.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>About how long the content takes to spring back, in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>How far one notch of the wheel scrolls, in reference pixels.</summary>
    public float WheelStep { get; set; } = 120f;

    public Vector2 Velocity => velocity;
    public bool IsDragging => dragging;

    /// <summary>Raised when the content moved, with the position along the scrolling axis.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Where the list is between its start (0) and end (1) along its axis; 0 when all fits.</summary>
    public float NormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content)) return 0;
            if (Vertical)
            {
                var range = content.Size.Y - view.Size.Y;
                return range <= 0 ? 0 : Math.Clamp((content.Max.Y - view.Max.Y) / range, 0, 1);
            }
            var rangeX = content.Size.X - view.Size.X;
            return rangeX <= 0 ? 0 : Math.Clamp((view.Min.X - content.Min.X) / rangeX, 0, 1);
        }
    }

    /// <summary>Jumps to a position between the start (0) and the end (1), stopping any glide.</summary>
    public void ScrollTo(float normalized)
    {
        if (!Bounds(out var view, out var content)) return;
        velocity = Vector2.Zero;
        normalized = Math.Clamp(normalized, 0, 1);
        var shift = Vector2.Zero;
        if (Vertical)
            shift.Y = view.Max.Y + normalized * MathF.Max(0, content.Size.Y - view.Size.Y) - content.Max.Y;
        else
            shift.X = view.Min.X - normalized * MathF.Max(0, content.Size.X - view.Size.X) - content.Min.X;
        MoveContent(shift);
    }

    /// <summary>Brings an element of the content to the middle of the view, as far as the ends allow.</summary>
    public void ScrollToChild(RectTransform child)
    {
        if (!Bounds(out var view, out _)) return;
        velocity = Vector2.Zero;
        var (cMin, cMax) = child.BoundsIn(Transform);
        var shift = view.Center - (cMin + cMax) / 2;
        if (!Vertical) shift.Y = 0;
        if (!Horizontal) shift.X = 0;
        MoveContent(shift);
        MoveContent(OutOfBounds());
    }

    public void OnDragPress(PointerArgs e) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerArgs e)
    {
        if (Content is null) return;
        dragging = true;
        velocity = Vector2.Zero;
        pointerStart = e.ToLocal(Transform, e.PressPosition);
        contentStart = Content.AnchoredPosition;
        lastPosition = contentStart;
    }

    public void OnDrag(PointerArgs e)
    {
        if (!dragging || Content is null) return;
        var moved = Axes(e.LocalPosition(Transform) - pointerStart);
        var target = contentStart + moved;
        var shift = target - Content.AnchoredPosition;
        MoveContent(shift);
        var over = OutOfBounds();
        if (over == Vector2.Zero) return;
        if (!Elastic)
        {
            MoveContent(over);
            return;
        }
        // Past an end the content gives way less and less: the pull it follows is squeezed towards a limit
        // of one view's length.
        var view = ViewSize();
        var give = new Vector2(Squeeze(-over.X, view.X), Squeeze(-over.Y, view.Y));
        MoveContent(over + give);
    }

    public void OnEndDrag(PointerArgs e) => dragging = false;

    public void OnScroll(PointerArgs e)
    {
        if (Content is null) return;
        var notches = e.Scroll;
        // A wheel that only turns up and down scrolls a horizontal list sideways.
        if (!Vertical && notches.X == 0) notches = new Vector2(-notches.Y, 0);
        velocity = Vector2.Zero;
        MoveContent(Axes(new Vector2(-notches.X, -notches.Y) * WheelStep));
        MoveContent(OutOfBounds());
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void OnLateUpdate()
    {
        if (Content is null) return;
        Content.GetComponent<LayoutGroup>()?.EnsureBuilt();
        var dt = GameRun.Current.Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        var position = Content.AnchoredPosition;
        if (dragging)
        {
            // Follow the hand's speed, smoothed over a few frames, to glide on from it when let go.
            var now = (position - lastPosition) / dt;
            velocity = Vector2.Lerp(velocity, now, Math.Min(1, dt * 10));
            lastPosition = position;
            return;
        }
        var over = OutOfBounds();
        if (over == Vector2.Zero && velocity == Vector2.Zero) return;
        var shift = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? over.X : over.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            float step;
            if (o != 0 && Elastic)
            {
                step = Spring(o, ref v, Elasticity, dt);
            }
            else
            {
                v = Inertia ? v * MathF.Pow(DecelerationRate, dt) : 0;
                if (MathF.Abs(v) < 1f) v = 0;
                step = v * dt + o;
            }
            if (axis == 0) { shift.X = step; velocity.X = v; }
            else { shift.Y = step; velocity.Y = v; }
        }
        MoveContent(Axes(shift));
        velocity = Axes(velocity);
    }

    /// <summary>
    /// One step of a critically damped spring that closes a gap within about <paramref name="time"/>:
    /// returns how far to move now and updates the speed.
    /// </summary>
    private static float Spring(float gap, ref float speed, float time, float dt)
    {
        var omega = 2f / MathF.Max(0.0001f, time);
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = -gap;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        var remaining = (change + temp) * decay;
        if (MathF.Abs(remaining) >= 0.01f) return gap + remaining;
        speed = 0;
        return gap;
    }

    /// <summary>How far a pull past an end is followed: less and less, never more than the view's length.</summary>
    private static float Squeeze(float pull, float viewLength)
    {
        if (pull == 0 || viewLength <= 0) return 0;
        var given = (1f - 1f / (MathF.Abs(pull) * 0.55f / viewLength + 1f)) * viewLength;
        return MathF.Sign(pull) * given;
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private void MoveContent(Vector2 shift)
    {
        if (Content is null || shift == Vector2.Zero) return;
        Content.AnchoredPosition += shift;
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>The move that brings the content back inside the view (zero when it is inside).</summary>
    private Vector2 OutOfBounds()
    {
        if (!Bounds(out var view, out var content)) return Vector2.Zero;
        var fix = Vector2.Zero;
        if (Horizontal)
        {
            if (content.Size.X <= view.Size.X) fix.X = view.Min.X - content.Min.X;
            else if (content.Min.X > view.Min.X) fix.X = view.Min.X - content.Min.X;
            else if (content.Max.X < view.Max.X) fix.X = view.Max.X - content.Max.X;
        }
        if (Vertical)
        {
            if (content.Size.Y <= view.Size.Y) fix.Y = view.Max.Y - content.Max.Y;
            else if (content.Max.Y < view.Max.Y) fix.Y = view.Max.Y - content.Max.Y;
            else if (content.Min.Y > view.Min.Y) fix.Y = view.Min.Y - content.Min.Y;
        }
        // Rounding in the transforms leaves specks that are not worth a frame of motion.
        if (MathF.Abs(fix.X) < 0.01f) fix.X = 0;
        if (MathF.Abs(fix.Y) < 0.01f) fix.Y = 0;
        return fix;
    }

    private Vector2 ViewSize() => GetComponent<RectTransform>()?.Size ?? Vector2.Zero;

    private bool Bounds(out Box view, out Box content)
    {
        view = default;
        content = default;
        var rt = GetComponent<RectTransform>();
        if (rt is null || Content is null) return false;
        var (l, b, w, h) = rt.Rect;
        view = new Box(new Vector2(l, b), new Vector2(l + w, b + h));
        var (min, max) = Content.BoundsIn(Transform);
        content = new Box(min, max);
        return true;
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public Vector2 Size => Max - Min;
        public Vector2 Center => (Min + Max) / 2;
    }
}
