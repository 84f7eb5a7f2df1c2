using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>
/// Gives memory back once after each scene switch, when the engine has let go of what the new scene doesn't draw:
/// the presenter's spare textures first, then the allocator's free blocks. Once a switch, not every frame, since a
/// trim walks the allocator's heaps. In between, when the engine lets go of large rasters (a backdrop zoomed
/// through its sizes), only the spare textures they leave are freed, which on a GPU would otherwise stay as long
/// as the scene does.
/// </summary>
internal sealed class SettledScenes(Action giveBack, Action freeTextures)
{
    private int seen;
    private long letGo;

    /// <summary>Called after each frame is shown, with the run's budget.</summary>
    public void AfterFrame(RasterBudget? budget)
    {
        if (budget is null) return;
        if (budget.Settles != seen)
        {
            seen = budget.Settles;
            letGo = budget.LetGoBytes;
            giveBack();
            return;
        }
        if (budget.LetGoBytes - letGo < RasterBudget.LargeBytes) return;
        letGo = budget.LetGoBytes;
        freeTextures();
    }
}
