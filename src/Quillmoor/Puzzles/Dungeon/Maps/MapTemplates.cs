using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// Registers a template for every map file: content/maps/dungeon/level_N.txt as "maps/level_N" and
/// content/maps/dragrope/level_N.txt as "map_dragrope/level_N". A map that can't be read is refused with its
/// file and reason in the log, and has no template.
/// </summary>
public static class MapTemplates
{
    public const string DungeonFolder = "maps/dungeon";
    public const string DragRopeFolder = "maps/dragrope";

    public static void Register(AssetRegistry registry)
    {
        RegisterFolder(registry, DungeonFolder, ResKeys.mapPath);
        RegisterFolder(registry, DragRopeFolder, ResKeys.mapDragRopePath);
    }

    /// <summary>The map files of a folder, by number: level_0 before level_10.</summary>
    public static List<(int Level, string File)> Files(string contentRoot, string folder)
    {
        var dir = Path.Combine(contentRoot, folder);
        var found = new List<(int, string)>();
        if (!Directory.Exists(dir)) return found;
        foreach (var file in Directory.GetFiles(dir, "level_*.txt"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (int.TryParse(name.AsSpan(6), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)) found.Add((n, file));
        }
        found.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        return found;
    }

    private static void RegisterFolder(AssetRegistry registry, string folder, string pathFormat)
    {
        foreach (var (level, file) in Files(registry.ContentRoot, folder))
        {
            MapData map;
            try
            {
                map = MapFile.Load(file);
            }
            catch (MapException e)
            {
                Log.Error(e.Message);
                continue;
            }
            var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, pathFormat, level);
            registry.Register(new Template(path, () => MapLayout.Build(map)));
        }
    }
}
