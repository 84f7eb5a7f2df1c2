/*
 * Deserializes the chain level table from JSON under the given or found content root and returns
 * its rows by ascending id.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Solvers;

/// <summary>The shipped chain levels, read from the built table.</summary>
public static class JoinHeroLevels
{
    public static List<DB_MapJoinHero_Model> Load(string? contentRoot = null)
    {
        var path = Path.Combine(contentRoot ?? ContentPaths.FindContentRoot(), TableAssets.Folder, nameof(DB_MapJoinHero) + ".json");
        var table = (DB_MapJoinHero)TableAssets.Deserialize(File.ReadAllText(path), typeof(DB_MapJoinHero));
        var rows = new List<DB_MapJoinHero_Model>(table.db_MapJoinHero.Values);
        // JoinHeroLevelCheck.Check expects id i at position i, counting from 0.
        rows.Sort((a, b) => a.id.CompareTo(b.id));
        return rows;
    }
}
