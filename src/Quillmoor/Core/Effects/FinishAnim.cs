using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Removes an effect after its figure has played a number of runs: at the (<see cref="maxAnim"/> + 1)-th
/// completion, so 0 ends it at the first.
/// </summary>
public sealed class FinishAnim : Component
{
    private readonly Action<TrackEntry> onComplete;

    public int countAnim;
    public int maxAnim;
    public Skeleton? skeletonAnim;

    public FinishAnim() => onComplete = OnAnimationComplete;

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
