using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>How a grid fills: row after row (it grows downwards) or column after column (it grows rightwards).</summary>
public enum GridFill
{
    Rows,
    Columns,
}

/// <summary>Children in cells of one size, from the top-left; the object grows to hold every row or column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridFill Fill { get; set; } = GridFill.Rows;

    /// <summary>Cells in a row (when filling rows) or in a column (when filling columns); 0 for as many as fit.</summary>
    public int Count { get; set; }

    protected override void Arrange(RectTransform rect)
    {
        var pad = Padding;
        var rows = Fill == GridFill.Rows;
        var perLine = Count;
        if (perLine <= 0)
        {
            var room = rows ? rect.Size.X - pad.Left - pad.Right : rect.Size.Y - pad.Top - pad.Bottom;
            var step = rows ? CellSize.X + Spacing.X : CellSize.Y + Spacing.Y;
            perLine = Math.Max(1, (int)MathF.Floor((room + (rows ? Spacing.X : Spacing.Y)) / step));
        }
        var n = 0;
        foreach (var t in Transform.Children)
        {
            if (Member(t) is not { } child) continue;
            var line = n / perLine;
            var slot = n % perLine;
            var (col, row) = rows ? (slot, line) : (line, slot);
            Place(child, pad.Left + col * (CellSize.X + Spacing.X), pad.Top + row * (CellSize.Y + Spacing.Y), CellSize);
            n++;
        }
        var lines = (n + perLine - 1) / perLine;
        var extent = lines == 0 ? 0 : lines * (rows ? CellSize.Y : CellSize.X) + (lines - 1) * (rows ? Spacing.Y : Spacing.X);
        if (rows) rect.SetSize(rect.Size.X, pad.Top + extent + pad.Bottom);
        else rect.SetSize(pad.Left + extent + pad.Right, rect.Size.Y);
    }
}
