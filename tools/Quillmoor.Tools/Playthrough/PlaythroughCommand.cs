using System.CommandLine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// <c>playthrough [--kind NAME]</c>: wins every level of a stage kind through the driver by pointer input,
/// with the stored winning lines, plays one losing line to its loss, and prints "NAME: won N of N" last.
/// Exits non-zero when any level isn't won or the losing line doesn't lose.
/// </summary>
internal static class PlaythroughCommand
{
    public const string FindHome = "FindHome";

    /// <summary>The FindHome level whose wrong order is played to the loss.</summary>
    public const int LosingLevel = FindHomeLevels.OrderMattersFrom;

    public static Command Create()
    {
        var kind = new Option<string>("--kind") { Description = "The stage kind to play (FindHome).", DefaultValueFactory = _ => FindHome };
        var command = new Command("playthrough", "Win every level of a stage kind through the driver.") { kind };
        command.SetAction(parse => Run(parse.GetValue(kind) ?? FindHome));
        return command;
    }

    private static int Run(string kind)
    {
        if (!string.Equals(kind, FindHome, StringComparison.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine($"playthrough: no playthrough for the kind '{kind}' (known: {FindHome}).");
            return 2;
        }
        var (won, levels, losingLost) = (0, 0, false);
        var results = FindHomePlaythrough.PlayAll(FindHomePlaythrough.Boot, Enumerable.Range(0, FindHomeSolutions.Count), LosingLevel);
        var played = 0;
        foreach (var r in results)
        {
            var losing = played++ >= FindHomeSolutions.Count;
            var what = losing ? "losing line" : "winning line";
            Console.WriteLine($"{FindHome} {r.Level} ({what}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
            if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
            if (losing)
            {
                losingLost = r.Outcome == PlayOutcome.Lost;
                continue;
            }
            levels++;
            if (r.Outcome == PlayOutcome.Won) won++;
        }
        if (!losingLost) Console.Error.WriteLine($"{FindHome}: the losing line of level {LosingLevel} did not lose.");
        Console.WriteLine($"{FindHome}: won {won} of {levels}");
        return won == levels && losingLost ? 0 : 1;
    }
}
