using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// Stands first in the scene: a scene opened without a level of the table chosen (straight from a tool, or
/// with a level past the last) plays the saved level instead, held to the table, so the board never looks up
/// a row that isn't there.
/// </summary>
public sealed class JoinHeroLevelChoice : Component
{
    protected override void OnCreate()
    {
        var state = GameManager.Instance;
        var count = Tables.MapJoinHero.Count;
        if (count == 0 || (state.currentLevel >= 1 && state.currentLevel <= count)) return;
        state.currentLevel = Math.Clamp(state.JoinHeroPrefs.level, 1, count);
    }
}
