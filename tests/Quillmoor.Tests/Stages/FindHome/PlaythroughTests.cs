using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>The playthrough wins levels by pointer input alone and plays a wrong order to the loss.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void The_stored_lines_win_and_a_wrong_order_loses()
    {
        int[] levels = [0, 9, FindHomeLevels.Count - 1];
        var results = FindHomePlaythrough.PlayAll(FindHomePlaythrough.Boot, levels, losingLevel: FindHomeLevels.OrderMattersFrom).ToList();

        Assert.All(results.Take(levels.Length), r => Assert.True(r.Outcome == PlayOutcome.Won, $"level {r.Level}: {r.Outcome} {r.Problem}"));
        Assert.Equal(PlayOutcome.Lost, results[^1].Outcome);
    }
}
