using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>
/// Gives memory back once after each scene switch, when the engine has let go of what the new scene doesn't draw:
/// the presenter's spare textures first, then the allocator's free blocks. Once a switch, not every frame, since a
/// trim walks the allocator's heaps.
/// </summary>
internal sealed class SettledScenes(Action giveBack)
{
    private int seen;

    /// <summary>Called after each frame is shown, with the run's budget.</summary>
    public void AfterFrame(RasterBudget? budget)
    {
        if (budget is null || budget.Settles == seen) return;
        seen = budget.Settles;
        giveBack();
    }
}
