using Quillmoor.Core;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// JoinHero: opens level 1 from the menu's mode window and level select, wins all 40 by dragging each best
/// chain, going on through the win popup; then one level again with a ranged hero and a pet, and a losing
/// line (the greedy chain) from the lose popup's replay.
/// </summary>
internal sealed class JoinHeroKind : IPlaythroughKind
{
    /// <summary>The level played again with a ranged hero and a pet.</summary>
    public const int RangedLevel = 12;
    public const int RangedHero = 16;
    public const int Pet = 2;

    /// <summary>The level whose greedy chain is played to the loss, and won after the replay.</summary>
    public const int LosingLevel = JoinHeroLevelCheck.WrongChoiceLosesFrom + 2;

    public string Name => "JoinHero";

    public int Run()
    {
        var d = FindHomePlaythrough.Boot();
        var problems = new List<string>();
        var (won, levels) = (0, 0);
        try
        {
            var play = new JoinHeroPlaythrough(d);
            play.OpenFromMenu(1);
            for (var level = 1; level <= JoinHeroLevelCheck.Count; level++)
            {
                var r = play.Play(level, play.BestChain(level));
                Print(r, "best chain");
                levels++;
                if (r.Outcome != PlayOutcome.Won) break;
                won++;
                if (level < JoinHeroLevelCheck.Count) play.Next();
            }
            if (GameManager.Instance.JoinHeroPrefs.level != JoinHeroLevelCheck.Count + 1)
                problems.Add($"the saved level is {GameManager.Instance.JoinHeroPrefs.level} after every level was won");

            var state = GameManager.Instance;
            state.UnlockHero(null, BuyType.Gold, RangedHero, null, isTest: true, forceShow: false);
            state.UseHero(RangedHero);
            state.PetDataPrefs.Unlock(Pet);
            state.PetDataPrefs.UsePet(Pet);
            play.OpenFromMenu(RangedLevel);
            var ranged = play.Play(RangedLevel, play.BestChain(RangedLevel));
            Print(ranged, $"hero {RangedHero} with pet {Pet}");
            if (ranged.Outcome != PlayOutcome.Won) problems.Add($"level {RangedLevel} was not won with hero {RangedHero} and pet {Pet}");
            if (play.Stage.hero?.GetComponent<Game.Combat.PetComponent>()?.pet is null) problems.Add("the pet did not come with the hero");

            play.OpenFromMenu(LosingLevel);
            var wrong = new JoinHeroSolver(JoinHeroPlaythrough.BoardOf(LosingLevel)).Greedy().Chain;
            var lost = play.Play(LosingLevel, wrong);
            Print(lost, "greedy chain");
            if (lost.Outcome != PlayOutcome.Lost) problems.Add($"the greedy chain of level {LosingLevel} did not lose");
            else
            {
                play.Replay();
                var again = play.Play(LosingLevel, play.BestChain(LosingLevel), cellsPerFrame: 3);
                Print(again, "best chain after the replay, three cells a frame");
                if (again.Outcome != PlayOutcome.Won) problems.Add($"level {LosingLevel} was not won after the replay by a quick drag");
            }
        }
        finally
        {
            d.Dispose();
        }
        return PlaythroughKinds.Report(Name, won, JoinHeroLevelCheck.Count, problems);
    }

    private void Print(PlayResult r, string what)
    {
        Console.WriteLine($"{Name} {r.Level} ({what}): {r.Outcome.ToString().ToLowerInvariant()} after {r.Seconds:0.0} s of game time");
        if (r.Problem is not null) Console.Error.WriteLine($"  {r.Problem}");
    }
}
