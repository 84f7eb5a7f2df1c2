/*
 * Plays the stage kind in three passes and turns them into one exit code. The first pass plays
 * each level in a shared game, which PlayAll replaces only after a failed level. The ranged and
 * losing passes each boot a game of their own, so the hero and pet unlocked for one do not reach
 * the other. Their misses go to a list of problems, while the first pass only counts wins.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// FindTheWay: every level by the solver's line, then one level again with a ranged hero and a pet, and the
/// wrong choice of the first level where a wrong choice loses, played to the loss.
/// </summary>
internal sealed class FindTheWayKind : IPlaythroughKind
{
    public const int RangedHero = 16;
    public const int RangedLevel = 9;
    public const int LosingLevel = FindTheWayLevels.WrongLosesFrom;

    public string Name => "FindTheWay";

    public int Run()
    {
        var (won, levels) = (0, 0);
        var problems = new List<string>();
        var lines = new List<(int, List<string>)>();
        for (var level = 1; level <= FindTheWayLevels.Count; level++) lines.Add((level, FindTheWayLevels.Solution(level)));
        // PlayAll yields lazily, so a level is played when the loop asks for it and reported
        // before the next one starts.
        foreach (var r in FindTheWayPlaythrough.PlayAll(FindHomePlaythrough.Boot, lines))
        {
            Report(r, "winning line");
            levels++;
            if (r.Outcome == PlayOutcome.Won) won++;
        }
        // First() disposes the iterator after one result, which runs PlayAll's finally and so
        // disposes the driver.
        var ranged = FindTheWayPlaythrough.PlayAll(() => WithRangedHeroAndPet(), [(RangedLevel, FindTheWayLevels.Solution(RangedLevel))]).First();
        Report(ranged, $"hero {RangedHero} with a pet");
        if (ranged.Outcome != PlayOutcome.Won) problems.Add($"level {RangedLevel} was not won with hero {RangedHero} and a pet.");
        var wrong = new FindTheWaySolver(FindTheWayLevels.Load(LosingLevel)).WrongChoice()
            ?? throw new InvalidOperationException($"Level {LosingLevel} has no losing choice.");
        var lost = FindTheWayPlaythrough.PlayAll(FindHomePlaythrough.Boot, [(LosingLevel, wrong)]).First();
        Report(lost, "losing line");
        if (lost.Outcome != PlayOutcome.Lost) problems.Add($"the losing line of level {LosingLevel} did not lose.");
        return PlaythroughKinds.Report(Name, won, levels, problems);
    }

    private void Report(PlayResult r, string what)
    {
        Console.WriteLine($"{Name} {r.Level} ({what}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
        if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
    }

    /// <summary>
    /// Passed as the boot function, so hero and pet are in use before PlayAll opens the level.
    /// </summary>
    private static GameDriver WithRangedHeroAndPet()
    {
        var d = FindHomePlaythrough.Boot();
        d.Run.MakeCurrent();
        GameManager.Instance.UnlockHero(null, BuyType.Gem, RangedHero, null, true, false);
        GameManager.Instance.UseHero(RangedHero);
        GameManager.Instance.PetDataPrefs.Unlock(1);
        GameManager.Instance.PetDataPrefs.UsePet(1);
        return d;
    }
}
