using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// The square cells laid over a map, each a wall or free by what stands on it. The cells are made once; the
/// walls are tested again before every search, since pulled locks and moved ropes open passages. Points map to
/// cells as if the grid were centred on the world's origin, so maps stand there.
/// </summary>
public sealed class Grid : Component
{
    // Walls are drawn cell by cell; the test box is a hair smaller than a cell so a wall only touching a
    // cell's edge through rounding never closes its neighbour.
    private const float TestInset = 0.98f;

    public LayerMask WallMask;
    public Vector2 vGridWorldSize;
    public float fNodeRadius;
    public float fDistanceBetweenNodes;
    public Node[,] NodeArray = new Node[0, 0];
    public List<Node> FinalPath = [];
    public float fNodeDiameter;
    public int iGridSizeX;
    public int iGridSizeY;

    private readonly List<Collider> overlaps = [];

    public void Init()
    {
        fNodeDiameter = fNodeRadius * 2;
        iGridSizeX = (int)MathF.Round(vGridWorldSize.X / fNodeDiameter, MidpointRounding.ToEven);
        iGridSizeY = (int)MathF.Round(vGridWorldSize.Y / fNodeDiameter, MidpointRounding.ToEven);
        CreateGrid();
    }

    private void CreateGrid()
    {
        NodeArray = new Node[iGridSizeX, iGridSizeY];
        var corner = BottomLeft();
        for (var y = 0; y < iGridSizeY; y++)
        {
            for (var x = 0; x < iGridSizeX; x++)
            {
                var centre = corner + new Vector2(fNodeRadius + fNodeDiameter * x, fNodeRadius + fNodeDiameter * y);
                NodeArray[x, y] = new Node(IsWall(centre), centre, x, y);
            }
        }
    }

    /// <summary>Tests every cell's wall again where the grid stands now; the cells' positions stay as made.</summary>
    public void RefreshWall()
    {
        var corner = BottomLeft();
        for (var y = 0; y < iGridSizeY; y++)
            for (var x = 0; x < iGridSizeX; x++)
                NodeArray[x, y].bIsWall = IsWall(corner + new Vector2(fNodeRadius + fNodeDiameter * x, fNodeRadius + fNodeDiameter * y));
    }

    /// <summary>The cells around a node inside the grid, walls included: the four sides first, then the corners.</summary>
    public List<Node> GetNeighboringNodes(Node node)
    {
        var list = new List<Node>(8);
        AddNeighbours(node, list);
        return list;
    }

    /// <summary>As <see cref="GetNeighboringNodes"/>, into a list the caller keeps.</summary>
    public void AddNeighbours(Node node, List<Node> into)
    {
        foreach (var (dx, dy) in Steps)
        {
            var x = node.iGridX + dx;
            var y = node.iGridY + dy;
            if (x >= 0 && x < iGridSizeX && y >= 0 && y < iGridSizeY) into.Add(NodeArray[x, y]);
        }
    }

    /// <summary>The cell under a world point, as if the grid were centred on the origin; outside points take the nearest border cell.</summary>
    public Node NodeFromWorldPoint(Vector2 point)
    {
        var fx = Math.Clamp((point.X + vGridWorldSize.X * 0.5f) / vGridWorldSize.X, 0f, 1f);
        var fy = Math.Clamp((point.Y + vGridWorldSize.Y * 0.5f) / vGridWorldSize.Y, 0f, 1f);
        var x = (int)MathF.Round(fx * (iGridSizeX - 1), MidpointRounding.ToEven);
        var y = (int)MathF.Round(fy * (iGridSizeY - 1), MidpointRounding.ToEven);
        return NodeArray[x, y];
    }

    /// <summary>Whether a cell is inside the grid and free.</summary>
    public bool IsFree(int x, int y) => x >= 0 && x < iGridSizeX && y >= 0 && y < iGridSizeY && !NodeArray[x, y].bIsWall;

    internal static readonly (int Dx, int Dy)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    private Vector2 BottomLeft()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y) - fNodeDiameter * new Vector2(iGridSizeX / 2, iGridSizeY / 2);
    }

    private bool IsWall(Vector2 centre)
    {
        overlaps.Clear();
        Physics.OverlapBoxAll(centre, new Vector2(fNodeDiameter * TestInset), 0, WallMask, overlaps);
        return overlaps.Count > 0;
    }
}
