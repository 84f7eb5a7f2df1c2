using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>A counted group as the fight sees it: what its allies add to the hero and the leader's number after the merges.</summary>
public readonly record struct RescueGroup(int Index, int Allies, int Enemies, string Shape);

/// <summary>
/// Solves a Rescue stage: the hero takes the groups one at a time, first gaining the allies, then beating the
/// leader (all the group's enemies merged) only with a strictly larger number, and gaining it too. Five groups
/// at most, so every order is tried.
/// </summary>
public sealed class RescueSolver
{
    public RescueSolver(StageRescue row)
    {
        Hero = row.hpPlayer;
        var teams = Stages.UIGamePlayRescue.Teams(row);
        for (var k = 0; k < teams.Length; k++)
        {
            var values = RescueTeamText.Parse(teams[k], out var problem) ?? throw new ArgumentException($"team {k + 1}: {problem}");
            if (!RescueTeamText.Counts(values)) continue;
            int allies = 0, enemies = 0;
            var shape = new System.Text.StringBuilder();
            foreach (var v in values)
            {
                if (v > 0) allies += v;
                else enemies -= v;
                shape.Append(v > 0 ? 'A' : v < 0 ? 'E' : '0');
            }
            Groups.Add(new RescueGroup(k, allies, enemies, shape.ToString().TrimEnd('0')));
        }
    }

    public int Hero { get; }

    public List<RescueGroup> Groups { get; } = [];

    /// <summary>The hero's number after taking a group, or null when the group's leader beats it.</summary>
    public static int? Take(int hero, RescueGroup g)
    {
        var h = hero + g.Allies;
        return h > g.Enemies ? h + g.Enemies : null;
    }

    /// <summary>The groups that can be beaten first.</summary>
    public List<int> SafeFirst()
    {
        var safe = new List<int>();
        foreach (var g in Groups)
            if (Take(Hero, g) is not null) safe.Add(g.Index);
        return safe;
    }

    /// <summary>Every order of the groups (by group index) that wins.</summary>
    public List<List<int>> WinningOrders()
    {
        var found = new List<List<int>>();
        Search(Hero, [], found, lose: false);
        return found;
    }

    /// <summary>A first winning order, or null.</summary>
    public List<int>? Win() => WinningOrders() is { Count: > 0 } wins ? wins[0] : null;

    /// <summary>An order that loses: safe picks up to one that the hero loses; null when no pick ever loses.</summary>
    public List<int>? WrongOrder()
    {
        var found = new List<List<int>>();
        Search(Hero, [], found, lose: true);
        return found.Count > 0 ? found[0] : null;
    }

    private void Search(int hero, List<int> taken, List<List<int>> found, bool lose)
    {
        if (!lose && taken.Count == Groups.Count)
        {
            found.Add([.. taken]);
            return;
        }
        foreach (var g in Groups)
        {
            if (taken.Contains(g.Index)) continue;
            taken.Add(g.Index);
            if (Take(hero, g) is { } next) Search(next, taken, found, lose);
            else if (lose) found.Add([.. taken]);
            taken.RemoveAt(taken.Count - 1);
            if (lose && found.Count > 0) return;
        }
    }
}
