namespace Quillmoor.Tools.Solvers;

/// <summary>
/// Solves a Tower stage: a winning line of drops, a line of safe drops that still loses, and the chance of a
/// player who picks at random among the drops that don't lose on the spot. Lines are indices of the board's
/// filled floors.
/// </summary>
public sealed class TowerSolver(TowerBoard board)
{
    private readonly Dictionary<TowerState, Fraction> odds = [];

    public TowerBoard Board { get; } = board;

    public List<int>? Win() => Line(TowerRules.Start(Board), wantWin: true);

    /// <summary>A line of drops, none losing on the spot, after which every drop left loses; null when there is none.</summary>
    public List<int>? WrongOrder() => Line(TowerRules.Start(Board), wantWin: false);

    private List<int>? Line(TowerState s, bool wantWin)
    {
        if (TowerRules.Won(Board, s)) return wantWin ? [] : null;
        var safe = 0;
        foreach (var floor in TowerRules.Moves(Board, s))
        {
            if (TowerRules.Drop(Board, s, floor) is not { } next) continue;
            safe++;
            if (Line(next, wantWin) is { } rest)
            {
                rest.Insert(0, floor);
                return rest;
            }
        }
        return !wantWin && safe == 0 ? [] : null;
    }

    /// <summary>The chance that a player picking uniformly among the safe drops wins; stuck with none is a loss.</summary>
    public Fraction RandomPlayerOdds() => Odds(TowerRules.Start(Board));

    private Fraction Odds(TowerState s)
    {
        if (TowerRules.Won(Board, s)) return Fraction.One;
        if (odds.TryGetValue(s, out var known)) return known;
        var sum = Fraction.Zero;
        var safe = 0;
        foreach (var floor in TowerRules.Moves(Board, s))
        {
            if (TowerRules.Drop(Board, s, floor) is not { } next) continue;
            safe++;
            sum += Odds(next);
        }
        var result = safe == 0 ? Fraction.Zero : sum / safe;
        odds[s] = result;
        return result;
    }

    /// <summary>Whether every drop, safe or not, at every point of every line leads to the win.</summary>
    public bool Forgiving() => Forgiving(TowerRules.Start(Board));

    private bool Forgiving(TowerState s)
    {
        if (TowerRules.Won(Board, s)) return true;
        foreach (var floor in TowerRules.Moves(Board, s))
            if (TowerRules.Drop(Board, s, floor) is not { } next || !Forgiving(next)) return false;
        return true;
    }

    /// <summary>A safe winning line that starts on the given floor, if there is one.</summary>
    public List<int>? WinFrom(int first)
    {
        if (TowerRules.Drop(Board, TowerRules.Start(Board), first) is not { } next) return null;
        if (Line(next, wantWin: true) is not { } rest) return null;
        rest.Insert(0, first);
        return rest;
    }
}
