namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The TrapBoss stages' winning lines, found by search: lines that beat the sensei on the way to the boss, so
/// that playing them runs the sensei's screen on every stage. The game never sees them.
/// </summary>
public static class TrapBossSolutions
{
    /// <summary>The line of stage <paramref name="level"/> of the shipped table.</summary>
    public static List<int> Line(int level)
    {
        var row = TrapBossLevels.Load()[level];
        return ThroughSensei(TrapBossLevels.Board(row), row.posTrap)
            ?? throw new InvalidOperationException($"TrapBoss stage {level} has no winning line through the sensei.");
    }

    /// <summary>A winning line of taps that takes the piece on <paramref name="sensei"/> first, or null.</summary>
    public static List<int>? ThroughSensei(FindHomeBoard board, int sensei)
    {
        if (FindHomeRules.StuckAtStart(board)) return null;
        var line = new List<int>();
        return Search(board, sensei, FindHomeRules.Start(board), line, []) ? line : null;
    }

    private static bool Search(FindHomeBoard board, int sensei, FindHomeState state, List<int> line, HashSet<FindHomeState> hopeless)
    {
        if (hopeless.Contains(state)) return false;
        foreach (var node in FindHomeRules.Nodes(FindHomeRules.Moves(board, state)))
        {
            var step = FindHomeRules.Tap(board, state, node);
            if (step.Lost) continue;
            if (step.Outcome == FindHomeOutcome.Won)
            {
                if ((step.State.Taken >> sensei & 1) == 0) continue;
                line.Add(node);
                return true;
            }
            line.Add(node);
            if (Search(board, sensei, step.State, line, hopeless)) return true;
            line.RemoveAt(line.Count - 1);
        }
        hopeless.Add(state);
        return false;
    }
}
