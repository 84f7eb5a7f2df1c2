using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The interface's <see cref="FinishAnim"/>: the same count over a figure drawn on a canvas.</summary>
public sealed class FinishAnimGraphic : Component
{
    private readonly Action<TrackEntry> onComplete;

    public int countAnim;
    public int maxAnim;
    public SkeletonGraphic? skeletonAnim;

    public FinishAnimGraphic() => onComplete = OnAnimationComplete;

    protected override void OnStart()
    {
        countAnim = 0;
        if (skeletonAnim is not null) skeletonAnim.Complete += onComplete;
    }

    protected override void OnDestroy()
    {
        if (skeletonAnim is not null) skeletonAnim.Complete -= onComplete;
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (countAnim >= maxAnim) SceneObject.Destroy();
        countAnim++;
    }
}
