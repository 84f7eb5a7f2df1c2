using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>Whether a borrowed stage reference still counts: set, and not a destroyed component.</summary>
internal static class StageTarget
{
    public static bool IsSet<T>(this T? target) where T : class =>
        target is not null && (target is not Component c || c.IsAlive());
}
