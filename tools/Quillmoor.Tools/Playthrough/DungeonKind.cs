/*
 * Checks the stored lock orders in two passes that share the problem list and the reward flags.
 * The first boots one game per fixed seed, plays every level to a win and then one line that must
 * lose. The second replays only the levels with a chest, on further seeds, while some reward
 * screen is still unseen. The report then combines the first seed's win count with the problems of
 * both passes.
 */
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Dungeon: every level by its stored order of locks, on several seeds so the units' random offsets and
/// clips differ, and a losing order of the first level where order matters.
/// </summary>
internal sealed class DungeonKind : IPlaythroughKind
{
    /// <summary>
    /// The first seed supplies the reported win count, and the last one sets where the chest search
    /// begins, so the order matters.
    /// </summary>
    public static readonly int[] Seeds = [1, 2, 3];

    /// <summary>The last seed tried on the chest levels for a reward screen not yet seen.</summary>
    public const int MaxChestSeed = 30;

    public string Name => "Dungeon";

    public int Run()
    {
        var problems = new List<string>();
        var won = 0;
        // Indexed as RewardsSeen is: 0 coin, 1 gem, 2 wheel.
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
                    // The level then counts as not won, and the next one opens in the same game.
                    outcome = PlayOutcome.Failed;
                    Console.Error.WriteLine($"  {e.Message}");
                }
                Console.WriteLine($"{Name} {level} seed {seed} ({line}): {outcome.ToString().ToLowerInvariant()}");
                if (outcome == PlayOutcome.Won) wonThisSeed++;
                else problems.Add($"level {level} did not win by {line} on seed {seed}");
            }
            // Each seed has its own playthrough with its own flags, so they are merged here before
            // that object goes out of use.
            for (var i = 0; i < 3; i++) rewards[i] |= play.RewardsSeen[i];
            if (seed == Seeds[0]) won = wonThisSeed;
            var lose = DungeonSolutions.LosingLevel;
            // A driver exception from the losing line is not caught and stops the run.
            play.OpenDungeon(lose);
            var losing = play.PlayLocks(DungeonSolutions.Lose(lose).ToCharArray());
            Console.WriteLine($"{Name} {lose} seed {seed} (losing line {DungeonSolutions.Lose(lose)}): {losing.ToString().ToLowerInvariant()}");
            if (losing != PlayOutcome.Lost) problems.Add($"the losing line of level {lose} did not lose on seed {seed}");
        }
        // The chest's reward screen is drawn at random: more seeds on the chest levels until each has shown.
        var chests = new List<int>();
        // Problems from this load go to a throwaway list and stay out of the report.
        var maps = DungeonCheck.Maps(Puzzles.Dungeon.MapTemplates.DungeonFolder, []);
        for (var level = 0; level < maps.Count; level++)
            if (maps[level].Units.Exists(u => u.Kind == Puzzles.Dungeon.MapKind.Chest)) chests.Add(level);
        // Runs from seed 4 to 30 at most, and not at all if the first pass saw all three screens.
        // The flags are tested between seeds, so a started seed plays all its chest levels.
        for (var seed = Seeds[^1] + 1; seed <= MaxChestSeed && Array.IndexOf(rewards, false) >= 0; seed++)
        {
            using var driver = DungeonPlaythrough.Boot(seed);
            var play = new DungeonPlaythrough(driver);
            foreach (var level in chests)
            {
                // The map's index serves as the level number, both counting from 0.
                play.OpenDungeon(level);
                var outcome = play.PlayLocks(DungeonSolutions.Win(level).ToCharArray());
                Console.WriteLine($"{Name} {level} seed {seed} (chest): {outcome.ToString().ToLowerInvariant()}");
                if (outcome != PlayOutcome.Won) problems.Add($"level {level} did not win on seed {seed}");
            }
            for (var i = 0; i < 3; i++) rewards[i] |= play.RewardsSeen[i];
        }
        string[] names = ["coin chest", "gem chest", "wheel"];
        // The names follow the flags' order, so index 2 pairs the wheel with rewards[2].
        Console.WriteLine($"{Name}: the chests showed " + string.Join(", ", names.Where((_, i) => rewards[i])));
        for (var i = 0; i < 3; i++)
            if (!rewards[i]) problems.Add($"no chest opened the {names[i]}");
        return PlaythroughKinds.Report(Name, won, DungeonPlaythrough.Levels, problems);
    }
}
