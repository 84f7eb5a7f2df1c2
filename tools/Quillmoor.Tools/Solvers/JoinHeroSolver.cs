namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The chain mode's solver: every chain from the start through orthogonal neighbours, none twice. It finds
/// the best chain (the greatest sum), the greedy chain (always the biggest neighbour), and how many of the
/// chains a player can release (two cells or more) win against the boss.
/// </summary>
public sealed class JoinHeroSolver(JoinHeroBoard board)
{
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public JoinHeroBoard Board { get; } = board;

    /// <summary>The best chain, in drag order, and its sum; null when no chain of two cells exists.</summary>
    public (List<(int X, int Y)> Chain, int Sum)? Best()
    {
        var seen = new bool[JoinHeroBoard.Size, JoinHeroBoard.Size];
        var path = new List<(int X, int Y)> { Board.Start };
        seen[Board.Start.X, Board.Start.Y] = true;
        List<(int X, int Y)>? best = null;
        var bestSum = int.MinValue;
        void Walk(int x, int y, int sum)
        {
            if (path.Count >= 2 && sum > bestSum)
            {
                bestSum = sum;
                best = [.. path];
            }
            foreach (var (dx, dy) in Steps)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (!Board.Open(nx, ny) || seen[nx, ny]) continue;
                seen[nx, ny] = true;
                path.Add((nx, ny));
                Walk(nx, ny, sum + Board.Numbers[nx, ny]);
                path.RemoveAt(path.Count - 1);
                seen[nx, ny] = false;
            }
        }
        Walk(Board.Start.X, Board.Start.Y, Board.Numbers[Board.Start.X, Board.Start.Y]);
        return best is null ? null : (best, bestSum);
    }

    /// <summary>The chain a player makes who always steps onto the biggest free neighbour, until stuck.</summary>
    public (List<(int X, int Y)> Chain, int Sum) Greedy()
    {
        var seen = new bool[JoinHeroBoard.Size, JoinHeroBoard.Size];
        var (x, y) = Board.Start;
        seen[x, y] = true;
        var chain = new List<(int X, int Y)> { (x, y) };
        var sum = Board.Numbers[x, y];
        while (true)
        {
            (int X, int Y)? next = null;
            foreach (var (dx, dy) in Steps)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (!Board.Open(nx, ny) || seen[nx, ny]) continue;
                if (next is null || Board.Numbers[nx, ny] > Board.Numbers[next.Value.X, next.Value.Y]) next = (nx, ny);
            }
            if (next is null) break;
            (x, y) = next.Value;
            seen[x, y] = true;
            chain.Add((x, y));
            sum += Board.Numbers[x, y];
        }
        return (chain, sum);
    }

    /// <summary>How many releasable chains win (sum strictly above the boss) and how many lose.</summary>
    public (long Won, long Lost) CountChains()
    {
        var seen = new bool[JoinHeroBoard.Size, JoinHeroBoard.Size];
        seen[Board.Start.X, Board.Start.Y] = true;
        long won = 0, lost = 0;
        void Walk(int x, int y, int sum, int length)
        {
            if (length >= 2)
            {
                if (sum > Board.BossHP) won++;
                else lost++;
            }
            foreach (var (dx, dy) in Steps)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (!Board.Open(nx, ny) || seen[nx, ny]) continue;
                seen[nx, ny] = true;
                Walk(nx, ny, sum + Board.Numbers[nx, ny], length + 1);
                seen[nx, ny] = false;
            }
        }
        Walk(Board.Start.X, Board.Start.Y, Board.Numbers[Board.Start.X, Board.Start.Y], 1);
        return (won, lost);
    }

    /// <summary>Whether the chain is one the board allows: from the start, orthogonal steps, open cells, none twice.</summary>
    public bool Valid(IReadOnlyList<(int X, int Y)> chain)
    {
        if (chain.Count < 2 || chain[0] != Board.Start) return false;
        var seen = new HashSet<(int, int)>();
        for (var i = 0; i < chain.Count; i++)
        {
            var c = chain[i];
            if (!Board.Open(c.X, c.Y) || !seen.Add(c)) return false;
            if (i > 0 && Math.Abs(c.X - chain[i - 1].X) + Math.Abs(c.Y - chain[i - 1].Y) != 1) return false;
        }
        return true;
    }

    public int SumOf(IReadOnlyList<(int X, int Y)> chain)
    {
        var sum = 0;
        foreach (var (x, y) in chain) sum += Board.Numbers[x, y];
        return sum;
    }
}
