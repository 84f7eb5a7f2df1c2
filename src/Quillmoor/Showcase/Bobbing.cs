using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Showcase;

/// <summary>Bobs its object up and down about where it started, each at its own phase.</summary>
internal sealed class Bobbing : Component
{
    private Vector3 home;

    public float Phase { get; set; }

    protected override void OnStart() => home = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var t = Time.Now * 3f + Phase;
        Transform.LocalPosition = home + new Vector3(0, MathF.Sin(t) * 0.06f, 0);
    }
}
