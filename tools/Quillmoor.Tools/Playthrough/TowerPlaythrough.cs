using Quillmoor.Core;

namespace Quillmoor.Tools.Playthrough;

/// <summary>Plays Tower stages in a booted game as a player would, by dragging the hero onto floors.</summary>
public sealed class TowerPlaythrough
{
    /// <summary>The level-map stage whose Tower row is <paramref name="level"/>.</summary>
    public static int StageOf(int level)
    {
        foreach (var (stage, row) in Tables.LevelMap.decors)
            if (row.type == 1 && row.level_of_type == level) return stage;
        throw new InvalidOperationException($"No stage of the level map opens Tower level {level}.");
    }
}
