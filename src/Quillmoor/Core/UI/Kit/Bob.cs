using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Nudges its object there and back along a small offset while it is shown, in real time (a hand that taps).
/// It moves rather than scales, so its pictures keep the size they were drawn at.
/// </summary>
public sealed class Bob : Component
{
    public Vector2 offset = new(-14, 18);
    public float period = 0.8f;

    private Vector3 rest;
    private Tween? tween;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Transform.LocalPosition = rest;
        tween = Transform.MoveLocal(rest + new Vector3(offset, 0), period / 2).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
        Transform.LocalPosition = rest;
    }
}
