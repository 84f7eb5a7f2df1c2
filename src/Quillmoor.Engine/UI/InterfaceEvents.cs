using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// The interface's pointer handling for one run. It finds the top element under a screen point across the
/// canvases that carry a <see cref="PointerCaster"/>, and turns presses, moves, releases and the wheel into
/// the handler calls of <see cref="IPointerDownHandler"/> and its kin. It is the run's interface picker: the
/// input step hands it every pointer event first, and a press that lands on the interface picks nothing in
/// the world. The keys that edit text go to the element that has the focus.
/// </summary>
public sealed class InterfaceEvents : IFrameSystem, IInterfacePicker
{
    /// <summary>How far a press moves before it is a drag, in reference pixels (scaled to the screen).</summary>
    public const float DragThreshold = 12f;

    private readonly List<PointerCaster> casters = [];
    private readonly List<(int Layer, int Order, float Z, int Seq, PointerCaster Caster)> order = [];
    private readonly Dictionary<int, PointerState> pointers = [];
    private readonly PointerArgs wheel = new();
    private GameRun? run;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The element that takes typed text, if any.</summary>
    public ITextInputHandler? Focused { get; private set; }

    public void Attach(GameRun gameRun)
    {
        run = gameRun;
        gameRun.System<InputSystem>().Interface = this;
    }

    /// <summary>Hands this frame's typed text and editing keys to the focused element.</summary>
    public void Step()
    {
        if (Focused is null || run is null) return;
        var keys = run.System<InputSystem>().Keys;
        if (keys.TypedText.Length > 0) TextInput(keys.TypedText);
        if (keys.WasPressed(Key.Backspace)) EditKeyPressed(EditKey.Backspace);
        if (keys.WasPressed(Key.Enter)) EditKeyPressed(EditKey.Enter);
        if (keys.WasPressed(Key.Escape)) EditKeyPressed(EditKey.Escape);
    }

    public SceneObject? PickAt(Vector2 screen) => Pick(screen, out _)?.SceneObject;

    /// <summary>One raw pointer event from the input step.</summary>
    public void OnPointer(in PointerEvent e)
    {
        switch (e.Action)
        {
            case PointerAction.Down:
                Press(e.Pointer, e.Position);
                break;
            case PointerAction.Move:
                Move(e.Pointer, e.Position);
                break;
            case PointerAction.Up:
                Release(e.Pointer, e.Position);
                break;
            case PointerAction.Wheel:
                Scroll(e.Position, new Vector2(0, e.Wheel));
                break;
        }
    }

    internal void AddCaster(PointerCaster caster)
    {
        casters.Add(caster);
    }

    internal void RemoveCaster(PointerCaster caster)
    {
        casters.Remove(caster);
    }

    /// <summary>True when a screen point (pixels, y up) falls on an element that takes the pointer.</summary>
    public bool IsOverInterface(Vector2 screen) => Pick(screen, out _) is not null;

    /// <summary>The top element under a screen point, or none.</summary>
    public Graphic? Pick(Vector2 screen) => Pick(screen, out _);

    /// <summary>
    /// The top element under a screen point: canvases back to front by sorting layer, order and depth as they
    /// are drawn, the last drawn element of the front-most canvas that has one under the point winning.
    /// </summary>
    public Graphic? Pick(Vector2 screen, out Camera? camera)
    {
        SortCasters();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var canvas = order[i].Caster.Canvas;
            if (canvas is null || !canvas.IsSortingRoot || !canvas.IsActiveAndEnabled) continue;
            var cam = canvas.ViewCamera;
            if (cam is null) continue;
            var w = cam.ScreenToWorldPoint(screen);
            var hit = InterfacePicking.PickIn(canvas.SceneObject, new Vector2(w.X, w.Y), isRoot: true);
            if (hit is null) continue;
            camera = cam;
            return hit;
        }
        camera = null;
        return null;
    }

    /// <summary>Gives the typed-text focus to an element (none to clear it); the one that had it is told.</summary>
    public void Focus(ITextInputHandler? handler)
    {
        if (ReferenceEquals(handler, Focused)) return;
        var old = Focused;
        Focused = handler;
        if (old is not null) Call(old, static (h, _) => h.OnFocusLost(), (PointerArgs?)null, "focus lost");
    }

    /// <summary>Typed characters, for the element that has the focus.</summary>
    public void TextInput(string text)
    {
        if (Focused is { } f) Call(f, static (h, t) => h.OnTextInput(t), text, "text input");
    }

    public void EditKeyPressed(EditKey key)
    {
        if (Focused is { } f) Call(f, static (h, k) => h.OnEditKey(k), key, "edit key");
    }

    /// <summary>A finger (or the mouse) went down at a screen point. Returns whether the interface took it.</summary>
    public bool Press(int pointer, Vector2 screen)
    {
        var state = StateOf(pointer);
        if (state.Active) Release(pointer, screen);
        var e = state.Event;
        var hit = Pick(screen, out var cam);
        e.Position = screen;
        e.PressPosition = screen;
        e.Delta = Vector2.Zero;
        e.Camera = cam;
        e.PressedElement = hit;
        e.Dragging = false;
        state.Active = true;

        var from = hit?.SceneObject;
        if (Focused is Component f && (from is null || !from.Transform.IsChildOf(f.Transform))) Focus(null);

        state.Down = InterfacePicking.FindHandler<IPointerDownHandler>(from);
        state.Click = InterfacePicking.FindHandler<IPointerClickHandler>(from);
        state.Drag = InterfacePicking.FindHandler<IDragHandler>(from);
        e.Pressed = ((Component?)state.Down ?? (Component?)state.Click)?.SceneObject;
        state.Up = InterfacePicking.FindHandler<IPointerUpHandler>(e.Pressed);
        if (state.Drag is IDragPressHandler dp) Call(dp, static (h, ev) => h.OnDragPress(ev), e, "drag press");
        if (state.Down is { } down) Call(down, static (h, ev) => h.OnPointerDown(ev), e, "pointer down");
        return hit is not null;
    }

    /// <summary>A pressed pointer moved to a screen point.</summary>
    public void Move(int pointer, Vector2 screen)
    {
        if (!pointers.TryGetValue(pointer, out var state) || !state.Active) return;
        var e = state.Event;
        e.Delta = screen - e.Position;
        e.Position = screen;
        if (!e.Dragging)
        {
            if (state.Drag is null) return;
            var threshold = DragThreshold * Screen.Height / Screen.ReferenceHeight;
            if (Vector2.DistanceSquared(screen, e.PressPosition) < threshold * threshold) return;
            e.Dragging = true;
            // The drag begins where the press was, so the first drag step carries all the movement so far.
            e.Delta = screen - e.PressPosition;
            if (state.Drag is IBeginDragHandler b) Call(b, static (h, ev) => h.OnBeginDrag(ev), e, "begin drag");
        }
        if (state.Drag is { } d) Call(d, static (h, ev) => h.OnDrag(ev), e, "drag");
    }

    /// <summary>A pressed pointer was lifted at a screen point.</summary>
    public void Release(int pointer, Vector2 screen)
    {
        if (!pointers.TryGetValue(pointer, out var state) || !state.Active) return;
        var e = state.Event;
        e.Delta = screen - e.Position;
        e.Position = screen;
        state.Active = false;
        if (state.Up is { } up) Call(up, static (h, ev) => h.OnPointerUp(ev), e, "pointer up");
        if (!e.Dragging && state.Click is { } click && click is Component { IsActiveAndEnabled: true })
        {
            var over = Pick(screen, out _);
            if (ReferenceEquals(InterfacePicking.FindHandler<IPointerClickHandler>(over?.SceneObject), click))
                Call(click, static (h, ev) => h.OnPointerClick(ev), e, "click");
        }
        if (e.Dragging && state.Drag is IEndDragHandler end) Call(end, static (h, ev) => h.OnEndDrag(ev), e, "end drag");
        state.Down = null;
        state.Up = null;
        state.Click = null;
        state.Drag = null;
        e.Dragging = false;
        e.Pressed = null;
        e.PressedElement = null;
    }

    /// <summary>The wheel turned over a screen point; returns whether a list took it.</summary>
    public bool Scroll(Vector2 screen, Vector2 notches)
    {
        var hit = Pick(screen, out var cam);
        var handler = InterfacePicking.FindHandler<IScrollHandler>(hit?.SceneObject);
        if (handler is null) return false;
        wheel.Position = screen;
        wheel.Scroll = notches;
        wheel.Camera = cam;
        wheel.PressedElement = hit;
        Call(handler, static (h, ev) => h.OnScroll(ev), wheel, "scroll");
        return true;
    }

    /// <summary>True while the pointer is held after a press that the interface took.</summary>
    public bool IsHolding(int pointer) =>
        pointers.TryGetValue(pointer, out var s) && s.Active && s.Event.PressedElement is not null;

    private PointerState StateOf(int pointer)
    {
        if (!pointers.TryGetValue(pointer, out var state))
        {
            state = new PointerState();
            state.Event.PointerId = pointer;
            pointers[pointer] = state;
        }
        return state;
    }

    /// <summary>
    /// Orders the casters' canvases as the frame draws them. Sorting keys can change at any time (a tutorial
    /// lifts a target to another layer), and re-sorting a handful of casters on each press is cheaper than
    /// following every change.
    /// </summary>
    private void SortCasters()
    {
        order.Clear();
        var renderers = GameRun.Current.System<RenderList>().Renderers;
        for (var i = 0; i < casters.Count; i++)
        {
            var canvas = casters[i].Canvas;
            if (canvas is null) continue;
            var seq = 0;
            for (; seq < renderers.Count; seq++)
                if (ReferenceEquals(renderers[seq], canvas)) break;
            order.Add((SortingLayers.IndexOf(canvas.SortingLayer), canvas.SortingOrder, canvas.Transform.Position.Z, seq, casters[i]));
        }
        order.Sort(static (a, b) =>
        {
            if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            if (a.Z != b.Z) return b.Z.CompareTo(a.Z);
            return a.Seq.CompareTo(b.Seq);
        });
    }

    private void Call<THandler, TArg>(THandler handler, Action<THandler, TArg> call, TArg arg, string what)
    {
        try
        {
            call(handler, arg);
        }
        catch (Exception ex)
        {
            var name = (handler as Component)?.OwnerOrNull?.Name ?? "?";
            (run ?? GameRun.CurrentOrNull)?.Log.Exception(ex, $"{what} on '{name}'");
        }
    }

    private sealed class PointerState
    {
        public readonly PointerArgs Event = new();
        public bool Active;
        public IPointerDownHandler? Down;
        public IPointerUpHandler? Up;
        public IPointerClickHandler? Click;
        public IDragHandler? Drag;
    }
}
