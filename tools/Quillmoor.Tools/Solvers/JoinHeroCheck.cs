namespace Quillmoor.Tools.Solvers;

/// <summary>JoinHero: each board with its best and greedy sums against the boss, and how many chains win and lose.</summary>
internal sealed class JoinHeroCheck : ILevelCheck
{
    public string Kind => "JoinHero";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var rows = JoinHeroLevels.Load(contentRoot);
        foreach (var row in rows)
        {
            var r = JoinHeroLevelCheck.Report(row);
            Console.WriteLine($"level {r.Id + 1}: boss {r.BossHP}, best {r.Best} ({r.BestLength} cells, boss at {100.0 * r.BossHP / Math.Max(1, r.Best):0}%), greedy {r.Greedy}, total {r.Total}; chains won {r.Won} lost {r.Lost}");
            Console.Write(r.Board);
        }
        return JoinHeroLevelCheck.Check(rows);
    }
}
