/*
 * Holds an array of decor points and hands out one at a random index.
 */
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A room's walk points.</summary>
public sealed class HeroPoint : Component
{
    public DecorPoint[] decorPoints = [];

    public DecorPoint GetStartRandomPoint() => decorPoints[Rng.Range(0, decorPoints.Length)];
}
