using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>One cell's anchor on the board, with the highlight shown under a unit the hero can reach.</summary>
public sealed class NodeMap : Component
{
    /// <summary>How far below the node a piece stands, so its feet sit inside the cell.</summary>
    public const float FootOffset = 0.12f;

    public SceneObject? objHighlight;
    public int x;
    public int y;

    /// <summary>Where a piece placed on this cell stands (its z is 0).</summary>
    public Vector2 GetPosition()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y - FootOffset);
    }

    public void ShowHighlight(bool show) => objHighlight?.SetActive(show);

    public void Init(int y, int x)
    {
        this.x = x;
        this.y = y;
        ShowHighlight(false);
    }
}
