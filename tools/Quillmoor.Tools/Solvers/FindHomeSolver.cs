namespace Quillmoor.Tools.Solvers;

/// <summary>
/// Searches the tap orders of a FindHome board. Plain additions commute but doubling, halving and reach do
/// not, so the search is over (node, number, pieces taken), remembering the states that cannot be won.
/// </summary>
public sealed class FindHomeSolver(FindHomeBoard board)
{
    private readonly HashSet<FindHomeState> hopeless = [];
    private readonly Dictionary<FindHomeState, Fraction> odds = [];

    public FindHomeBoard Board => board;

    /// <summary>A line of node taps that wins, or null when none does.</summary>
    public List<int>? Win() => FindHomeRules.StuckAtStart(board) ? null : WinFrom(FindHomeRules.Start(board));

    /// <summary>A line of node taps that wins from a place between two taps, or null when none does.</summary>
    public List<int>? WinFrom(FindHomeState state)
    {
        var line = new List<int>();
        return Win(state, line) ? line : null;
    }

    private bool Win(FindHomeState state, List<int> line)
    {
        if (hopeless.Contains(state)) return false;
        // The boss first: a line that can end now should.
        var moves = FindHomeRules.Moves(board, state);
        if ((moves >> board.BossNode & 1) != 0 && FindHomeRules.Tap(board, state, board.BossNode).Outcome == FindHomeOutcome.Won)
        {
            line.Add(board.BossNode);
            return true;
        }
        foreach (var node in FindHomeRules.Nodes(moves))
        {
            var step = FindHomeRules.Tap(board, state, node);
            if (step.Outcome != FindHomeOutcome.Going) continue;
            line.Add(node);
            if (Win(step.State, line)) return true;
            line.RemoveAt(line.Count - 1);
        }
        hopeless.Add(state);
        return false;
    }

    /// <summary>
    /// The chance that a player wins who, at every turn, picks uniformly among the taps that don't lose on
    /// the spot, and loses when there are none. A tap after which nothing is in reach counts as losing on the
    /// spot, since the stuck notice follows it at once; a player who might walk into it wins no more often.
    /// Statues are left out: a hostile one loses on the spot, and a rewarding one changes nothing else.
    /// </summary>
    public Fraction RandomPlayerOdds() => FindHomeRules.StuckAtStart(board) ? Fraction.Zero : Odds(FindHomeRules.Start(board));

    private Fraction Odds(FindHomeState state)
    {
        if (odds.TryGetValue(state, out var known)) return known;
        var (sum, count) = (Fraction.Zero, 0);
        foreach (var node in FindHomeRules.Nodes(FindHomeRules.Moves(board, state)))
        {
            var step = FindHomeRules.Tap(board, state, node);
            if (step.Lost) continue;
            count++;
            if (step.Outcome == FindHomeOutcome.Won) sum += Fraction.One;
            else sum += Odds(step.State);
        }
        var result = count == 0 ? Fraction.Zero : sum / count;
        odds[state] = result;
        return result;
    }

    /// <summary>
    /// A line of taps none of which loses on the spot that still ends in a loss: the taps lead to a place
    /// where every tap in reach loses, and the line ends with one of those. Null when no order loses.
    /// </summary>
    public List<int>? WrongOrder()
    {
        if (FindHomeRules.StuckAtStart(board)) return [];
        var line = new List<int>();
        return WrongOrder(FindHomeRules.Start(board), line, []) ? line : null;
    }

    private bool WrongOrder(FindHomeState state, List<int> line, HashSet<FindHomeState> safe)
    {
        if (safe.Contains(state)) return false;
        var moves = FindHomeRules.Moves(board, state);
        int? losing = null;
        var anyGoing = false;
        foreach (var node in FindHomeRules.Nodes(moves))
        {
            var step = FindHomeRules.Tap(board, state, node);
            if (step.Lost) { losing ??= node; continue; }
            anyGoing = true;
            if (step.Outcome != FindHomeOutcome.Going) continue;
            line.Add(node);
            if (WrongOrder(step.State, line, safe)) return true;
            line.RemoveAt(line.Count - 1);
        }
        if (!anyGoing && losing is { } last)
        {
            line.Add(last);
            return true;
        }
        safe.Add(state);
        return false;
    }

    /// <summary>Every line of taps that doesn't lose on the spot, counted by how it ends (for a level's report).</summary>
    public (long Won, long Lost) CountLines() => CountLines(FindHomeRules.Start(board), []);

    private (long Won, long Lost) CountLines(FindHomeState state, Dictionary<FindHomeState, (long, long)> seen)
    {
        if (seen.TryGetValue(state, out var known)) return known;
        var (won, lost, any) = (0L, 0L, false);
        foreach (var node in FindHomeRules.Nodes(FindHomeRules.Moves(board, state)))
        {
            var step = FindHomeRules.Tap(board, state, node);
            if (step.Lost) continue;
            any = true;
            if (step.Outcome == FindHomeOutcome.Won) won++;
            else
            {
                var (w, l) = CountLines(step.State, seen);
                (won, lost) = (won + w, lost + l);
            }
        }
        if (!any) lost = 1;
        seen[state] = (won, lost);
        return (won, lost);
    }
}
