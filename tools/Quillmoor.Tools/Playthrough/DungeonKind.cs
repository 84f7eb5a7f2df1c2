using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Dungeon: every level by its stored order of locks, on several seeds so the units' random offsets and
/// clips differ, and a losing order of the first level where order matters.
/// </summary>
internal sealed class DungeonKind : IPlaythroughKind
{
    public static readonly int[] Seeds = [1, 2, 3];

    public string Name => "Dungeon";

    public int Run()
    {
        var problems = new List<string>();
        var won = 0;
        var rewards = new bool[3];
        foreach (var seed in Seeds)
        {
            using var driver = DungeonPlaythrough.Boot(seed);
            var play = new DungeonPlaythrough(driver);
            var wonThisSeed = 0;
            for (var level = 0; level < DungeonPlaythrough.Levels; level++)
            {
                var line = DungeonSolutions.Win(level);
                PlayOutcome outcome;
                try
                {
                    play.OpenDungeon(level);
                    outcome = play.PlayLocks(line.ToCharArray());
                }
                catch (Engine.DriverException e)
                {
                    outcome = PlayOutcome.Failed;
                    Console.Error.WriteLine($"  {e.Message}");
                }
                Console.WriteLine($"{Name} {level} seed {seed} ({line}): {outcome.ToString().ToLowerInvariant()}");
                if (outcome == PlayOutcome.Won) wonThisSeed++;
                else problems.Add($"level {level} did not win by {line} on seed {seed}");
            }
            for (var i = 0; i < 3; i++) rewards[i] |= play.RewardsSeen[i];
            if (seed == Seeds[0]) won = wonThisSeed;
            var lose = DungeonSolutions.LosingLevel;
            play.OpenDungeon(lose);
            var losing = play.PlayLocks(DungeonSolutions.Lose(lose).ToCharArray());
            Console.WriteLine($"{Name} {lose} seed {seed} (losing line {DungeonSolutions.Lose(lose)}): {losing.ToString().ToLowerInvariant()}");
            if (losing != PlayOutcome.Lost) problems.Add($"the losing line of level {lose} did not lose on seed {seed}");
        }
        string[] names = ["coin chest", "gem chest", "wheel"];
        for (var i = 0; i < 3; i++)
            if (!rewards[i]) problems.Add($"no chest opened the {names[i]}");
        return PlaythroughKinds.Report(Name, won, DungeonPlaythrough.Levels, problems);
    }
}
