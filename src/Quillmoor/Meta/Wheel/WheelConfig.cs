using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>How the wheel spins: whole turns added to a spin, its length, the slowing curve and the tick.</summary>
public sealed class WheelConfig
{
    /// <summary>One entry a segment; only the count is read.</summary>
    public int[] prizes = new int[WheelPrizes.Count];
    public int speedMultiplier = 5;
    public int duration = 5;
    /// <summary>Maps the spin's progress to the share of its turn done: fast at first, easing to a stop.</summary>
    public Ease animationCurve = Ease.OutCubic;
    public AudioClip? tingSound;
}
