using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Removes an effect after its figure has played a number of runs: at the (<see cref="maxAnim"/> + 1)-th
/// completion, so 0 ends it at the first. The figure may stand in the world or on a canvas.
/// </summary>
public abstract class FinishAnimBase : Component
{
    private readonly Action<TrackEntry> onComplete;

    public int countAnim;
    public int maxAnim;

    protected FinishAnimBase() => onComplete = OnAnimationComplete;

    protected abstract void Listen(Action<TrackEntry> handler, bool on);

    protected override void OnStart()
    {
        countAnim = 0;
        Listen(onComplete, on: true);
    }

    protected override void OnDestroy() => Listen(onComplete, on: false);

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (countAnim >= maxAnim) SceneObject.Destroy();
        countAnim++;
    }
}
