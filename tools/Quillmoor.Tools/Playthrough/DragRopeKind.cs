/*
 * Replays stored rope orders in a freshly booted game per seed and checks each ending against the
 * one expected. Within a seed, one driver carries the winning lines of every level and then the
 * losing line. Mismatches gather in one problem list across seeds, which goes to the shared report
 * with the win count.
 */
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// DragRope: every level by its stored order of rope moves, each a drag from peg to peg, on several seeds, and
/// a losing order of the first level where order matters.
/// </summary>
internal sealed class DragRopeKind : IPlaythroughKind
{
    public string Name => "DragRope";

    public int Run()
    {
        var problems = new List<string>();
        var maps = DungeonCheck.Maps(MapTemplates.DragRopeFolder, problems);
        var won = 0;
        foreach (var seed in DungeonKind.Seeds)
        {
            using var driver = DungeonPlaythrough.Boot(seed);
            var play = new DungeonPlaythrough(driver);
            var wonThisSeed = 0;
            for (var level = 1; level <= maps.Count; level++)
            {
                // Levels count from 1 here while the map list counts from 0, so level 1 reads
                // maps[0].
                var order = DragRopeSolutions.Win(level);
                PlayOutcome outcome;
                try
                {
                    play.OpenDragRope(level);
                    outcome = play.PlayRopes(DragRopeSolver.Line(maps[level - 1], order));
                }
                catch (Engine.DriverException e)
                {
                    // A driver failure costs only this level: it is recorded as not won, and the
                    // loop goes on in the same game.
                    outcome = PlayOutcome.Failed;
                    Console.Error.WriteLine($"  {e.Message}");
                }
                Console.WriteLine($"{Name} {level} seed {seed} ({order}): {outcome.ToString().ToLowerInvariant()}");
                if (outcome == PlayOutcome.Won) wonThisSeed++;
                else problems.Add($"level {level} did not win by {order} on seed {seed}");
            }
            // Only the first seed's wins are reported, so the count stays comparable to the number
            // of levels; other seeds count through their problems.
            if (seed == DungeonKind.Seeds[0]) won = wonThisSeed;
            var lose = DragRopeSolutions.LosingLevel;
            // This replay stands outside the try, so a driver exception here ends the whole run.
            play.OpenDragRope(lose);
            var losing = play.PlayRopes(DragRopeSolver.Line(maps[lose - 1], DragRopeSolutions.Lose(lose)));
            Console.WriteLine($"{Name} {lose} seed {seed} (losing line {DragRopeSolutions.Lose(lose)}): {losing.ToString().ToLowerInvariant()}");
            if (losing != PlayOutcome.Lost) problems.Add($"the losing line of level {lose} did not lose on seed {seed}");
        }
        return PlaythroughKinds.Report(Name, won, DungeonPlaythrough.Levels, problems);
    }
}
