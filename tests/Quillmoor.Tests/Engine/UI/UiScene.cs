using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.UI;

/// <summary>A headless run with a camera and a root canvas that takes the pointer, and helpers to poke it.</summary>
internal static class UiScene
{
    public static (GameRun Run, SceneObject Canvas) Start()
    {
        var run = TestRun.Start();
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera() });
        var canvas = run.Scenes.Active.Add(new SceneObject("Canvas") { new Canvas(), new PointerCaster() });
        return (run, canvas);
    }

    /// <summary>A fixed-size element at (x, y) from its parent's centre, with a plain image unless told otherwise.</summary>
    public static SceneObject Box(string name, float x, float y, float w, float h, bool image = true)
    {
        var o = new SceneObject(name) { RectTransform.At(x, y, w, h) };
        if (image) o.Add(new Image());
        return o;
    }

    public static SceneObject With(this SceneObject obj, params object[] parts)
    {
        foreach (var p in parts)
        {
            if (p is Component c) obj.Add(c);
            else obj.Add((SceneObject)p);
        }
        return obj;
    }

    public static InterfaceEvents Events(this GameRun run) => run.System<InterfaceEvents>();

    /// <summary>Where a point given in the root canvas's units (from its centre) is on the screen.</summary>
    public static Vector2 Screen(float x, float y) => new(540 + x, 960 + y);

    public static Vector2 ScreenOf(SceneObject o) => o.GetComponent<RectTransform>()!.ScreenCenter(Camera.Main!);

    public static void Tap(this GameRun run, Vector2 at)
    {
        run.Events().Press(0, at);
        run.Events().Release(0, at);
    }

    public static void Tap(this GameRun run, SceneObject o) => run.Tap(ScreenOf(o));

    /// <summary>Presses, moves in steps of a frame each, and releases.</summary>
    public static void Drag(this GameRun run, Vector2 from, Vector2 to, int steps = 6, bool release = true)
    {
        var ev = run.Events();
        ev.Press(0, from);
        for (var i = 1; i <= steps; i++)
        {
            ev.Move(0, Vector2.Lerp(from, to, i / (float)steps));
            run.Step();
        }
        if (release) ev.Release(0, to);
    }
}

/// <summary>Writes down every pointer event it hears, as "name:kind".</summary>
internal sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IScrollHandler
{
    public List<string> Heard { get; init; } = [];

    public void OnPointerDown(PointerArgs e) => Heard.Add($"{Name}:down");

    public void OnPointerUp(PointerArgs e) => Heard.Add($"{Name}:up");

    public void OnPointerClick(PointerArgs e) => Heard.Add($"{Name}:click");

    public void OnScroll(PointerArgs e) => Heard.Add($"{Name}:scroll");
}
