using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The board: its rows in y order, each set up from the level's row when the scene is made.</summary>
public sealed class GameGrid : Component
{
    public Row[] rows = [];

    protected override void OnCreate()
    {
        for (var i = 0; i < rows.Length; i++) rows[i].Init(i);
    }

    public System.Numerics.Vector3 GetPos(int x, int y) => rows[y].GetPos(x);

    public List<List<NodeJoinHero>> GetListNode()
    {
        var list = new List<List<NodeJoinHero>>(rows.Length);
        foreach (var row in rows) list.Add([.. row.nodes]);
        return list;
    }

    /// <summary>The cell at column x of row y, or none off the board.</summary>
    public NodeJoinHero? At(int x, int y) =>
        y >= 0 && y < rows.Length && x >= 0 && x < rows[y].nodes.Length ? rows[y].nodes[x] : null;
}
