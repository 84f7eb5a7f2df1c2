namespace Quillmoor.Core;

/// <summary>
/// The way-finding mode's progress record. It has a key but is never loaded or saved: the mode's levels are
/// stages of the main sequence, so their progress is the stage the player has reached.
/// </summary>
public sealed class FindTheWayPrefs : BasePrefs
{
    public int level;

    public FindTheWayPrefs() { }

    public FindTheWayPrefs(int level) => this.level = level;

    /// <summary>Does nothing: the level moves with the main sequence.</summary>
    public void NextLevel() { }

    /// <summary>The level, and whether another follows it among the mode's levels.</summary>
    public int GetCurrentLevel(out bool nextStage)
    {
        nextStage = level < Data.maxLevelFindThePath;
        return level;
    }

    public override void CheckData()
    {
        if (level <= 0) level = 1;
    }
}
