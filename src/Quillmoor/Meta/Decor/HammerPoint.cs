using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A hammer spot; only its place matters.</summary>
public sealed class HammerPoint : Component
{
    public Vector2 GetPosition()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
