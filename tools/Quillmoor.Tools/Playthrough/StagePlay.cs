using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>What every stage kind's playthrough asks of the open stage: where a level lives in the campaign, and how it ended.</summary>
public static class StagePlay
{
    /// <summary>The level-map stage of the given type whose own level number is <paramref name="level"/>.</summary>
    public static int StageOf(int type, int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == type && row.level_of_type == level) return stage;
        throw new InvalidOperationException($"No stage of the level map opens level {level} of type {type}.");
    }

    public static ShowUIWinLose Display => SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("The stage has no display.");

    /// <summary>True once the stage is won and its win popup shows, false once it is lost and the lose popup shows.</summary>
    public static bool? Result => Display.Ended switch
    {
        StageEnd.Won when Shown(SystemWin.Instance) => true,
        StageEnd.Lost when Shown(SystemLose.Instance) => false,
        _ => null,
    };

    private static bool Shown(Component? popup) => popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy;
}
