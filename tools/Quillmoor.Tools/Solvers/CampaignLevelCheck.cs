using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The rules every order of the main sequence keeps: 120 stages numbered from 0 without a gap, 20 of each of
/// the six kinds, the FindHome tutorial first, every kind met by the twelfth stage, no kind twice in a row from
/// the fourth stage on, and each kind's levels played in rising order from its first. Problems come back as
/// lines that name the order and the stage.
/// </summary>
public static class CampaignLevelCheck
{
    public const int Kinds = 6;
    public const int PerKind = 20;
    public const int Count = Kinds * PerKind;

    /// <summary>Every kind has been met within this many stages.</summary>
    public const int AllKindsBy = 12;

    /// <summary>From this stage on (counting from 0) no stage has the kind of the one before.</summary>
    public const int NoRepeatFrom = 3;

    /// <summary>The orders shipped: the one played by default and the two the remote setting can pick instead.</summary>
    public static readonly string[] Orders = [nameof(DB_LevelMap), "DB_LevelMap_1", "DB_LevelMap_2"];

    /// <summary>One order as the game reads it from its stored table.</summary>
    public static DB_LevelMap Load(string name, string? contentRoot = null)
    {
        var path = TableAssets.FilePath(contentRoot ?? ContentPaths.FindContentRoot(), name);
        return (DB_LevelMap)TableAssets.Deserialize(File.ReadAllText(path), typeof(DB_LevelMap));
    }

    public static List<string> Check(string name, DB_LevelMap map)
    {
        var problems = new List<string>();
        if (map.Count != Count) problems.Add($"{name}: {map.Count} stages where {Count} are wanted");
        var next = new int[Kinds];
        var previous = -1;
        for (var stage = 0; stage < map.Count; stage++)
        {
            if (!map.decors.TryGetValue(stage, out var row))
            {
                problems.Add($"{name}: no stage {stage}");
                previous = -1;
                continue;
            }
            if (row.type is < 0 or >= Kinds)
            {
                problems.Add($"{name}: stage {stage} has the unknown kind {row.type}");
                previous = -1;
                continue;
            }
            if (row.level_of_type != next[row.type])
                problems.Add($"{name}: stage {stage} plays level {row.level_of_type} of kind {row.type} where level {next[row.type]} comes next");
            next[row.type] = Math.Max(next[row.type], row.level_of_type) + 1;
            if (stage >= NoRepeatFrom && row.type == previous)
                problems.Add($"{name}: stage {stage} has kind {row.type} again, as the stage before it");
            previous = row.type;
            if (stage == AllKindsBy - 1)
                for (var kind = 0; kind < Kinds; kind++)
                    if (next[kind] == 0) problems.Add($"{name}: kind {kind} is not met by stage {AllKindsBy}");
        }
        if (map.decors.TryGetValue(0, out var first) && (first.type != 0 || first.level_of_type != 0))
            problems.Add($"{name}: the first stage is level {first.level_of_type} of kind {first.type}, not the FindHome tutorial");
        for (var kind = 0; kind < Kinds; kind++)
            if (next[kind] != PerKind) problems.Add($"{name}: kind {kind} has {next[kind]} levels where {PerKind} are wanted");
        return problems;
    }
}

/// <summary>check-levels for the orders of the main sequence.</summary>
internal sealed class CampaignCheck : ILevelCheck
{
    public string Kind => "Campaign";

    public IReadOnlyList<string> Run(string? contentRoot)
    {
        var problems = new List<string>();
        foreach (var name in CampaignLevelCheck.Orders)
        {
            var map = CampaignLevelCheck.Load(name, contentRoot);
            var kinds = new System.Text.StringBuilder();
            for (var stage = 0; stage < map.Count; stage++)
                kinds.Append(map.decors.TryGetValue(stage, out var row) ? (char)('0' + row.type) : '?');
            Console.WriteLine($"Campaign {name}: {map.Count} stages, kinds {kinds}");
            problems.AddRange(CampaignLevelCheck.Check(name, map));
        }
        return problems;
    }
}
