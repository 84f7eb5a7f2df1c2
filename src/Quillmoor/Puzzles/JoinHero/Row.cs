using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>One row of the board: its cells in x order.</summary>
public sealed class Row : Component
{
    public NodeJoinHero[] nodes = [];
    public int y;

    public void Init(int y)
    {
        this.y = y;
        for (var i = 0; i < nodes.Length; i++) nodes[i].Init(i, y);
    }

    public System.Numerics.Vector3 GetPos(int x) => nodes[x].Transform.Position;
}
