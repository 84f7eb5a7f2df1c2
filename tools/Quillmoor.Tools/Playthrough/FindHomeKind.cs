using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>FindHome: every level by its stored line, then the wrong order of the first level where order matters.</summary>
internal sealed class FindHomeKind : IPlaythroughKind
{
    /// <summary>The FindHome level whose wrong order is played to the loss.</summary>
    public const int LosingLevel = FindHomeLevels.OrderMattersFrom;

    public string Name => PlaythroughCommand.FindHome;

    public int Run()
    {
        var (won, levels) = (0, 0);
        var problems = new List<string>();
        var results = FindHomePlaythrough.PlayAll(FindHomePlaythrough.Boot, Enumerable.Range(0, FindHomeSolutions.Count), LosingLevel);
        var played = 0;
        foreach (var r in results)
        {
            var losing = played++ >= FindHomeSolutions.Count;
            var what = losing ? "losing line" : "winning line";
            Console.WriteLine($"{Name} {r.Level} ({what}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
            if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
            if (losing)
            {
                if (r.Outcome != PlayOutcome.Lost) problems.Add($"the losing line of level {LosingLevel} did not lose.");
                continue;
            }
            levels++;
            if (r.Outcome == PlayOutcome.Won) won++;
        }
        return PlaythroughKinds.Report(Name, won, levels, problems);
    }
}
