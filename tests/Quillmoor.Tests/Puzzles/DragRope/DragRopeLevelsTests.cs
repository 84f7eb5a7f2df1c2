using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Puzzles.DragRope;

/// <summary>The shipped rope maps keep their rules, every order of rope moves played in the game, and both kinds together bring every piece.</summary>
public sealed class DragRopeLevelsTests
{
    [Fact]
    public void The_shipped_maps_keep_the_rules() => Assert.Empty(DragRopeCheck.Check());
}
