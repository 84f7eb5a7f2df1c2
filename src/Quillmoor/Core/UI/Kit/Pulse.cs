using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Breathes its object's scale there and back while it is shown, in real time (a hand that taps, a button that calls).</summary>
public sealed class Pulse : Component
{
    public float to = 0.88f;
    public float period = 0.9f;

    private Vector3 rest;
    private Tween? tween;

    protected override void OnCreate() => rest = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = rest;
        tween = Transform.ScaleTo(new Vector3(rest.X * to, rest.Y * to, rest.Z), period / 2).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
        Transform.LocalScale = rest;
    }
}
