namespace Quillmoor.Core;

/// <summary>The highest open level (1-based) of a side mode whose levels are the rows of a table.</summary>
public abstract class LevelPrefs : BasePrefs
{
    public int level = 1;

    /// <summary>The number of levels of the mode.</summary>
    protected abstract int LevelCount { get; }

    /// <summary>Winning the highest open level opens the next; winning the last raises it to the count + 1.</summary>
    public void NextLevel()
    {
        if (GameManager.State.currentLevel >= level && LevelCount >= level) level++;
    }

    public int GetCurrentLevel(out bool nextStage)
    {
        nextStage = level < LevelCount;
        return level;
    }

    public bool IsShowAdsFull() => level > 0;

    public override void CheckData()
    {
        // Past the last level by one means every level is won; further names no level.
        level = StoredRange.Clamp(level, 1, LevelCount > 0 ? LevelCount + 1 : int.MaxValue, GetType().Name + " level");
    }
}

/// <summary>The merge mode's progress.</summary>
public sealed class JoinHeroPrefs : LevelPrefs
{
    protected override int LevelCount => Tables.MapJoinHero.Count;
}

/// <summary>The rope mode's progress.</summary>
public sealed class DragRopePrefs : LevelPrefs
{
    protected override int LevelCount => Tables.MapDragRope.Count;
}
