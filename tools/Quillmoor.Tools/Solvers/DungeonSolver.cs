using Quillmoor.Engine;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Solvers;

/// <summary>Every order of a Dungeon map's locks, played in the game to its end: how each ends.</summary>
public sealed record DungeonOrders(int Level, List<(string Order, PlayOutcome Outcome)> Orders)
{
    public IEnumerable<string> Wins => Orders.Where(o => o.Outcome == PlayOutcome.Won).Select(o => o.Order);

    /// <summary>The fewest moves of a winning line, or none when nothing wins.</summary>
    public int? Shortest => Wins.Select(w => (int?)w.Length).Min();

    /// <summary>
    /// The chance that a player who picks at random, at every wait, among the moves left that don't lose at
    /// once, wins: a wait where every move left loses is a loss, and so is a line that runs out of moves.
    /// </summary>
    public Fraction RandomPlayerOdds(IReadOnlyList<char> moves)
    {
        var ended = new Dictionary<string, PlayOutcome>(StringComparer.Ordinal);
        foreach (var (order, outcome) in Orders) ended[order] = outcome;
        return Odds("");

        Fraction Odds(string line)
        {
            var sum = Fraction.Zero;
            var safe = 0;
            foreach (var m in moves)
            {
                if (line.Contains(m, StringComparison.Ordinal)) continue;
                var next = line + m;
                if (!ended.TryGetValue(next, out var outcome))
                {
                    safe++;
                    sum += Odds(next);
                }
                else if (outcome != PlayOutcome.Lost)
                {
                    safe++;
                    if (outcome == PlayOutcome.Won) sum += Fraction.One;
                }
            }
            return safe == 0 ? Fraction.Zero : sum / safe;
        }
    }
}

/// <summary>
/// Solves a Dungeon map by playing it: each order of pulls is played in the booted game from the map's start
/// until the stage ends, so what it finds is what the game does, monsters' walks and timing included.
/// </summary>
public static class DungeonSolver
{
    /// <summary>The game runs this much faster while the solver plays; the outcomes are the same.</summary>
    public const float Speed = 8f;

    public static DungeonOrders Explore(GameDriver driver, int level, float speed = Speed)
    {
        var play = new DungeonPlaythrough(driver) { Speed = speed, Bare = true };
        play.OpenDungeon(level);
        var locks = DungeonPlaythrough.Locks();
        var orders = new List<(string, PlayOutcome)>();
        Walk(play, level, locks, "", orders);
        return new DungeonOrders(level, orders);
    }

    private static void Walk(DungeonPlaythrough play, int level, List<char> locks, string prefix, List<(string, PlayOutcome)> orders)
    {
        foreach (var id in locks)
        {
            if (prefix.Contains(id, StringComparison.Ordinal)) continue;
            var line = prefix + id;
            play.OpenDungeon(level);
            var outcome = play.PlayLocks(line.ToCharArray());
            if (outcome == PlayOutcome.Failed && line.Length < locks.Count) Walk(play, level, locks, line, orders);
            else orders.Add((line, outcome));
        }
    }
}
