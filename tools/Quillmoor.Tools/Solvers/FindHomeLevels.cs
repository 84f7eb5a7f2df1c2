using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Solvers;

/// <summary>The shipped FindHome stages, read from their stored table the way the game reads them.</summary>
public static class FindHomeLevels
{
    public const int Count = 20;

    /// <summary>The stage numbers from which a wrong order can lose.</summary>
    public const int OrderMattersFrom = 3;

    /// <summary>The last stages, where a player picking at random among safe taps wins at most this often.</summary>
    public const int HardFrom = Count - 5;

    public static Fraction HardOdds { get; } = new(1, 4);

    public static List<StageFindHome> Load(string? contentRoot = null)
    {
        var path = Path.Combine(contentRoot ?? ContentPaths.FindContentRoot(), TableAssets.Folder, nameof(DB_MapFindHome) + ".json");
        var table = (DB_MapFindHome)TableAssets.Deserialize(File.ReadAllText(path), typeof(DB_MapFindHome));
        var rows = new List<StageFindHome>(table.db_FindHome.Values);
        rows.Sort((a, b) => a.id.CompareTo(b.id));
        return rows;
    }

    /// <summary>Stage 0 runs the first tutorial, which keeps one piece from being tapped.</summary>
    public static FindHomeBoard Board(StageFindHome row) => FindHomeBoard.From(row, tutorial: row.id == 0);
}
