using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>
/// One collider found by a query: where the query first met it, the surface normal there, and how far along
/// the cast that was (0 when the cast started inside it, and for overlaps).
/// </summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}
