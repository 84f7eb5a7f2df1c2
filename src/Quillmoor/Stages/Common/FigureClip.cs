using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The one way the battle figures start clips: asking for the clip already playing changes nothing (it is
/// neither restarted nor rescaled), anything else goes on track 0 with its loop flag and track time scale.
/// </summary>
internal static class FigureClip
{
    private static readonly string[] Skins = [AnimKeys.Set_0, AnimKeys.Set_1, AnimKeys.Set_2, AnimKeys.Set_3];

    public static void Play(Skeleton? skeleton, string name, bool loop, float timeScale)
    {
        if (skeleton is null || Current(skeleton) == name) return;
        var entry = skeleton.SetAnimation(0, name, loop);
        if (entry is not null) entry.TimeScale = timeScale;
    }

    public static string? Current(Skeleton skeleton) => skeleton.GetCurrent(0)?.Name;

    /// <summary>Faces a point: right (scale -1) when it lies to the right of <paramref name="x"/>, else left.</summary>
    public static void Face(Skeleton? skeleton, float x, float targetX)
    {
        if (skeleton is not null) skeleton.ScaleX = x < targetX ? -1f : 1f;
    }

    /// <summary>"Set_0" to "Set_3" for skin steps 0 to 3.</summary>
    public static string SkinOf(int step) => Skins[Math.Clamp(step, 0, Skins.Length - 1)];

    public static bool IsFirstAttack(string clip) => clip is AnimKeys.atk1 or AnimKeys.atk1_A or AnimKeys.atk1_B;
}
