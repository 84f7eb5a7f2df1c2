using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// The world object under a screen point, through the main camera, by the colliders: of several, the one drawn
/// in front (sorting layer, sorting order, then smaller z; at a tie, the one declared last).
/// </summary>
internal static class WorldPick
{
    public static SceneObject? At(Vector2 screen, LayerMask mask)
    {
        var camera = Camera.Main;
        if (camera is null) return null;
        var p = camera.ScreenToWorldPoint(screen);
        Collider? best = null;
        (int Layer, int Order, float Z, int Serial) bestKey = default;
        foreach (var c in Physics.OverlapPointAll(new Vector2(p.X, p.Y), mask))
        {
            var key = KeyOf(c);
            if (best is null || InFront(key, bestKey))
            {
                best = c;
                bestKey = key;
            }
        }
        return best?.SceneObject;
    }

    private static (int Layer, int Order, float Z, int Serial) KeyOf(Collider c)
    {
        var r = c.SceneObject.GetComponentInChildren<Renderer>();
        var layer = SortingLayers.IndexOf(r?.SortingLayer ?? SortingLayers.Default);
        return (layer, r?.SortingOrder ?? 0, c.Transform.Position.Z, c.Serial);
    }

    private static bool InFront((int Layer, int Order, float Z, int Serial) a, (int Layer, int Order, float Z, int Serial) b)
    {
        if (a.Layer != b.Layer) return a.Layer > b.Layer;
        if (a.Order != b.Order) return a.Order > b.Order;
        if (a.Z != b.Z) return a.Z < b.Z;
        return a.Serial > b.Serial;
    }
}
