using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>Where a blow lands: a hit effect a little above the struck figure, turned a random way.</summary>
internal static class HitEffect
{
    public static void Spawn(string path, Vector3 at, Transform? parent = null)
    {
        if (Assets.Template(path) is not { } hit) return;
        var offset = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(0.2f, 0.4f), 0);
        var made = SceneObject.Instantiate(hit, new Vector3(at.X, at.Y, parent is null ? 0 : at.Z) + offset, parent).Transform;
        made.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0, 360));
        if (parent is not null) made.LocalScale = Vector3.One;
    }
}
