using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Puzzles.Dungeon;

/// <summary>The shipped Dungeon maps keep their rules, every order of locks played in the game.</summary>
public sealed class DungeonLevelsTests
{
    [Fact]
    public void The_shipped_maps_keep_the_rules() => Assert.Empty(DungeonCheck.Check());
}
