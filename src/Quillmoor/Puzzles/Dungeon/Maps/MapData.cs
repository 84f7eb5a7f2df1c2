namespace Quillmoor.Puzzles.Dungeon;

/// <summary>What a map cell is made of.</summary>
public enum MapCell
{
    /// <summary>Outside the rooms: drawn as nothing, closed to walking.</summary>
    Void,
    Floor,
    Wall,
}

/// <summary>The kinds of thing that stand on a map.</summary>
public enum MapKind
{
    Hero,
    Monster,
    Boss,
    Dragon,
    King,
    Chest,
    X2,
    X3,
    Trooper,
    Bomb,
    Trap,
}

/// <summary>One unit of a map: its kind, its cell (x from the left, y from the bottom) and its numbers.</summary>
public sealed record MapUnit(MapKind Kind, int X, int Y, int Value, int TrapId = 0);

/// <summary>Which way a lock is pulled.</summary>
public enum LockDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A lock's bar over a straight run of cells, from (X0, Y0) to (X1, Y1), and its pull.</summary>
public sealed record MapLock(char Id, int X0, int Y0, int X1, int Y1, LockDirection Direction, bool Tutorial)
{
    public int Length => Math.Max(X1 - X0, Y1 - Y0) + 1;

    public bool Horizontal => Y0 == Y1 && X1 > X0;
}

/// <summary>A peg a rope end can sit on.</summary>
public sealed record MapPeg(char Id, int X, int Y);

/// <summary>A rope stretched between two pegs.</summary>
public sealed record MapRope(char From, char To);

/// <summary>A map as read from its file: the drawn cells and what stands on them.</summary>
public sealed class MapData(string file, string title, MapCell[,] cells)
{
    public string File { get; } = file;
    public string Title { get; } = title;

    /// <summary>Indexed [x, y], y from the bottom row.</summary>
    public MapCell[,] Cells { get; } = cells;

    public int Columns => Cells.GetLength(0);
    public int Rows => Cells.GetLength(1);
    public List<MapUnit> Units { get; } = [];
    public List<MapLock> Locks { get; } = [];
    public List<MapPeg> Pegs { get; } = [];
    public List<MapRope> Ropes { get; } = [];

    public MapUnit Hero => Units.Find(u => u.Kind == MapKind.Hero)!;
}
