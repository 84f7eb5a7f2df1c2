/*
 * Turns a map's text into a checked MapData, or throws a MapException at the first thing amiss.
 * Parse works in passes: it sorts the lines into grid and legend, indexes the legend by character,
 * scans the grid to place units and gather lock and peg cells, then builds locks and pegs, and
 * last the ropes, which need the pegs to exist. Unit, Lock and Number read the words of one legend
 * line, and Fail words the refusals.
 */
using System.Globalization;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A map file that can't be read, with the file and the reason.</summary>
public sealed class MapException(string message) : Exception(message);

/// <summary>
/// Reads a map file: a title, a grid drawn in characters and a legend of what each character stands for.
/// <code>
/// title: Pull the lock
/// grid:
///   ########
///   #H..1.K#
///   ########
/// legend:
///   H hero 5
///   K king
///   1 lock up tutorial
/// </code>
/// '#' is stone wall, '.' floor and ' ' nothing; every other character is named in the legend and stands on
/// floor. A digit drawn over a straight run of cells is a lock's bar, or, on a rope map, a peg; ropes are legend
/// lines of their own ("rope 1 2"). A map is refused, with its file, line and reason, when anything is amiss.
/// </summary>
public static class MapFile
{
    /// <summary>The most cells a map may have each way, so that it fits the screen.</summary>
    public const int MaxColumns = 8;
    public const int MaxRows = 12;

    /// <summary>
    /// A missing or unreadable file raises File.ReadAllText's own exception, not a MapException.
    /// </summary>
    public static MapData Load(string path) => Parse(path, File.ReadAllText(path));

    public static MapData Parse(string file, string text)
    {
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        string title = "";
        // Rows and legend entries keep their line in the file, counted from 1, so that later
        // passes can name it in a refusal.
        var grid = new List<(int Line, string Row)>();
        var legend = new List<(int Line, string[] Words)>();
        var section = "";
        for (var i = 0; i < lines.Length; i++)
        {
            var raw = lines[i];
            var line = raw.Trim();
            // The title also closes the open section, so text between it and the next heading is
            // refused.
            if (line.StartsWith("title:", StringComparison.Ordinal)) { title = line[6..].Trim(); section = ""; continue; }
            if (line == "grid:") { section = "grid"; continue; }
            if (line == "legend:") { section = "legend"; continue; }
            // A grid row of nothing but spaces counts as blank too and adds no row to the map.
            if (line.Length == 0) continue;
            switch (section)
            {
                // The first two spaces are the file's indent and any further ones are void cells:
                // four spaces and "##" give two voids and two walls. The raw line is used because
                // the trimmed one has lost those voids.
                case "grid": grid.Add((i + 1, raw.StartsWith("  ", StringComparison.Ordinal) ? raw[2..].TrimEnd() : raw.TrimEnd())); break;
                case "legend": legend.Add((i + 1, line.Split(' ', StringSplitOptions.RemoveEmptyEntries))); break;
                default: throw Fail(file, i + 1, $"'{line}' stands outside the grid and the legend");
            }
        }
        // This must come before Max, which throws on an empty list.
        if (grid.Count == 0) throw Fail(file, 0, "there is no grid");
        var columns = grid.Max(g => g.Row.Length);
        var rows = grid.Count;
        if (columns > MaxColumns || rows > MaxRows) throw Fail(file, grid[0].Line, $"the grid is {columns} by {rows}; at most {MaxColumns} by {MaxRows} fits the screen");
        // The path grid maps points to cells as if it were centred on the origin, which holds for even sizes.
        if (columns % 2 != 0 || rows % 2 != 0) throw Fail(file, grid[0].Line, $"the grid is {columns} by {rows}; both must be even");

        var meanings = new Dictionary<char, (int Line, string[] Words)>();
        var ropes = new List<(int Line, char A, char B)>();
        foreach (var (line, words) in legend)
        {
            // Tested before the one-character rule, which the word "rope" would fail.
            if (words[0] == "rope")
            {
                if (words.Length != 3 || words[1].Length != 1 || words[2].Length != 1) throw Fail(file, line, "a rope is written 'rope A B' with the two pegs' characters");
                ropes.Add((line, words[1][0], words[2][0]));
                continue;
            }
            if (words[0].Length != 1) throw Fail(file, line, $"'{words[0]}' is not one character");
            var c = words[0][0];
            if (c is '#' or '.') throw Fail(file, line, $"'{c}' is taken by the grid");
            if (words.Length < 2) throw Fail(file, line, $"'{c}' says nothing of what it is");
            if (!meanings.TryAdd(c, (line, words))) throw Fail(file, line, $"'{c}' is named twice");
        }

        var cells = new MapCell[columns, rows];
        var map = new MapData(file, title, cells);
        // Holds the cells of locks and pegs alike, by character; their shape can be judged after
        // the whole grid is scanned.
        var lockCells = new Dictionary<char, List<(int X, int Y)>>();
        var used = new HashSet<char>();
        for (var r = 0; r < rows; r++)
        {
            var (line, row) = grid[r];
            // The file draws the top row first, but y counts from the bottom: with 12 rows, row 0
            // becomes y 11 and row 11 becomes y 0.
            var y = rows - 1 - r;
            for (var x = 0; x < columns; x++)
            {
                // Rows shorter than the widest are filled up with void on the right.
                var c = x < row.Length ? row[x] : ' ';
                switch (c)
                {
                    case '#': cells[x, y] = MapCell.Wall; continue;
                    case '.': cells[x, y] = MapCell.Floor; continue;
                    case ' ': cells[x, y] = MapCell.Void; continue;
                }
                cells[x, y] = MapCell.Floor;
                if (!meanings.TryGetValue(c, out var meaning)) throw Fail(file, line, $"'{c}' in column {x + 1} is not in the legend");
                used.Add(c);
                var kind = meaning.Words[1];
                if (kind is "lock" or "peg")
                {
                    if (!lockCells.TryGetValue(c, out var list)) lockCells[c] = list = [];
                    list.Add((x, y));
                    continue;
                }
                // A unit is added for each cell its character is drawn on, so one legend line can
                // place several monsters with the same number.
                map.Units.Add(Unit(file, meaning.Line, meaning.Words, x, y));
            }
        }
        foreach (var (c, (line, words)) in meanings)
        {
            if (!used.Contains(c)) throw Fail(file, line, $"'{c}' is in the legend but not on the grid");
            // Units have no entry here, as the scan has already added them.
            if (!lockCells.TryGetValue(c, out var list)) continue;
            if (words[1] == "peg")
            {
                if (list.Count != 1) throw Fail(file, line, $"peg '{c}' is drawn on {list.Count} cells; a peg takes one");
                map.Pegs.Add(new MapPeg(c, list[0].X, list[0].Y));
            }
            else map.Locks.Add(Lock(file, line, words, c, list));
        }
        foreach (var (line, a, b) in ropes)
        {
            if (a == b) throw Fail(file, line, "a rope needs two different pegs");
            foreach (var p in (char[])[a, b])
            {
                if (map.Pegs.Find(g => g.Id == p) is null) throw Fail(file, line, $"'{p}' is not a peg");
                // Both ends of earlier ropes are compared, so "rope 1 2" followed by "rope 2 3" is
                // refused at peg 2.
                if (map.Ropes.Exists(r => r.From == p || r.To == p)) throw Fail(file, line, $"peg '{p}' already holds a rope");
            }
            map.Ropes.Add(new MapRope(a, b));
        }
        // MapData.Hero takes the first hero and assumes there is one; this count upholds that.
        var heroes = map.Units.Count(u => u.Kind == MapKind.Hero);
        if (heroes != 1) throw Fail(file, 0, heroes == 0 ? "the map has no hero" : $"the map has {heroes} heroes");
        if (map.Locks.Count == 0 && map.Ropes.Count == 0) throw Fail(file, 0, "the map has neither a lock nor a rope");
        return map;
    }

    private static MapUnit Unit(string file, int line, string[] words, int x, int y)
    {
        var kind = words[1] switch
        {
            "hero" => MapKind.Hero,
            "monster" => MapKind.Monster,
            "boss" => MapKind.Boss,
            "dragon" => MapKind.Dragon,
            "king" => MapKind.King,
            "chest" => MapKind.Chest,
            "x2" => MapKind.X2,
            "x3" => MapKind.X3,
            "trooper" => MapKind.Trooper,
            "bomb" => MapKind.Bomb,
            "trap" => MapKind.Trap,
            _ => throw Fail(file, line, $"'{words[1]}' is not a kind of unit"),
        };
        // Kings and chests get 0 whatever follows, and a bare "x2" or "x3" gets 2 or 3, while "x2
        // 4" gets 4. The other kinds must give a number.
        var value = kind switch
        {
            MapKind.King or MapKind.Chest => 0,
            MapKind.X2 when words.Length == 2 => 2,
            MapKind.X3 when words.Length == 2 => 3,
            _ => Number(file, line, words, 2, $"a {words[1]} needs its number"),
        };
        // The value test applies to the whole list of kinds. Troopers and traps are left out, so
        // theirs may be zero or negative.
        if (kind is MapKind.Hero or MapKind.Monster or MapKind.Boss or MapKind.Dragon or MapKind.X2 or MapKind.X3 or MapKind.Bomb && value <= 0)
            throw Fail(file, line, $"a {words[1]}'s number must be above 0");
        // "T trap -5 2" gives value -5 and trap kind 2; without the last word the kind is 0.
        var trap = kind == MapKind.Trap && words.Length > 3 ? Number(file, line, words, 3, "a trap's kind is a number") : 0;
        return new MapUnit(kind, x, y, value, trap);
    }

    private static MapLock Lock(string file, int line, string[] words, char c, List<(int X, int Y)> cells)
    {
        if (words.Length < 3) throw Fail(file, line, $"lock '{c}' needs its direction: up, down, left or right");
        var dir = words[2] switch
        {
            "up" => LockDirection.Up,
            "down" => LockDirection.Down,
            "left" => LockDirection.Left,
            "right" => LockDirection.Right,
            _ => throw Fail(file, line, $"'{words[2]}' is not a direction: up, down, left or right"),
        };
        var tutorial = words.Length > 3 && words[3] == "tutorial";
        if (tutorial && dir != LockDirection.Up) throw Fail(file, line, "the tutorial's lock is pulled up");
        int x0 = cells.Min(p => p.X), x1 = cells.Max(p => p.X), y0 = cells.Min(p => p.Y), y1 = cells.Max(p => p.Y);
        // The cells are distinct, so in one row or column a full count means no gap: x from 2 to 4
        // needs 3 cells, and with cell 3 missing the count is 2 and the lock is refused.
        var straight = (x0 == x1 || y0 == y1) && cells.Count == Math.Max(x1 - x0, y1 - y0) + 1;
        if (!straight) throw Fail(file, line, $"lock '{c}' is not drawn as one straight unbroken bar");
        return new MapLock(c, x0, y0, x1, y1, dir, tutorial);
    }

    /// <summary>
    /// Takes whole numbers with an optional leading sign; a missing word, a decimal or a number too
    /// large for an int ends in the caller's message.
    /// </summary>
    private static int Number(string file, int line, string[] words, int index, string need) =>
        words.Length > index && int.TryParse(words[index], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw Fail(file, line, need);

    private static MapException Fail(string file, int line, string reason) =>
        new(line > 0 ? $"{file}: line {line}: {reason}" : $"{file}: {reason}");
}
