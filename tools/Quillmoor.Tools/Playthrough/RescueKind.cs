/*
 * Plays the stage kind on one driver that Run owns and passes from level to level, then to the pet
 * pass and the losing line. Levels count from 0 here and index the loaded rows directly. Because
 * the game is shared, the hero chosen for the pet pass has to be put back before the losing line.
 * Wins are counted against levels played, and the two later passes report through the list of
 * problems.
 */
using Quillmoor.Core;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>Rescue: every level by the solver's order, one of them again with hero 7 and its pet, then a losing line.</summary>
internal sealed class RescueKind : IPlaythroughKind
{
    /// <summary>The level won a second time with the hero that brings a pet.</summary>
    public const int PetLevel = 12;

    /// <summary>The level whose losing line is played to the loss.</summary>
    public const int LosingLevel = RescueLevelCheck.OrderMattersFrom;

    public string Name => "Rescue";

    public int Run()
    {
        var rows = RescueLevels.Load();
        var problems = new List<string>();
        var (won, levels) = (0, 0);
        var d = FindHomePlaythrough.Boot();
        try
        {
            for (var level = 0; level < rows.Count; level++)
            {
                var r = new RescuePlaythrough(d).Play(level, RescueLevels.Line(level));
                Print(r, "winning line");
                levels++;
                if (r.Outcome == PlayOutcome.Won) won++;
                // Only a failed level costs a new boot; a lost one reached its end, so the game
                // goes on. Reassigning d makes the finally dispose the newest driver.
                if (r.Outcome == PlayOutcome.Failed) d = Fresh(d);
            }

            GameManager.Instance.idHero = Stages.HeroTower.PetHero;
            var pet = new RescuePlaythrough(d).Play(PetLevel, RescueLevels.Line(PetLevel));
            Print(pet, "hero 7 and its pet");
            // The pet is looked for only after a win and before the next stage opens, while the
            // stage's objects can still be found.
            if (pet.Outcome != PlayOutcome.Won) problems.Add($"level {PetLevel} was not won with hero 7.");
            else if (!PetCame(d)) problems.Add($"hero 7 won level {PetLevel} without its pet.");
            GameManager.Instance.idHero = 0;

            var wrong = new RescueSolver(rows[LosingLevel]).WrongOrder() ?? throw new InvalidOperationException($"Level {LosingLevel} has no losing line.");
            var lost = new RescuePlaythrough(d).Play(LosingLevel, wrong);
            Print(lost, "losing line");
            if (lost.Outcome != PlayOutcome.Lost) problems.Add($"the losing line of level {LosingLevel} did not lose.");
        }
        finally
        {
            d.Dispose();
        }
        // Returns 0 only if won equals levels and problems is empty: 9 wins in 10 levels gives 1.
        return PlaythroughKinds.Report(Name, won, levels, problems);
    }

    private static bool PetCame(Engine.GameDriver d)
    {
        d.Run.MakeCurrent();
        return Engine.SceneObject.FindFirst<Stages.Pet>() is not null;
    }

    private void Print(PlayResult r, string what)
    {
        Console.WriteLine($"{Name} {r.Level} ({what}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
        if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
    }

    private static Engine.GameDriver Fresh(Engine.GameDriver d)
    {
        d.Dispose();
        return FindHomePlaythrough.Boot();
    }
}
