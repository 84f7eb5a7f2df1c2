using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// TrapBoss: every level by a line through the sensei, one level again with hero 7 and its pet, then the
/// wrong order of the first level where order matters; the sensei's chest must have given all three rewards.
/// </summary>
internal sealed class TrapBossKind : IPlaythroughKind
{
    public const int LosingLevel = TrapBossLevels.OrderMattersFrom;

    /// <summary>A level long enough for hero 7 to reach its third skin step before its last fights.</summary>
    public const int PetLevel = 9;

    public string Name => "TrapBoss";

    public int Run()
    {
        var (won, levels) = (0, 0);
        var problems = new List<string>();
        var d = TrapBossPlaythrough.Boot();
        try
        {
            var play = new TrapBossPlaythrough(d);
            for (var level = 0; level < TrapBossLevels.Count; level++)
            {
                var r = play.Play(level, TrapBossSolutions.Line(level));
                Print(r, "winning line");
                levels++;
                if (r.Outcome == PlayOutcome.Won) won++;
            }
            if (play.Rewards.Count < 3) problems.Add($"the sensei's chest gave only rewards {string.Join(", ", play.Rewards)} of 0, 1 and 2.");

            var hero = GameManager.Instance.idHero;
            GameManager.Instance.idHero = Stages.HeroTower.PetHero;
            var pet = play.Play(PetLevel, TrapBossSolutions.Line(PetLevel));
            var petShown = SceneObject.FindFirst<Stages.HeroTower>()?.pet.IsAlive() == true;
            GameManager.Instance.idHero = hero;
            Print(pet, "hero 7 and its pet");
            if (pet.Outcome != PlayOutcome.Won) problems.Add($"level {PetLevel} with hero 7 was not won.");
            if (!petShown) problems.Add($"hero 7 brought no pet on level {PetLevel}.");

            var rows = TrapBossLevels.Load();
            var wrong = new FindHomeSolver(TrapBossLevels.Board(rows[LosingLevel])).WrongOrder()
                ?? throw new InvalidOperationException($"Level {LosingLevel} has no losing order.");
            var lost = play.Play(LosingLevel, wrong);
            Print(lost, "losing line");
            if (lost.Outcome != PlayOutcome.Lost) problems.Add($"the losing line of level {LosingLevel} did not lose.");
        }
        finally
        {
            d.Dispose();
        }
        return PlaythroughKinds.Report(Name, won, levels, problems);
    }

    private void Print(PlayResult r, string what)
    {
        Console.WriteLine($"{Name} {r.Level} ({what}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
        if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
    }
}
