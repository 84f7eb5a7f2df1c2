using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Tower: every level by the solver's line, one level again with hero 7 (whose pet joins at its third step),
/// then the wrong order of the first level where order matters, played to the lose popup.
/// </summary>
internal sealed class TowerKind : IPlaythroughKind
{
    /// <summary>The Tower level whose wrong order is played to the loss.</summary>
    public const int LosingLevel = TowerLevels.OrderMattersFrom;

    /// <summary>The level played again with hero 7: enough steps for the pet to join and fight.</summary>
    public const int PetLevel = 12;

    public string Name => "Tower";

    public int Run()
    {
        var (won, levels) = (0, 0);
        var problems = new List<string>();
        var played = 0;
        foreach (var r in TowerPlaythrough.PlayAll(FindHomePlaythrough.Boot, Enumerable.Range(0, TowerLevels.Count), [LosingLevel]))
        {
            var losing = played++ >= TowerLevels.Count;
            Console.WriteLine($"{Name} {r.Level} ({(losing ? "losing line" : "winning line")}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
            if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
            if (losing)
            {
                if (r.Outcome != PlayOutcome.Lost) problems.Add($"the losing line of level {LosingLevel} did not lose.");
                continue;
            }
            levels++;
            if (r.Outcome == PlayOutcome.Won) won++;
        }
        var (pet, problem) = PlayWithPet(PetLevel);
        Console.WriteLine($"{Name} {PetLevel} (hero 7 and its pet): {pet.Outcome.ToString().ToLowerInvariant()} after {pet.Seconds:0.0} s of game time");
        if (problem is not null) problems.Add(problem);
        return PlaythroughKinds.Report(Name, won, levels, problems);
    }

    /// <summary>Level <paramref name="level"/> with hero 7 chosen; its pet must have joined by the win.</summary>
    public static (PlayResult Result, string? Problem) PlayWithPet(int level)
    {
        using var d = FindHomePlaythrough.Boot();
        d.Frames(1);
        GameManager.Instance.idHero = Stages.HeroTower.PetHero;
        var board = TowerLevels.Board(TowerLevels.Load()[level]);
        var play = new TowerPlaythrough(d);
        var result = play.Play(level, TowerPlaythrough.Floors(board, new TowerSolver(board).Win()!));
        if (result.Outcome != PlayOutcome.Won) return (result, $"level {level} with hero 7 ended {result.Outcome}: {result.Problem}");
        return play.Hero.pet.IsAlive() ? (result, null) : (result, $"hero 7 won level {level} without its pet.");
    }
}
