/*
 * Measures how long the game's path search takes on its largest map. Measure loads the map files
 * of both folders, builds the one with the most floor cells inside a GameDriver run, picks a far
 * target and times the same search over and over; Report turns the result into one line of text.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// The time of one path search, with the walls tested again first as the units do, on the largest map of
/// either kind, from the hero to the free cell farthest from it; the median of many searches.
/// </summary>
internal static class PathSearchBench
{
    public const int Searches = 2000;

    /// <summary>The budget a search must stay under.</summary>
    public const double BudgetMs = 2;

    /// <summary>
    /// Throws when neither folder holds a map, as First has nothing to take.
    /// </summary>
    public static (string Map, double MedianMs, double P99Ms) Measure()
    {
        var maps = new List<MapData>();
        foreach (var folder in (string[])[MapTemplates.DungeonFolder, MapTemplates.DragRopeFolder])
            foreach (var (_, file) in MapTemplates.Files(ContentPaths.FindContentRoot(), folder))
                maps.Add(MapFile.Load(file));
        // Size means floor cells, not columns times rows; on a tie the map loaded first wins.
        var largest = maps.OrderByDescending(m => Free(m)).First();
        using var driver = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        driver.Run.MakeCurrent();
        var root = SceneObject.Attach(MapLayout.Build(largest));
        var map = root.GetComponent<MapDungeon>()!;
        var grid = map.grids!;
        var hero = largest.Hero;
        var from = MapLook.CellCentre(largest.Columns, largest.Rows, hero.X, hero.Y);
        // Starts at the hero, so the first floor cell at any distance replaces it. Distance is a
        // straight line, not the path's length, and among equally far cells the first found stays.
        var to = from;
        for (var x = 0; x < largest.Columns; x++)
            for (var y = 0; y < largest.Rows; y++)
                if (largest.Cells[x, y] == MapCell.Floor && Vector2.Distance(MapLook.CellCentre(largest.Columns, largest.Rows, x, y), from) > Vector2.Distance(to, from))
                    to = MapLook.CellCentre(largest.Columns, largest.Rows, x, y);
        var times = new double[Searches];
        for (var i = 0; i < Searches; i++)
        {
            var start = Stopwatch.GetTimestamp();
            // Inside the timed span on purpose: the figure covers the wall test and the search
            // together.
            grid.RefreshWall();
            map.pathFinding!.FindPath(from, to);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // Sorted ascending, so these are entries 1000 and 1980 of 2000; the 19 slowest searches
        // lie above the second figure.
        return (Path.GetFileName(largest.File), times[Searches / 2], times[Searches * 99 / 100]);
    }

    public static string Report()
    {
        // The value named worst is the 99th percentile, not the maximum; the budget is only
        // printed beside it, not compared.
        var (map, median, worst) = Measure();
        return string.Create(CultureInfo.InvariantCulture,
            $"path search: {median:0.000} ms median, {worst:0.000} ms at the 99th percentile of {Searches} on the largest map ({map}), walls tested again each time; budget {BudgetMs} ms");
    }

    private static int Free(MapData m)
    {
        var n = 0;
        foreach (var c in m.Cells)
            if (c == MapCell.Floor) n++;
        return n;
    }
}
