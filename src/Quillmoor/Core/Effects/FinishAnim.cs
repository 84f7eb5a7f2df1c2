using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The run counter over a figure in the world.</summary>
public sealed class FinishAnim : FinishAnimBase
{
    public Skeleton? skeletonAnim;

    protected override void Listen(Action<TrackEntry> handler, bool on)
    {
        if (skeletonAnim is null) return;
        if (on) skeletonAnim.Complete += handler;
        else skeletonAnim.Complete -= handler;
    }
}
