using System.Collections;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The win popups' coins: one after another they leave the coin slot and fly to the counter.</summary>
public static class CoinFlight
{
    /// <summary>The gap between two coins, in seconds.</summary>
    public const float Gap = 0.05f;

    /// <summary>
    /// <paramref name="count"/> coins made under <paramref name="parent"/> at <paramref name="start"/>, each
    /// turned at random, flying to <paramref name="end"/> while it lives; nothing flies without a coin or a start.
    /// </summary>
    public static IEnumerator Fly(Template? coinFly, Transform parent, Transform? start, Transform? end, int count)
    {
        if (coinFly is null || start is null) yield break;
        for (var i = 0; i < count; i++)
        {
            var coin = SceneObject.Instantiate(coinFly, parent);
            coin.Transform.Position = start.Position;
            coin.Transform.LocalScale = Vector3.One;
            coin.Transform.LocalRotationZ = Rng.Range(0, 360);
            if (end.IsAlive())
            {
                var at = end!.Position;
                coin.GetComponent<ResourcesFly>()?.Fly(new Vector2(at.X, at.Y));
            }
            yield return Helper.Wait(Gap);
        }
    }
}
