using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Scales its object down, evenly, while the object is wider than <see cref="maxWidth"/> (a row of many rewards).</summary>
public sealed class FitWidth : Component
{
    public float maxWidth = 800f;

    protected override void OnLateUpdate()
    {
        if (GetComponent<RectTransform>() is not { } rect) return;
        var k = rect.Size.X > maxWidth ? maxWidth / rect.Size.X : 1f;
        if (Transform.LocalScale.X != k) Transform.LocalScale = new Vector3(k, k, 1);
    }
}
