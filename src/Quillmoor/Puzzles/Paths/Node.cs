using System.Numerics;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>One square cell of a map's path grid, with the search's costs of the last search that reached it.</summary>
public sealed class Node(bool bIsWall, Vector2 vPosition, int gridX, int gridY)
{
    public int iGridX = gridX;
    public int iGridY = gridY;
    public bool bIsWall = bIsWall;
    public Vector2 vPosition = vPosition;
    public Node? ParentNode;
    public int igCost;
    public int ihCost;

    public int FCost => igCost + ihCost;

    public override string ToString() => $"[{iGridX}, {iGridY}]";
}
