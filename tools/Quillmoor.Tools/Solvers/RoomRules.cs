using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The rules the Dungeon and DragRope maps share, judged from every order of a map's moves as the game played
/// them: the first map is won in one move; from the fourth on a wrong order loses; each of the last five needs
/// <see cref="HardMoves"/> moves or more and a player who picks at random among the moves that don't lose at
/// once wins it <see cref="HardOdds"/> at most. Across the maps of a kind no two share their walls, and every
/// map fits the screen clear of the display.
/// </summary>
public static class RoomRules
{
    public const int HardMoves = 4;

    public static Fraction HardOdds { get; } = new(1, 4);

    /// <summary>Two maps whose stone differs in fewer cells than this are the same room.</summary>
    public const int MinWallDifference = 8;

    /// <summary>The elements of the stage's display that the map must keep clear of.</summary>
    public static readonly string[] Display = ["ButtonHome", "ButtonReplay", "Coins", "Gems", "MissionPill", "ButtonSkip"];

    public static readonly Vector2 PhoneScreen = new(540, 960);

    /// <summary>Judges one map's orders, the map counted from 0 in its kind; answers what the check prints for it.</summary>
    public static string Judge(string name, int index, int orderMattersFrom, int firstHard, DungeonOrders r, IReadOnlyList<char> moves, List<string> problems)
    {
        var level = r.Level;
        foreach (var (order, outcome) in r.Orders)
            if (outcome == PlayOutcome.Failed) problems.Add($"level {level}: the order {order} ends in neither a win nor a loss");
        var shortest = r.Shortest;
        var odds = r.RandomPlayerOdds(moves);
        if (shortest is null) problems.Add($"level {level}: no order wins");
        if (index == 0 && shortest != 1) problems.Add($"level {level}: the first map is not won in one move");
        if (index >= orderMattersFrom && !r.Orders.Exists(o => o.Outcome == PlayOutcome.Lost)) problems.Add($"level {level}: no wrong order loses");
        if (index >= firstHard)
        {
            if (shortest < HardMoves) problems.Add($"level {level}: won in {shortest} moves, fewer than {HardMoves}");
            if (odds > HardOdds) problems.Add($"level {level}: a random player wins {odds} of the time, above {HardOdds}");
        }
        var wins = r.Orders.Count(o => o.Outcome == PlayOutcome.Won);
        var losses = r.Orders.Count(o => o.Outcome == PlayOutcome.Lost);
        return $"{name} {level}: {moves.Count} moves, shortest win {shortest?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}, " +
            $"{wins} winning and {losses} losing lines, a random player wins {odds} ({odds.ToDouble():P0})\n  " +
            string.Join(" ", r.Orders.Select(o => $"{o.Order}={o.Outcome.ToString().ToLowerInvariant()}"));
    }

    /// <summary>
    /// What a kind's maps must be as rooms: no two alike, and each, opened by <paramref name="open"/> on a phone
    /// screen, clear of the display.
    /// </summary>
    public static void Rooms(string name, List<MapData> maps, int firstLevel, Action<DungeonPlaythrough, int> open, List<string> problems, Action<string>? report)
    {
        DistinctWalls(name, maps, firstLevel, problems, report);
        using var phone = DungeonPlaythrough.Boot(size: PhoneScreen);
        var play = new DungeonPlaythrough(phone);
        for (var level = firstLevel; level < firstLevel + maps.Count; level++)
        {
            open(play, level);
            foreach (var p in ScreenFit(phone)) problems.Add($"level {level}: {p}");
        }
    }

    /// <summary>The cells two maps differ in: stone against floor, and every cell the other map lacks.</summary>
    public static int WallDifference(MapData a, MapData b)
    {
        var columns = Math.Max(a.Columns, b.Columns);
        var rows = Math.Max(a.Rows, b.Rows);
        var differ = 0;
        for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
                if (Stone(a, x, y) != Stone(b, x, y)) differ++;
        return differ;
    }

    // Null outside the map, so that maps of different sizes differ wherever one of them has no cell.
    private static bool? Stone(MapData m, int x, int y) =>
        x < m.Columns && y < m.Rows ? m.Cells[x, y] != MapCell.Floor : null;

    /// <summary>Every map's nearest room among the others of its kind; too near is a problem.</summary>
    public static void DistinctWalls(string name, List<MapData> maps, int firstLevel, List<string> problems, Action<string>? report)
    {
        var apart = new int[maps.Count, maps.Count];
        for (var i = 0; i < maps.Count; i++)
            for (var j = i + 1; j < maps.Count; j++)
            {
                apart[i, j] = apart[j, i] = WallDifference(maps[i], maps[j]);
                if (apart[i, j] < MinWallDifference) problems.Add($"level {i + firstLevel}: its walls are level {j + firstLevel}'s but for {apart[i, j]} cells");
            }
        for (var i = 0; i < maps.Count && maps.Count > 1; i++)
        {
            var nearest = Enumerable.Range(0, maps.Count).Where(j => j != i).MinBy(j => apart[i, j]);
            report?.Invoke($"{name} {i + firstLevel}: {maps[i].Columns} by {maps[i].Rows}, nearest room level {nearest + firstLevel}, {apart[i, nearest]} cells apart");
        }
    }

    /// <summary>
    /// Opens the stage of a map in the full scene on a phone-sized screen and answers what of the map lies off
    /// the screen or under the display's buttons and pills.
    /// </summary>
    public static List<string> ScreenFit(GameDriver driver)
    {
        var found = new List<string>();
        var camera = Camera.Main ?? throw new DriverException("No camera in the stage.");
        var map = SceneObject.FindFirst<MapDungeon>() ?? throw new DriverException("No map in the stage.");
        var cells = map.Transform.Find("Rooms")?.Children.Where(c => c.SceneObject.Name is "Floor" or "Wall").ToList() ?? [];
        if (cells.Count == 0) return ["the map has no cells on the screen"];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in cells)
        {
            var p = c.Position;
            var half = MapLook.Cell / 2;
            var a = camera.WorldToScreenPoint(new Vector2(p.X - half, p.Y - half));
            var b = camera.WorldToScreenPoint(new Vector2(p.X + half, p.Y + half));
            min = Vector2.Min(min, Vector2.Min(a, b));
            max = Vector2.Max(max, Vector2.Max(a, b));
        }
        var screen = Screen.Size;
        if (min.X < 0 || min.Y < 0 || max.X > screen.X || max.Y > screen.Y) found.Add($"the map spans {Box(min, max)}, beyond the screen of {screen.X:0}x{screen.Y:0}");
        var hud = SceneObject.FindFirst<ShowUIWinLose>() ?? throw new DriverException("No stage display.");
        foreach (var name in Display)
        {
            if (hud.Transform.Find(name)?.SceneObject is not { ActiveInHierarchy: true } element) continue;
            var rect = element.GetComponent<RectTransform>()!;
            var view = element.GetComponentInParent<Canvas>()?.ViewCamera ?? camera;
            var (l, bottom, w, h) = rect.Rect;
            var p = view.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector2(l, bottom)));
            var q = view.WorldToScreenPoint(rect.Transform.TransformPoint(new Vector2(l + w, bottom + h)));
            Vector2 lo = Vector2.Min(p, q), hi = Vector2.Max(p, q);
            if (lo.X < max.X && hi.X > min.X && lo.Y < max.Y && hi.Y > min.Y) found.Add($"the map ({Box(min, max)}) lies under {name} ({Box(lo, hi)})");
        }
        return found;
    }

    private static string Box(Vector2 min, Vector2 max) => $"{min.X:0},{min.Y:0} to {max.X:0},{max.Y:0}";
}
