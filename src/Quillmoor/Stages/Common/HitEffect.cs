using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The spark of a blow in the battle stages: a little above the struck figure's feet, at a random turn.</summary>
internal static class HitEffect
{
    public const string Path = "UIGamePlay/EffHit";

    public static void Spawn(Vector3 at)
    {
        if (Assets.Template(Path) is not { } hit) return;
        var offset = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(0.2f, 0.4f), 0);
        var made = SceneObject.Instantiate(hit, new Vector3(at.X, at.Y, 0) + offset);
        made.Transform.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0, 360));
    }
}
