using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Solvers;

/// <summary>The shipped Tower stages, read from their stored table the way the game reads them.</summary>
public static class TowerLevels
{
    public const int Count = 20;

    /// <summary>The stage numbers from which a wrong order can lose.</summary>
    public const int OrderMattersFrom = 3;

    /// <summary>The last stages, where a player picking at random among safe drops wins at most this often.</summary>
    public const int HardFrom = Count - 5;

    public static Fraction HardOdds { get; } = new(1, 4);

    /// <summary>The first stage runs the drag tutorial, whose hand points at this floor.</summary>
    public const int TutorialFloor = TutorialTower.TargetFloor;

    public static List<StageTower> Load(string? contentRoot = null)
    {
        var path = Path.Combine(contentRoot ?? ContentPaths.FindContentRoot(), TableAssets.Folder, nameof(DB_MapTower) + ".json");
        var table = (DB_MapTower)TableAssets.Deserialize(File.ReadAllText(path), typeof(DB_MapTower));
        var rows = new List<StageTower>(table.db_Tower.Values);
        rows.Sort((a, b) => a.id.CompareTo(b.id));
        return rows;
    }

    public static TowerBoard Board(StageTower row) => TowerBoard.From(row);
}
