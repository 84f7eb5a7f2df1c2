using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>How the sensei screen's two figures start clips: the clip already playing on track 0 is left as it is.</summary>
internal static class SenseiFigure
{
    public static void Play(SkeletonGraphic? skeleton, string name, bool loop, float timeScale)
    {
        if (skeleton is null || skeleton.GetCurrent(0)?.Name == name) return;
        var entry = skeleton.SetAnimation(0, name, loop);
        if (entry is not null) entry.TimeScale = timeScale;
    }

    /// <summary>The looping clips whose ends change nothing.</summary>
    public static bool Loops(string clip) => clip is AnimKeys.idle or AnimKeys.lose or AnimKeys.run or AnimKeys.victory;
}
