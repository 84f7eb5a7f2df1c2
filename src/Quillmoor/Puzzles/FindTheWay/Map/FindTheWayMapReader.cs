/*
 * Turns the text of a map file into a FindTheWayMap, or throws a FindTheWayMapException that names
 * the file and the reason. Read goes through the lines once and only collects rows, node
 * descriptions, links and traps, so the sections may come in different orders. Assemble then joins
 * the picture to the descriptions and gives each node its position, and Check tests the finished
 * map against the distances and ids that play depends on. Marker is shared geometry: Check uses it
 * to test the links, and other code can ask it where a link's marker stands.
 */
using System.Globalization;
using System.Numerics;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>
/// Reads a map file (the format is described in content/maps/findtheway/README.md): a picture of the nodes
/// on a grid of half steps, one line for what stands on each node, the links, the TNT traps and the turrets'
/// damage. A map that could not be played as drawn is refused with the reason.
/// </summary>
public static class FindTheWayMapReader
{
    /// <summary>Map units between two neighbouring cells of the picture; nodes stand on every other cell.</summary>
    public const float HalfStep = 1.3f;

    /// <summary>How far a node reaches for its occupant and its links (as the waypoints cast).</summary>
    public const float Reach = 1.5f;

    /// <summary>
    /// Also the radius of the trap's trigger in the scene, so changing it moves both the collider
    /// and the distance check below.
    /// </summary>
    public const float TrapRadius = 0.3f;
    public const int DefaultTrapDamage = 30;
    public const int DefaultTurretDamage = 20;
    public const int DefaultAttacks = 3;

    /// <summary>The largest picture the screen shows whole: four rows of nodes, three across.</summary>
    public const int MaxRows = 7;
    public const int MaxColumns = 5;

    /// <summary>
    /// Collects everything first and judges it afterwards: a link or trap may name a node that is
    /// described further down, so names are resolved only in Assemble and Check.
    /// </summary>
    public static FindTheWayMap Read(int level, string file, string text)
    {
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        // Each row keeps its line number, so errors found later in Assemble can still point into
        // the file.
        var picture = new List<(int Line, string[] Cells)>();
        var kinds = new Dictionary<string, (int Line, Occupant Kind, int Value, int Extra, int Bridge)>();
        var links = new List<(string, string)>();
        var traps = new List<MapTrap>();
        var turretDamage = DefaultTurretDamage;
        // True from the "map" line until the picture ends; while it is true, a line is a row of
        // cells and not a statement.
        var inPicture = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var n = i + 1;
            var raw = lines[i];
            // A '#' starts a comment anywhere in the line. A line with nothing but a comment
            // becomes empty and so counts as blank, which also ends a picture that has rows.
            var hash = raw.IndexOf('#', StringComparison.Ordinal);
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0)
            {
                // Blank lines between "map" and the first row are skipped; only after a row does a
                // blank line close the picture.
                if (inPicture && picture.Count > 0) inPicture = false;
                continue;
            }
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words[0] == "map")
            {
                if (picture.Count > 0) throw new FindTheWayMapException(file, $"line {n}: a second picture");
                inPicture = true;
                continue;
            }
            // A picture ends at a blank line or at the first line that describes something.
            if (inPicture && (words[0].EndsWith(':') || words[0] is "links" or "tnt" or "turret-damage")) inPicture = false;
            if (inPicture)
            {
                picture.Add((n, words));
                continue;
            }
            // A description such as "A: enemy 12" is filed under the name without its colon.
            if (words[0].EndsWith(':'))
            {
                var name = words[0][..^1];
                if (kinds.ContainsKey(name)) throw new FindTheWayMapException(file, $"line {n}: node {name} is described twice");
                kinds[name] = Occupancy(file, n, words);
                continue;
            }
            switch (words[0])
            {
                case "links":
                    for (var w = 1; w < words.Length; w++)
                    {
                        // The dash separates the ends, so a node whose name contains one cannot be
                        // linked: "A-B-C" gives three parts and is refused.
                        var ends = words[w].Split('-');
                        if (ends.Length != 2 || ends[0].Length == 0 || ends[1].Length == 0)
                            throw new FindTheWayMapException(file, $"line {n}: '{words[w]}' is not a link like A-B");
                        links.Add((ends[0], ends[1]));
                    }
                    break;
                case "tnt":
                    {
                        if (words.Length is < 3 or > 4) throw new FindTheWayMapException(file, $"line {n}: a trap is 'tnt A-B id [damage]'");
                        var ends = words[1].Split('-');
                        // An empty end, as in "A-", passes here and is refused in Check, because
                        // no link has that name.
                        if (ends.Length != 2) throw new FindTheWayMapException(file, $"line {n}: '{words[1]}' is not a link like A-B");
                        var damage = words.Length == 4 ? Number(file, n, words[3]) : DefaultTrapDamage;
                        traps.Add(new MapTrap(ends[0], ends[1], Number(file, n, words[2]), damage));
                        break;
                    }
                case "turret-damage":
                    if (words.Length != 2) throw new FindTheWayMapException(file, $"line {n}: 'turret-damage N'");
                    // Only remembered here and given to every turret in Assemble, so the line
                    // works before or after the picture. If it occurs twice, the last one counts.
                    turretDamage = Number(file, n, words[1]);
                    break;
                default:
                    throw new FindTheWayMapException(file, $"line {n}: unknown line '{line}'");
            }
        }
        var map = Assemble(level, file, picture, kinds, links, traps, turretDamage);
        // Runs last because it needs nodes with positions; a map is returned only if no rule is
        // broken.
        Check(file, map);
        return map;
    }

    /// <summary>
    /// Reads one description, for example "A: enemy 12 hits 5 bridge 1". The bridge pair is cut out
    /// first, leaving "12 hits 5", which gives value 12, extra 5 and bridge 1. Without "hits" an
    /// enemy gets DefaultAttacks.
    /// </summary>
    private static (int, Occupant, int, int, int) Occupancy(string file, int n, string[] words)
    {
        if (words.Length < 2) throw new FindTheWayMapException(file, $"line {n}: {words[0]} says nothing stands there");
        var bridge = 0;
        var rest = new List<string>(words[2..]);
        var b = rest.IndexOf("bridge");
        if (b >= 0)
        {
            if (b + 1 >= rest.Count) throw new FindTheWayMapException(file, $"line {n}: 'bridge' needs its id");
            bridge = Number(file, n, rest[b + 1]);
            // Zero is kept for "no bridge", so it cannot be an id.
            if (bridge <= 0) throw new FindTheWayMapException(file, $"line {n}: a bridge id is 1 or more");
            rest.RemoveRange(b, 2);
        }
        // A missing number yields the fallback instead of an index error; the count test below
        // then refuses the line with a clearer message.
        int Arg(int index, int fallback) => index < rest.Count ? Number(file, n, rest[index]) : fallback;
        (Occupant kind, int value, int extra, int args) = words[1] switch
        {
            "hero" => (Occupant.Hero, Arg(0, -1), 0, 1),
            "enemy" => (Occupant.Enemy, Arg(0, -1), rest.Count > 2 && rest[1] == "hits" ? Number(file, n, rest[2]) : DefaultAttacks, rest.Count > 1 ? 3 : 1),
            "boss" => (Occupant.Boss, Arg(0, -1), 0, 1),
            "x2" => (Occupant.Double, 0, 0, 0),
            "x3" => (Occupant.Triple, 0, 0, 0),
            "halve" => (Occupant.Halve, 0, 0, 0),
            "bomb" => (Occupant.Bomb, Arg(0, -1), 0, 1),
            "poison" => (Occupant.Poison, Arg(0, -1), Arg(1, -1), 2),
            "trooper" => (Occupant.Trooper, Arg(0, -1), 0, 1),
            "king" => (Occupant.King, 0, 0, 0),
            "switch" => (Occupant.Switch, Arg(0, -1), 0, 1),
            "tnt-switch" => (Occupant.TntSwitch, Arg(0, -1), 0, 1),
            var other => throw new FindTheWayMapException(file, $"line {n}: unknown occupant '{other}'"),
        };
        // Must come before the range tests: once the count is right, each number was really read
        // and no fallback of -1 is left.
        if (rest.Count != args) throw new FindTheWayMapException(file, $"line {n}: {words[1]} takes {args} number{(args == 1 ? "" : "s")}");
        // The first number must be above 0, so "bomb 0" is refused, but a poison's cost per move
        // may be 0. A hero with 0 is let through to get its own message on the next test.
        if (value < 0 || extra < 0 || (args > 0 && value == 0 && kind != Occupant.Hero))
            throw new FindTheWayMapException(file, $"line {n}: {words[1]} needs a number above 0");
        if (kind == Occupant.Hero && value <= 0) throw new FindTheWayMapException(file, $"line {n}: the hero needs health above 0");
        if (kind == Occupant.Enemy && extra <= 0) throw new FindTheWayMapException(file, $"line {n}: an enemy hits at least once");
        return (n, kind, value, extra, bridge);
    }

    /// <summary>
    /// Accepts a leading sign, so range tests are left to the callers. Text that is no number, or
    /// is too large for an int, ends in the same exception.
    /// </summary>
    private static int Number(string file, int n, string word) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FindTheWayMapException(file, $"line {n}: '{word}' is not a whole number");

    /// <summary>
    /// Joins the picture to the descriptions in both directions: a drawn node needs a description,
    /// and a described node must be drawn.
    /// </summary>
    private static FindTheWayMap Assemble(int level, string file, List<(int Line, string[] Cells)> picture,
        Dictionary<string, (int Line, Occupant Kind, int Value, int Extra, int Bridge)> kinds, List<(string, string)> links,
        List<MapTrap> traps, int turretDamage)
    {
        if (picture.Count == 0) throw new FindTheWayMapException(file, "no picture: a 'map' line and the rows under it");
        // The first row sets the width, and each later row must match it; empty cells are
        // therefore written as dots.
        var cols = picture[0].Cells.Length;
        var rows = picture.Count;
        if (rows > MaxRows || cols > MaxColumns)
            throw new FindTheWayMapException(file, $"a picture of {cols} by {rows} cells; the screen holds {MaxColumns} by {MaxRows}");
        var nodes = new List<MapNode>();
        var turrets = new List<MapTurret>();
        var drawn = new HashSet<string>();
        for (var r = 0; r < rows; r++)
        {
            var (line, cells) = picture[r];
            if (cells.Length != cols) throw new FindTheWayMapException(file, $"line {line}: {cells.Length} cells where the first row has {cols}");
            for (var c = 0; c < cols; c++)
            {
                var cell = cells[c];
                if (cell == ".") continue;
                // Centres the picture on the origin, with y growing upward while rows count
                // downward. In a picture of 5 by 7, the top left cell lies at (-2 * 1.3, 3 * 1.3)
                // = (-2.6, 3.9).
                var at = new Vector2((c - (cols - 1) / 2f) * HalfStep, ((rows - 1) / 2f - r) * HalfStep);
                if (cell == "*")
                {
                    // Nodes take even columns and rows, so an odd column and row is the middle of
                    // a square of node places, about 1.84 from each corner.
                    if (c % 2 == 0 || r % 2 == 0) throw new FindTheWayMapException(file, $"line {line}: a turret stands between four cells (odd column and row)");
                    turrets.Add(new MapTurret(at, turretDamage));
                    continue;
                }
                if (c % 2 != 0 || r % 2 != 0) throw new FindTheWayMapException(file, $"line {line}: node {cell} stands between cells; nodes take even columns and rows");
                if (!drawn.Add(cell)) throw new FindTheWayMapException(file, $"line {line}: node {cell} is drawn twice");
                if (!kinds.TryGetValue(cell, out var k)) throw new FindTheWayMapException(file, $"line {line}: node {cell} has no line saying what stands on it");
                nodes.Add(new MapNode(cell, at, k.Kind, k.Value, k.Extra, k.Bridge) { Cell = (c, r) });
            }
        }
        // Catches the opposite mistake, usually a misspelt name, which would otherwise drop the
        // occupant without a word.
        foreach (var (name, k) in kinds)
            if (!drawn.Contains(name)) throw new FindTheWayMapException(file, $"line {k.Line}: node {name} is not in the picture");
        return new FindTheWayMap(level, nodes, links, traps, turrets);
    }

    /// <summary>
    /// The order matters: names are tested before map.Node looks them up, since it throws a
    /// different exception for an unknown name, and self links are refused before the geometry,
    /// which would divide by a zero length.
    /// </summary>
    private static void Check(string file, FindTheWayMap map)
    {
        var names = new HashSet<string>();
        foreach (var n in map.Nodes) names.Add(n.Name);
        var heroes = 0;
        var kings = 0;
        var bosses = 0;
        foreach (var n in map.Nodes)
        {
            heroes += n.Kind == Occupant.Hero ? 1 : 0;
            kings += n.Kind == Occupant.King ? 1 : 0;
            bosses += n.Kind == Occupant.Boss ? 1 : 0;
        }
        if (heroes != 1) throw new FindTheWayMapException(file, $"{heroes} heroes; a map has one");
        // A king and a boss may share a map; the win rule then goes by the king.
        if (kings > 1 || bosses > 1) throw new FindTheWayMapException(file, "more than one king or boss");
        var seen = new HashSet<(string, string)>();
        var linked = new HashSet<string>();
        foreach (var (a, b) in map.Links)
        {
            if (!names.Contains(a) || !names.Contains(b)) throw new FindTheWayMapException(file, $"link {a}-{b} names a node that is not drawn");
            if (a == b) throw new FindTheWayMapException(file, $"link {a}-{b} joins a node to itself");
            // Key sorts the two names, so B-A after A-B counts as the same link.
            if (!seen.Add(Key(a, b))) throw new FindTheWayMapException(file, $"link {a}-{b} is given twice");
            linked.Add(a);
            linked.Add(b);
            var pa = map.Node(a).Position;
            var pb = map.Node(b).Position;
            foreach (var other in map.Nodes)
            {
                if (other.Name == a || other.Name == b) continue;
                // Nodes in line between the ends lie at distance 0. Within the largest picture,
                // the nearest node off the line is still about 0.72 away, so slanted links pass.
                if (DistanceToSegment(other.Position, pa, pb) < 0.6f)
                    throw new FindTheWayMapException(file, $"link {a}-{b} runs over node {other.Name}");
                // The link is found by the marker that stands a step out of its finding end.
                var marker = Marker(map, a, b, out _);
                // Nodes are at least 2.6 apart, so a marker 0.9 out of its finder stays at least
                // 1.7 from the others, against a limit of 1.65. A slightly larger Reach or
                // MarkerStep, or a smaller HalfStep, would make links fail here.
                if (Vector2.Distance(marker, other.Position) < Reach + 0.15f)
                    throw new FindTheWayMapException(file, $"link {a}-{b} passes so near node {other.Name} that it would join it too");
            }
        }
        foreach (var n in map.Nodes)
        {
            if (!linked.Contains(n.Name)) throw new FindTheWayMapException(file, $"node {n.Name} has no link");
            if (n.Bridge == 0) continue;
            var bridgeLinks = 0;
            foreach (var (a, b) in map.Links)
            {
                if (a != n.Name && b != n.Name) continue;
                bridgeLinks++;
                // With a bridge at both ends, Marker could give the link to only one of them.
                if (map.Node(a == n.Name ? b : a).Bridge > 0) throw new FindTheWayMapException(file, $"link {a}-{b} joins two bridge nodes");
            }
            // A bridge node carries the planks of two links.
            if (bridgeLinks > 2) throw new FindTheWayMapException(file, $"bridge node {n.Name} has {bridgeLinks} links; it can have two");
        }
        CheckIds(file, map);
        foreach (var t in map.Traps)
        {
            if (!seen.Contains(Key(t.From, t.To))) throw new FindTheWayMapException(file, $"the trap on {t.From}-{t.To} stands on no link");
            // The trap stands at the middle of its link and must be 1.8 from all nodes, the link's
            // own ends included. A straight link of 2.6 puts it at 1.3 and is refused; a diagonal
            // one of about 3.68 puts it at 1.84 and passes.
            var mid = (map.Node(t.From).Position + map.Node(t.To).Position) / 2;
            foreach (var n in map.Nodes)
                if (Vector2.Distance(mid, n.Position) < Reach + TrapRadius)
                    throw new FindTheWayMapException(file, $"the trap on {t.From}-{t.To} stands within reach of node {n.Name}; its link must be longer");
        }
        foreach (var turret in map.Turrets)
        {
            foreach (var (a, b) in map.Links)
                if (DistanceToSegment(turret.Position, map.Node(a).Position, map.Node(b).Position) < 0.8f)
                    throw new FindTheWayMapException(file, $"link {a}-{b} runs under a turret");
            foreach (var n in map.Nodes)
            {
                // The limit of 1.95 takes in the four corner nodes at about 1.84 and leaves out
                // the next ones, at more than 4.
                if (Vector2.Distance(turret.Position, n.Position) > HalfStep * 1.5f) continue;
                if (n.Kind is Occupant.Enemy or Occupant.Boss or Occupant.Double or Occupant.Triple or Occupant.Halve)
                    throw new FindTheWayMapException(file, $"the turret beside node {n.Name} would fire in the middle of what stands there; put it beside a pickup that adds or takes a fixed amount");
            }
        }
    }

    /// <summary>
    /// Bridges and switches must match both ways, but a trap may go without a switch. The ids are
    /// gathered in sets, so several nodes may share one.
    /// </summary>
    private static void CheckIds(string file, FindTheWayMap map)
    {
        var bridges = new HashSet<int>();
        var switches = new HashSet<int>();
        var tntSwitches = new HashSet<int>();
        foreach (var n in map.Nodes)
        {
            if (n.Bridge > 0) bridges.Add(n.Bridge);
            if (n.Kind == Occupant.Switch) switches.Add(n.Value);
            if (n.Kind == Occupant.TntSwitch) tntSwitches.Add(n.Value);
        }
        foreach (var id in bridges)
            if (!switches.Contains(id)) throw new FindTheWayMapException(file, $"bridge {id} has no switch");
        foreach (var id in switches)
            if (!bridges.Contains(id)) throw new FindTheWayMapException(file, $"switch {id} opens no bridge");
        var traps = new HashSet<int>();
        foreach (var t in map.Traps) traps.Add(t.Id);
        foreach (var id in tntSwitches)
            if (!traps.Contains(id)) throw new FindTheWayMapException(file, $"tnt-switch {id} disarms no trap");
        // A bridge node's links are closed until its switch is reached, so a hero starting there
        // could not make the first move.
        foreach (var n in map.Nodes)
            if (n.Bridge > 0 && n.Kind == Occupant.Hero) throw new FindTheWayMapException(file, $"the hero's node {n.Name} stands behind a bridge");
    }

    /// <summary>
    /// Where the marker of link a-b stands, and whose it is: it belongs to the bridge end when there is one
    /// (so that the link is a bridge link), and stands a step out of the other end, which finds it.
    /// </summary>
    public static Vector2 Marker(FindTheWayMap map, string a, string b, out string owner)
    {
        var na = map.Node(a);
        var nb = map.Node(b);
        // If only a has a bridge, b is the finder and a the owner; in other cases a finds and b
        // owns, which also covers a bridge at b. With bridge node A at (-2.6, 0) and B at (0, 0),
        // A owns the marker at (-0.9, 0).
        var (finder, own) = na.Bridge > 0 && nb.Bridge == 0 ? (nb, na) : (na, nb);
        owner = own.Name;
        // The ends must be different nodes, because normalising a zero vector gives NaN; Check
        // refuses self links before it calls this.
        var dir = Vector2.Normalize(own.Position - finder.Position);
        return finder.Position + dir * MarkerStep;
    }

    /// <summary>
    /// Shorter than Reach, so the finding end reaches the marker, and far enough out that an owner
    /// 2.6 away, at 1.7 from it, does not.
    /// </summary>
    public const float MarkerStep = 0.9f;

    private static (string, string) Key(string a, string b) => string.CompareOrdinal(a, b) < 0 ? (a, b) : (b, a);

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        // Projects p onto the line and clamps to the segment, so points beyond an end are measured
        // to that end. For a segment from (0, 0) to (2.6, 0) and p at (3.9, 1.3), t is 1.5,
        // clamped to 1, and the distance is about 1.84.
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
