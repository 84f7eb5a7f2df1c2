using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Solvers;

/// <summary>The shipped Rescue stages, read from their stored table the way the game reads them.</summary>
public static class RescueLevels
{
    public static List<StageRescue> Load(string? contentRoot = null)
    {
        var path = Path.Combine(contentRoot ?? ContentPaths.FindContentRoot(), TableAssets.Folder, nameof(DB_MapRescue) + ".json");
        var table = (DB_MapRescue)TableAssets.Deserialize(File.ReadAllText(path), typeof(DB_MapRescue));
        var rows = new List<StageRescue>(table.db_Rescue.Values);
        rows.Sort((a, b) => a.id.CompareTo(b.id));
        return rows;
    }

    /// <summary>The first winning order of a stage, by group index.</summary>
    public static List<int> Line(int level) =>
        new RescueSolver(Load()[level]).Win() ?? throw new InvalidOperationException($"Rescue level {level} can't be won.");
}
