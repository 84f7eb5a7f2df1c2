using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// The base of a grid game: the picking of the cell under a touch, and a matrix of cells by position that
/// subclasses may keep (the board itself is the scene's <see cref="GameGrid"/>).
/// </summary>
public class GameBase : Component
{
    public const string CellLayer = "JoinHeroCell";

    public Dictionary<NodeJoinHero, (int X, int Y)> dicNodeBlock = [];
    public NodeJoinHero?[,] matrix = new NodeJoinHero?[0, 0];
    public CameraManager? cameraManager;
    public GameInputJoinHero? gameInputJoinHero;
    public GameUIJoinHero? gameUIJoinHero;
    public GameGrid? gameGrid;
    public int column;
    public int row;
    public int minX;
    public int minY;
    public LayerMask layerMaskNodeBlock = LayerMask.Everything;
    public NodeJoinHero? nodeBlockTemp;
    public int countNameNodeBlock;
    public NodeJoinHero? nodeBlockTempUseInBase;

    public int Column => column;

    public int Row => row;

    public int MinX => minX;

    public int MinY => minY;

    protected override void OnCreate() => countNameNodeBlock = 0;

    public virtual void OnSaveData() { }

    /// <summary>The cell under a screen point, or none; hidden cells are switched off and never found.</summary>
    public NodeJoinHero? PickNode(Vector2 screen)
    {
        nodeBlockTempUseInBase = null;
        var world = cameraManager is not null ? cameraManager.ScreenToWorldPoint(screen) : ToWorld(screen);
        if (Physics.Raycast(world, new Vector2(0, -1), 0.01f, layerMaskNodeBlock) is { } hit)
            nodeBlockTempUseInBase = hit.SceneObject.GetComponentInParent<NodeJoinHero>();
        return nodeBlockTempUseInBase;
    }

    private static Vector2 ToWorld(Vector2 screen)
    {
        var p = Camera.Main?.ScreenToWorldPoint(screen) ?? Vector3.Zero;
        return new Vector2(p.X, p.Y);
    }

    public virtual void CreateMatrix(int column, int row)
    {
        this.column = column;
        this.row = row;
        matrix = new NodeJoinHero?[column, row];
    }

    public virtual void AddNodeBlockToMatrix(int x, int y, NodeJoinHero node)
    {
        matrix[x, y] = node;
        dicNodeBlock[node] = (x, y);
    }

    public virtual void RemoveNodeBlockFromMatrix(int x, int y)
    {
        if (matrix[x, y] is not { } node) return;
        dicNodeBlock.Remove(node);
        matrix[x, y] = null;
    }

    public virtual NodeJoinHero? GetNodeFromMatrix(int x, int y)
    {
        nodeBlockTempUseInBase = matrix[x, y];
        return nodeBlockTempUseInBase;
    }

    public virtual int GetIDNodeInMatrix(int x, int y) => matrix[x, y]?.number ?? -1;

    /// <summary>Names the template cell by the counter and hands it back; it makes no object.</summary>
    public NodeJoinHero? CreateNodeBlock()
    {
        if (nodeBlockTemp is not null) nodeBlockTemp.SceneObject.Name = countNameNodeBlock.ToString(System.Globalization.CultureInfo.InvariantCulture);
        countNameNodeBlock++;
        return nodeBlockTemp;
    }
}
