namespace Quillmoor.Tools.Solvers;

/// <summary>
/// Where a Tower stage stands: the hero's number and the run of floors it has cleared (indices into the
/// board's filled floors; none before the first drop). The hero steps only to the floor just below or just
/// above that run, since every cleared floor leaves the enemy tower and the others close up.
/// </summary>
public readonly record struct TowerState(int Hero, int Low, int High)
{
    public bool Started => Low <= High;
}

/// <summary>The Tower rules as the stage plays them, for the solver and the checks.</summary>
public static class TowerRules
{
    public static TowerState Start(TowerBoard board) => new(board.Hero, 0, -1);

    public static bool Won(TowerBoard board, TowerState s) => s.Started && s.Low == 0 && s.High == board.Count - 1;

    /// <summary>The floors the hero may be dropped on next: any at first, then the next one down and up.</summary>
    public static List<int> Moves(TowerBoard board, TowerState s)
    {
        var moves = new List<int>();
        if (!s.Started)
        {
            for (var i = 0; i < board.Count; i++) moves.Add(i);
            return moves;
        }
        if (s.Low > 0) moves.Add(s.Low - 1);
        if (s.High < board.Count - 1) moves.Add(s.High + 1);
        return moves;
    }

    /// <summary>The hero's number after the floor's action, or null when the fight there is lost.</summary>
    public static int? After(int hero, int value) => value switch
    {
        Stages.UIGamePlayTower.SeparateCode => hero - hero / 2,
        Stages.UIGamePlayTower.DoubleCode => hero * 2,
        > 0 => hero + value,
        // A doubled enemy shows half and fights with twice that, which is its whole value again.
        _ => hero > Math.Max(1, -value) ? hero + Math.Max(1, -value) : null,
    };

    /// <summary>The state after dropping the hero on floor <paramref name="floor"/>; null when the hero falls there.</summary>
    public static TowerState? Drop(TowerBoard board, TowerState s, int floor)
    {
        if (After(s.Hero, board.Values[floor]) is not { } hero) return null;
        return s.Started ? new TowerState(hero, Math.Min(s.Low, floor), Math.Max(s.High, floor)) : new TowerState(hero, floor, floor);
    }

    /// <summary>How a line of drops ends: won, lost (a lost fight, or a drop the rules don't allow) or still going.</summary>
    public static (bool? Won, TowerState State) Play(TowerBoard board, IEnumerable<int> line)
    {
        var s = Start(board);
        foreach (var floor in line)
        {
            if (!Moves(board, s).Contains(floor) || Drop(board, s, floor) is not { } next) return (false, s);
            s = next;
        }
        return (Won(board, s) ? true : null, s);
    }
}
