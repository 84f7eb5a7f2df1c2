using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The run counter over a figure drawn on a canvas.</summary>
public sealed class FinishAnimGraphic : FinishAnimBase
{
    public SkeletonGraphic? skeletonAnim;

    protected override void Listen(Action<TrackEntry> handler, bool on)
    {
        if (skeletonAnim is null) return;
        if (on) skeletonAnim.Complete += handler;
        else skeletonAnim.Complete -= handler;
    }
}
