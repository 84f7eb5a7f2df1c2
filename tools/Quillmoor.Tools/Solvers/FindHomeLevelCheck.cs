using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>What the solver finds out about one stage.</summary>
public sealed record FindHomeReport(int Id, List<int>? Win, List<int>? WrongOrder, Fraction Odds, long WinningLines, long LosingLines, string Board);

/// <summary>
/// The rules the FindHome stages are made to: each is won by the solver; the first teaches with the
/// tutorial's two pieces; each brings in at most one kind of piece not seen before; from stage 3 on a wrong
/// order of safe taps loses; in the last five a player picking at random among the safe taps wins at most
/// one time in four. Problems come back as lines that name the stage.
/// </summary>
public static class FindHomeLevelCheck
{
    private static readonly BoardLevelRules Rules =
        new(FindHomeLevels.Count, FindHomeLevels.OrderMattersFrom, FindHomeLevels.HardFrom, FindHomeLevels.HardOdds);

    public static FindHomeReport Report(StageFindHome row) => BoardLevelCheck.Report(row.id, FindHomeLevels.Board(row));

    public static List<string> Check(IReadOnlyList<StageFindHome> rows) =>
        BoardLevelCheck.Check(rows, Rules, r => r.id, FindHomeLevels.Board, More);

    // The first stage carries the tutorial; on every stage each bee guards something.
    private static IEnumerable<string> More(int i, StageFindHome row, FindHomeBoard board, bool wins)
    {
        if (i == 0)
            foreach (var problem in CheckTutorial(board)) yield return problem;
        if (BeesIdle(board) is > 0 and var idle) yield return $"stage {row.id}: {idle} of its bees guard nothing";
    }

    // The tutorial points at the second piece in node order and keeps the first from being tapped, so the
    // second must be in reach at the start and a first tap that still wins.
    private static IEnumerable<string> CheckTutorial(FindHomeBoard board)
    {
        var units = FindHomeRules.Nodes(board.Pieces & ~(1UL << board.BossNode)).Take(2).ToList();
        if (units.Count < 2)
        {
            yield return "stage 0: the tutorial needs two pieces besides the boss";
            yield break;
        }
        var start = FindHomeRules.Start(board);
        if ((FindHomeRules.Moves(board, start) >> units[1] & 1) == 0)
        {
            yield return $"stage 0: the tutorial's target on node {units[1]} is not in reach at the start";
            yield break;
        }
        var step = FindHomeRules.Tap(board, start, units[1]);
        if (step.Lost || (step.Outcome == FindHomeOutcome.Going && new FindHomeSolver(board).WinFrom(step.State) is null))
            yield return $"stage 0: tapping the tutorial's target on node {units[1]} first doesn't win";
    }

    // A bee that traps nothing is scenery.
    private static int BeesIdle(FindHomeBoard board)
    {
        var idle = 0;
        for (var node = 0; node < board.Geometry.Nodes; node++)
            if (board[node].Piece == FindHomePiece.AngryBoss && board.TrappedBy(node) == 0) idle++;
        return idle;
    }
}
