using System.Globalization;
using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// Where to press to reach an object, the way a player would: an interface element at the point its rect
/// gives, a world object at its collider's centre through the main camera. The point must be on the screen,
/// and a press there must reach the object (or one of its children): the interface is asked first, then the
/// world. Otherwise the aim fails, naming the object and what is in the way.
/// </summary>
internal static class Aim
{
    public static Vector2 PointOf(SceneObject target, out bool isInterface)
    {
        var name = ObjectPath.Of(target);
        if (!target.IsAlive() || target.Scene is null || !target.ActiveInHierarchy)
            throw new DriverException($"'{name}' is not shown.");
        Vector2 p;
        if (target.GetComponent<IScreenTarget>() is { } element)
        {
            isInterface = true;
            if (!element.TryGetScreenPoint(out p)) throw new DriverException($"'{name}' is not on the screen.");
        }
        else
        {
            isInterface = false;
            var collider = target.GetComponentInChildren<Collider>()
                ?? throw new DriverException($"'{name}' has neither a collider nor a screen rect to aim at.");
            var camera = Camera.Main ?? throw new DriverException($"No camera shows '{name}'.");
            p = camera.WorldToScreenPoint(collider.WorldCenter);
        }
        var size = Screen.Size;
        if (p.X < 0 || p.Y < 0 || p.X >= size.X || p.Y >= size.Y)
            throw new DriverException($"'{name}' is off the screen at {Show(p)} (the screen is {size.X:0}x{size.Y:0}).");
        return p;
    }

    /// <summary>The point to press, once it is known that a press there reaches the target.</summary>
    public static Vector2 Reachable(SceneObject target, InputSystem input)
    {
        var p = PointOf(target, out var isInterface);
        var name = ObjectPath.Of(target);
        var ui = input.Interface?.PickAt(p);
        if (ui is not null)
        {
            if (Within(ui, target)) return p;
            throw new DriverException($"'{name}' is covered at {Show(p)} by the interface element '{ObjectPath.Of(ui)}'.");
        }
        if (isInterface)
            throw new DriverException($"'{name}' does not take the pointer at {Show(p)}: no interface element answers there.");
        var world = WorldPick.At(p, input.Gestures.PickMask);
        if (world is not null && Within(world, target)) return p;
        throw new DriverException(world is null
            ? $"'{name}' does not take the pointer at {Show(p)}: no collider of the pick layers is there."
            : $"'{name}' is covered at {Show(p)} by '{ObjectPath.Of(world)}'.");
    }

    private static bool Within(SceneObject picked, SceneObject target) => picked.Transform.IsChildOf(target.Transform);

    private static string Show(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.#}, {p.Y:0.#})");
}
