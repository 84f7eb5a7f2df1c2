using System.Text.Encodings.Web;
using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The stored form of the tables: one JSON file a table asset in content/tables, reached by the resource
/// path "Data/&lt;name&gt;". The game reads them; only the import tool writes them.
/// </summary>
public static class TableAssets
{
    public const string Folder = "tables";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The fifteen assets, in the connector's loading order, with their table class.</summary>
    public static readonly IReadOnlyList<(string Name, Type Type)> All =
    [
        ("DB_Decor", typeof(DB_Decor)),
        ("DB_LevelMap", typeof(DB_LevelMap)),
        ("DB_Soldier", typeof(DB_Soldier)),
        ("DB_Achievement", typeof(DB_Achievement)),
        ("DB_Config", typeof(DB_Config)),
        ("DB_Quest", typeof(DB_Quest)),
        ("DB_MapFindHome", typeof(DB_MapFindHome)),
        ("DB_MapRescue", typeof(DB_MapRescue)),
        ("DB_MapTower", typeof(DB_MapTower)),
        ("DB_MapTrapBoss", typeof(DB_MapTrapBoss)),
        ("DB_MapJoinHero", typeof(DB_MapJoinHero)),
        ("DB_MapDragRope", typeof(DB_MapDragRope)),
        ("DB_Pet", typeof(DB_Pet)),
        ("DB_LevelMap_1", typeof(DB_LevelMap)),
        ("DB_LevelMap_2", typeof(DB_LevelMap)),
    ];

    public static string ResourcePath(string name) => string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.resData, name);

    public static string Serialize(DB_Base table) => JsonSerializer.Serialize(table, table.GetType(), Options) + "\n";

    public static DB_Base Deserialize(string json, Type type) =>
        (DB_Base?)JsonSerializer.Deserialize(json, type, Options) ?? throw new InvalidDataException("The table asset is empty.");

    /// <summary>Teaches the run's resources to read the table assets from their files.</summary>
    public static void AddLoaders(AssetRegistry registry)
    {
        registry.AddLoader(static (r, path) => Read<DB_Decor>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_LevelMap>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_Soldier>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_Achievement>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_Config>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_Quest>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_MapFindHome>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_MapRescue>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_MapTower>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_MapTrapBoss>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_MapJoinHero>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_MapDragRope>(r, path), workerSafe: true);
        registry.AddLoader(static (r, path) => Read<DB_Pet>(r, path), workerSafe: true);
    }

    /// <summary>Starts reading every table asset on worker threads; the connector's loads then take them as made.</summary>
    public static void Prefetch(AssetRegistry registry)
    {
        AddLoaders(registry);
        foreach (var (name, type) in All)
            registry.Prefetch(type, ResourcePath(name));
    }

    /// <summary>The file of a table asset under the content root.</summary>
    public static string FilePath(string contentRoot, string name) => Path.Combine(contentRoot, Folder, name + ".json");

    private static T? Read<T>(AssetRegistry registry, string path) where T : DB_Base
    {
        var name = path.StartsWith("Data/", StringComparison.Ordinal) ? path["Data/".Length..] : path;
        var file = registry.ContentFile(Path.Combine(Folder, name + ".json"));
        if (file is null) return null;
        try
        {
            return (T)Deserialize(File.ReadAllText(file), typeof(T));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }
}
