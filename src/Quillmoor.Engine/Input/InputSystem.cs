using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Takes in a run's raw input at the input step of each frame: hands pointer events to the interface first,
/// then keeps the fingers and keys and raises the finger events, then the gestures. Each finger and each key
/// changes state at most once a frame; a later change waits for the next frame with everything after it, so
/// a click shorter than a frame still gives down, update and up.
/// </summary>
public sealed class InputSystem : IFrameSystem
{
    private readonly List<InputEvent> work = [];
    private readonly List<InputEvent> carried = [];
    private readonly List<int> changed = [];
    private readonly List<int> held = [];
    private readonly List<Finger> fingers = [];
    private readonly List<Finger> frameFingers = [];
    private GameRun run = null!;

    public FramePhase Phase => FramePhase.Input;

    /// <summary>Where the host puts its input.</summary>
    public InputQueue Queue { get; } = new();

    public KeyState Keys { get; } = new();

    public GestureRecognizer Gestures { get; } = new();

    /// <summary>The run's interface, asked first about every pointer event; none until an interface sets itself.</summary>
    public IInterfacePicker? Interface { get; set; }

    /// <summary>The fingers that are down, in the order they went down.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>How far the wheel turned in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The last place any pointer was seen, pressed or not.</summary>
    public Vector2 PointerPosition { get; private set; }

    internal HandlerList<Finger> FingerDown { get; } = new("finger down");
    internal HandlerList<Finger> FingerUpdate { get; } = new("finger update");
    internal HandlerList<Finger> FingerUp { get; } = new("finger up");

    public void Attach(GameRun run) => this.run = run;

    public void Step()
    {
        EndLastFrame();
        Keys.BeginFrame();
        Wheel = 0;
        work.Clear();
        work.AddRange(carried);
        carried.Clear();
        Queue.DrainInto(work);
        changed.Clear();
        held.Clear();
        foreach (var e in work)
            Apply(e);
        if (fingers.Count > 0) Dispatch();
    }

    /// <summary>The world object a press at a screen point would pick: none over the interface.</summary>
    public SceneObject? PickWorld(Vector2 screen) =>
        Interface?.IsOverInterface(screen) == true ? null : WorldPick.At(screen, Gestures.PickMask);

    private void Apply(in InputEvent e)
    {
        if (e.Kind == InputKind.Text)
        {
            Keys.Type(e.Text ?? "");
            return;
        }
        var code = e.Kind == InputKind.Pointer ? e.Pointer.Pointer : -1 - (int)e.Key;
        if (held.Contains(code))
        {
            carried.Add(e);
            return;
        }
        switch (e.Kind)
        {
            case InputKind.Pointer:
                ApplyPointer(e, code);
                break;
            case InputKind.KeyDown when !Keys.IsHeld(e.Key):
                if (Wait(e, code)) return;
                Keys.Press(e.Key);
                break;
            case InputKind.KeyUp when Keys.IsHeld(e.Key):
                if (Wait(e, code)) return;
                Keys.Release(e.Key);
                break;
        }
    }

    private void ApplyPointer(in InputEvent e, int code)
    {
        var p = e.Pointer;
        var finger = Find(p.Pointer);
        switch (p.Action)
        {
            case PointerAction.Down when finger is null:
                if (Wait(e, code)) return;
                var overUi = Interface?.IsOverInterface(p.Position) ?? false;
                Interface?.OnPointer(p);
                fingers.Add(new Finger(p.Pointer, p.Position, run.Time.UnscaledTime, overUi) { WentDown = true });
                break;
            case PointerAction.Up when finger is not null:
                if (Wait(e, code)) return;
                Interface?.OnPointer(p);
                finger.ScreenPosition = p.Position;
                finger.WentUp = true;
                break;
            case PointerAction.Wheel:
                Interface?.OnPointer(p);
                Wheel += p.Wheel;
                break;
            case PointerAction.Down or PointerAction.Move:
                // A second down of a finger that is down is only a move; a stray up is dropped below.
                Interface?.OnPointer(p with { Action = PointerAction.Move });
                if (finger is not null) finger.ScreenPosition = p.Position;
                break;
        }
        PointerPosition = p.Position;
    }

    /// <summary>True when this finger or key already changed in this frame: the event, and all after it, wait.</summary>
    private bool Wait(in InputEvent e, int code)
    {
        if (!changed.Contains(code))
        {
            changed.Add(code);
            return false;
        }
        held.Add(code);
        carried.Add(e);
        return true;
    }

    private Finger? Find(int index)
    {
        foreach (var f in fingers)
            if (f.Index == index && !f.WentUp) return f;
        return null;
    }

    private void Dispatch()
    {
        // A copy, since handlers may queue input of their own; it is taken in from the next frame.
        frameFingers.Clear();
        frameFingers.AddRange(fingers);
        var now = run.Time.UnscaledTime;
        foreach (var f in frameFingers)
        {
            f.Age = (float)(now - f.StartTime);
            f.IsOverUi = Interface?.IsOverInterface(f.ScreenPosition) ?? false;
        }
        foreach (var f in frameFingers)
            if (f.WentDown) FingerDown.Raise(f);
        foreach (var f in frameFingers)
            FingerUpdate.Raise(f);
        foreach (var f in frameFingers)
            if (f.WentUp) FingerUp.Raise(f);
        Gestures.Step(frameFingers);
    }

    // A finger that came up stays readable, with WentUp set, until the next input step.
    private void EndLastFrame()
    {
        if (fingers.Count == 0) return;
        fingers.RemoveAll(static f => f.WentUp);
        foreach (var f in fingers)
        {
            f.LastScreenPosition = f.ScreenPosition;
            f.WentDown = false;
        }
    }
}
