using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A board of cells with a node on each, in cell order from the top row down, left to right. The spacing
/// is what makes the reach circle (radius 1.7 round the hero's feet) take in exactly the eight neighbouring
/// cells: a unit's tap box two cells off stays outside it.
/// </summary>
public static class GridMapLayout
{
    /// <summary>The FindHome board: 7 rows of 4.</summary>
    public const string Path = "UIFindHome/Board";
    public const int Columns = 4;
    public const int Rows = 7;
    public const float CellWidth = 1.3f;
    public const float CellHeight = 1.25f;
    private const float Rim = 0.32f;

    /// <summary>The board centred on the origin of its object, with <paramref name="columns"/> x <paramref name="rows"/> nodes.</summary>
    public static SceneObject Build(int columns, int rows)
    {
        var width = columns * CellWidth;
        var height = rows * CellHeight;
        var board = new SceneObject("Board")
        {
            new SpriteRenderer
            {
                Sprite = Assets.Sprite("ui/board"),
                DrawMode = SpriteDrawMode.Sliced,
                Size = new Vector2(width + 2 * Rim, height + 2 * Rim),
                SortingLayer = "Background",
                SortingOrder = 1,
            },
        };
        var grid = new GridMap { nodeMaps = new NodeMap[columns * rows] };
        var nodes = new SceneObject("Nodes") { grid };
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var i = row * columns + column;
                var x = (column - (columns - 1) / 2f) * CellWidth;
                var y = ((rows - 1) / 2f - row) * CellHeight;
                var highlight = Cell("Highlight", "ui/cell-highlight", 3).Inactive();
                highlight.Add(new HighlightMap());
                var node = new NodeMap { objHighlight = highlight, x = column, y = row };
                grid.nodeMaps[i] = node;
                nodes.Add(new SceneObject($"Node {i}")
                {
                    node,
                    Cell("Cell", (row + column) % 2 == 0 ? "ui/cell" : "ui/cell-alt", 2),
                    highlight,
                }.At(x, y));
            }
        }
        board.Add(nodes);
        return board;
    }

    private static SceneObject Cell(string name, string sprite, int order) => new(name)
    {
        new SpriteRenderer
        {
            Sprite = Assets.Sprite(sprite),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(CellWidth - 0.1f, CellHeight - 0.1f),
            SortingLayer = "Background",
            SortingOrder = order,
        },
    };
}
