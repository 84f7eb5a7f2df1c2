using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>Pops its object in with an overshoot when it appears (a grade banner).</summary>
public sealed class GradePop : Component
{
    protected override void OnStart()
    {
        Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        Transform.ScaleTo(Vector3.One, 0.35f).SetEase(Ease.OutBack);
    }
}
