using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>How the Dungeon and DragRope maps look and where their cells lie: sizes, layers and sprites.</summary>
public static class MapLook
{
    /// <summary>A cell's side in world units.</summary>
    public const float Cell = 0.8f;

    public const string StoneLayer = "Stone";
    public const string WallLayer = "Wall";
    public const string UnitLayer = "DungeonUnit";
    public const string PegLayer = "Peg";

    public const string FloorLayer = "Background";
    public const int FloorOrder = -10;
    public const int WallOrder = -8;
    public const int BarOrder = -4;

    public const float FigureScale = 0.5f;
    public const float BossScale = 0.58f;
    public const float FigureY = -0.28f;
    public const float BadgeY = 0.52f;
    public const float BadgeScale = 0.74f;
    public const float PictureSize = 0.5f;
    public static readonly Vector2 CornerBadge = new(0.22f, 0.2f);
    public const float CornerBadgeScale = 0.62f;
    public static readonly Vector2 Body = new(1f, 1f);

    public static readonly Color Backdrop = Color.FromHex("#2E2A40");

    /// <summary>The world centre of cell (x, y) of a map of the given size, the map standing on the origin.</summary>
    public static Vector2 CellCentre(int columns, int rows, int x, int y) =>
        new((x - columns / 2) * Cell + Cell / 2, (y - rows / 2) * Cell + Cell / 2);

    /// <summary>The cells that walls of either kind close: the grid's wall layers.</summary>
    public static LayerMask Walls => LayerMask.Of(StoneLayer, WallLayer);
}
