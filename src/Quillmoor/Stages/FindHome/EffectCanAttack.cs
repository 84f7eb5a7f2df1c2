using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The reach marker's animation: shown again, it starts its idle loop from the beginning.</summary>
public sealed class EffectCanAttack : Component
{
    public Skeleton? skeleton;

    protected override void OnEnable() => skeleton?.SetAnimation(0, AnimKeys.idle, true);
}
