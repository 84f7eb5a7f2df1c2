using Quillmoor.Core;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>Each side mode's saved progress, table size and scene, looked up by its <see cref="ModeType"/>.</summary>
public static class ModeLevels
{
    /// <summary>The first level of the mode not yet won, from 1 (the table's count + 1 once all are won).</summary>
    public static int Stored(ModeType mode)
    {
        var state = GameManager.Instance;
        return mode == ModeType.JoinHero
            ? state.JoinHeroPrefs.GetCurrentLevel(out _)
            : state.DragRopePrefs.GetCurrentLevel(out _);
    }

    /// <summary>The number of levels in the mode's table.</summary>
    public static int Count(ModeType mode) => mode == ModeType.JoinHero ? Tables.MapJoinHero.Count : Tables.MapDragRope.Count;

    public static string Scene(ModeType mode) => mode == ModeType.JoinHero ? SceneKeys.JoinHero : SceneKeys.DragRopeNew;

    /// <summary>Raises the stored level when the level just played was the newest one.</summary>
    public static void NextLevel(ModeType mode)
    {
        var state = GameManager.Instance;
        if (mode == ModeType.JoinHero) state.JoinHeroPrefs.NextLevel();
        else state.DragRopePrefs.NextLevel();
    }
}
