using System.Numerics;

namespace Quillmoor.Tools.Solvers;

/// <summary>Where a stage stands between two taps: the hero's node and number and the pieces already taken.</summary>
public readonly record struct FindHomeState(int HeroNode, int Number, ulong Taken);

/// <summary>How a tap ends.</summary>
public enum FindHomeOutcome : byte
{
    /// <summary>The stage goes on: something is in reach again.</summary>
    Going,
    Won,
    /// <summary>The hero fought a number at least its own.</summary>
    Beaten,
    /// <summary>The hero finished an action on a piece that a bee guards, and the bee struck.</summary>
    Trapped,
    /// <summary>After the action nothing is in reach while the boss still stands.</summary>
    Stuck,
    /// <summary>A hostile statue was tapped.</summary>
    Statue,
}

/// <summary>The result of one tap: how it ends and where the stage stands after it.</summary>
public readonly record struct FindHomeStep(FindHomeOutcome Outcome, FindHomeState State)
{
    public bool Lost => Outcome is not (FindHomeOutcome.Going or FindHomeOutcome.Won);
}

/// <summary>
/// The FindHome rules on a <see cref="FindHomeBoard"/>: what can be tapped and what a tap does. A piece can
/// be tapped once it is in reach of the hero's node; the hero then takes it and stands on its node. An ally
/// adds its number, the doubling unit doubles, the separating unit halves (the hero keeps the larger half),
/// and a fight is won only by a strictly larger number, the winner adding the loser's number. The stage is
/// won by beating the boss; it is lost by a lost fight, by any action on a trapped piece, by a hostile
/// statue, and when the scan that follows an action finds nothing in reach.
/// </summary>
public static class FindHomeRules
{
    public static FindHomeState Start(FindHomeBoard board) => new(board.HeroNode, board.HeroNumber, 0);

    /// <summary>The pieces (as node bits) that stand in reach and can be tapped.</summary>
    public static ulong Moves(FindHomeBoard board, FindHomeState state) =>
        board.ReachFrom(state.HeroNode) & ~state.Taken & ~board.Untappable;

    /// <summary>Whether the stage is lost before the first tap, with nothing in reach of the start.</summary>
    public static bool StuckAtStart(FindHomeBoard board) => board.ReachFrom(board.HeroNode) == 0;

    /// <summary>Taps the piece on <paramref name="node"/>, which must be one of <see cref="Moves"/>.</summary>
    public static FindHomeStep Tap(FindHomeBoard board, FindHomeState state, int node)
    {
        if ((Moves(board, state) >> node & 1) == 0) throw new ArgumentException($"node {node} is not in reach from {state.HeroNode}", nameof(node));
        var cell = board[node];
        var number = state.Number;
        if (cell.Fights && number <= cell.Number) return new(FindHomeOutcome.Beaten, state);
        number = cell.Piece switch
        {
            FindHomePiece.Enemy or FindHomePiece.Boss or FindHomePiece.Ally => checked(number + cell.Number),
            FindHomePiece.Double => checked(number * 2),
            FindHomePiece.Separate => number - number / 2,
            _ => throw new InvalidOperationException($"{cell.Piece} is never in reach"),
        };
        var next = new FindHomeState(node, number, state.Taken | 1UL << node);
        if (cell.Piece == FindHomePiece.Boss) return new(FindHomeOutcome.Won, next);
        if ((board.Trapped >> node & 1) != 0) return new(FindHomeOutcome.Trapped, next);
        // The boss still stands, so the scan that resumes after the action applies the stuck rule.
        return new((board.ReachFrom(node) & ~next.Taken) == 0 ? FindHomeOutcome.Stuck : FindHomeOutcome.Going, next);
    }

    /// <summary>
    /// Taps a statue: a hostile one loses, a rewarding one pays and goes, and neither moves the hero or
    /// changes what is in reach. Which kind a statue is depends on how many statues the process has placed.
    /// </summary>
    public static FindHomeOutcome TapStatue(FindHomeBoard board, int node, bool hostile)
    {
        if (board[node].Piece != FindHomePiece.Statue) throw new ArgumentException($"node {node} holds no statue", nameof(node));
        return hostile ? FindHomeOutcome.Statue : FindHomeOutcome.Going;
    }

    /// <summary>Plays a line of taps from the start and gives the last step (the start when the line is empty).</summary>
    public static FindHomeStep Play(FindHomeBoard board, IEnumerable<int> line)
    {
        var step = new FindHomeStep(StuckAtStart(board) ? FindHomeOutcome.Stuck : FindHomeOutcome.Going, Start(board));
        foreach (var node in line)
        {
            if (step.Outcome != FindHomeOutcome.Going) throw new InvalidOperationException($"the stage already ended ({step.Outcome}) before node {node}");
            step = Tap(board, step.State, node);
        }
        return step;
    }

    /// <summary>The nodes of a bit mask, lowest first.</summary>
    public static IEnumerable<int> Nodes(ulong mask)
    {
        while (mask != 0)
        {
            var node = BitOperations.TrailingZeroCount(mask);
            yield return node;
            mask &= mask - 1;
        }
    }
}
