using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>A chain level as the solver sees it: a 5x5 grid of numbers, walls and holes, the start and the boss.</summary>
public sealed class JoinHeroBoard
{
    public const int Size = 5;

    public JoinHeroBoard(int id, NodeJoinHeroType[,] types, int[,] numbers, (int X, int Y) start, int bossHP)
    {
        Id = id;
        Types = types;
        Numbers = numbers;
        Start = start;
        BossHP = bossHP;
    }

    public int Id { get; }
    public NodeJoinHeroType[,] Types { get; }
    public int[,] Numbers { get; }
    public (int X, int Y) Start { get; }
    public int BossHP { get; }

    /// <summary>The sum of every number on the board: the most the hero's and the boss's bars can hold.</summary>
    public int Total
    {
        get
        {
            var sum = 0;
            foreach (var n in Numbers) sum += n;
            return sum;
        }
    }

    /// <summary>A cell the chain may enter.</summary>
    public bool Open(int x, int y) =>
        x >= 0 && y >= 0 && x < Size && y < Size && Types[x, y] is NodeJoinHeroType.none or NodeJoinHeroType.main;

    public int Count(NodeJoinHeroType type)
    {
        var n = 0;
        foreach (var t in Types) if (t == type) n++;
        return n;
    }

    /// <summary>The level's row as the game reads it.</summary>
    public static JoinHeroBoard Of(DB_MapJoinHero_Model row)
    {
        var types = new NodeJoinHeroType[Size, Size];
        var numbers = new int[Size, Size];
        var start = (-1, -1);
        for (var y = 0; y < Size; y++)
        {
            if (!row.rows.TryGetValue(y, out var cells) || cells.Count != Size)
                throw new ArgumentException($"row {y + 1} has {(cells?.Count ?? 0)} cells where {Size} are wanted");
            for (var x = 0; x < Size; x++)
            {
                types[x, y] = cells[x].nodeJoinHeroType;
                numbers[x, y] = cells[x].number;
                if (types[x, y] == NodeJoinHeroType.main) start = (x, y);
            }
        }
        if (start.Item1 < 0) throw new ArgumentException("it has no start cell");
        return new JoinHeroBoard(row.id, types, numbers, start, row.bossHP);
    }

    public override string ToString()
    {
        var b = new System.Text.StringBuilder();
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var cell = Types[x, y] switch
                {
                    NodeJoinHeroType.wall => "##",
                    NodeJoinHeroType.hide => "  ",
                    NodeJoinHeroType.main => "@" + Numbers[x, y],
                    _ => Numbers[x, y].ToString(System.Globalization.CultureInfo.InvariantCulture),
                };
                b.Append(cell.PadLeft(4));
            }
            b.Append('\n');
        }
        return b.ToString();
    }
}
