using Game.Common;

namespace Quillmoor.Core;

/// <summary>The merge levels, keyed by level minus 1.</summary>
public sealed class DB_MapJoinHero : DB_Sheet
{
    public Dictionary<int, DB_MapJoinHero_Model> db_MapJoinHero = [];

    public int Count => db_MapJoinHero.Count;

    public DB_MapJoinHero_Model GetModel(int key) => TableLookup.Get(db_MapJoinHero, key, "Cant Find DB_MapJoinHero");

    public override bool CheckDatabase() => db_MapJoinHero.Count > 0;

    protected override void Clear() => db_MapJoinHero.Clear();

    protected override void ReadRow(SheetRow row)
    {
        var id = row.Int(Strs_DB.id);
        string[] columns = [Strs_DB.row_1, Strs_DB.row_2, Strs_DB.row_3, Strs_DB.row_4, Strs_DB.row_5];
        var rows = new Dictionary<int, List<NodeHero_Model>>();
        for (var y = 0; y < columns.Length; y++) rows[y] = ReadNodes(row, columns[y]);
        var model = new DB_MapJoinHero_Model(id, rows);
        TableLookup.AddOnce(db_MapJoinHero, id, model, row, Strs_DB.id);
        model.bossHP = row.Int(Strs_DB.bossHP);
        var pos = row.Pieces(Strs_DB.pos_current_hero, 2);
        model.GetModel(pos[0], pos[1]).nodeJoinHeroType = NodeJoinHeroType.main;
    }

    /// <summary>Pieces joined by "_": "wall", "hide" or a number; blank pieces are skipped.</summary>
    private static List<NodeHero_Model> ReadNodes(SheetRow row, string column)
    {
        var nodes = new List<NodeHero_Model>();
        foreach (var raw in row.Text(column).Trim().Split('_'))
        {
            var piece = raw.Trim();
            if (piece.Length == 0) continue;
            nodes.Add(piece switch
            {
                Strs_DB.wall => new NodeHero_Model { nodeJoinHeroType = NodeJoinHeroType.wall },
                Strs_DB.hide => new NodeHero_Model { nodeJoinHeroType = NodeJoinHeroType.hide },
                _ => new NodeHero_Model { number = row.ParseInt(column, piece) },
            });
        }
        return nodes;
    }
}

/// <summary>One merge level: the boss's health and the 5x5 board, row by row.</summary>
public sealed class DB_MapJoinHero_Model
{
    public int id;
    public int bossHP;
    public Dictionary<int, List<NodeHero_Model>> rows = [];

    public DB_MapJoinHero_Model() { }

    public DB_MapJoinHero_Model(int id, Dictionary<int, List<NodeHero_Model>> rows)
    {
        this.id = id;
        this.rows = rows;
    }

    /// <summary>The node at column x of row y, falling back to row 0 and then to node 0 of the row.</summary>
    public NodeHero_Model GetModel(int x, int y)
    {
        if (!rows.TryGetValue(y, out var row) || row is null)
        {
            Deb.LogError("Cant Find NodeHero_Model");
            row = rows.GetValueOrDefault(0) ?? [];
        }
        if (x >= 0 && x < row.Count) return row[x];
        Deb.LogError("Cant Find NodeHero_Model In List");
        return row.Count > 0 ? row[0] : new NodeHero_Model();
    }

    /// <summary>The sum of every node's number: the health of hero and boss.</summary>
    public int GetHeroHP()
    {
        var sum = 0;
        foreach (var row in rows.Values)
            foreach (var node in row)
                sum += node.number;
        return sum;
    }
}

/// <summary>One cell of a merge board.</summary>
public sealed class NodeHero_Model
{
    public NodeJoinHeroType nodeJoinHeroType;
    public int number;
}

public enum NodeJoinHeroType
{
    none = 0,
    wall = 1,
    main = 2,
    hide = 3,
}
