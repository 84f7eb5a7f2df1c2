using System.Numerics;

namespace Quillmoor.Engine;

public enum CutOutShape
{
    Rectangle,
    Ellipse,
}

/// <summary>A part of an image kept clear, in the image's local units: its centre and full size.</summary>
public readonly record struct CutOut(Vector2 Center, Vector2 Size, CutOutShape Shape = CutOutShape.Ellipse)
{
    public bool Contains(Vector2 p)
    {
        var d = p - Center;
        var hw = Size.X / 2;
        var hh = Size.Y / 2;
        if (hw <= 0 || hh <= 0) return false;
        if (Shape == CutOutShape.Rectangle) return MathF.Abs(d.X) <= hw && MathF.Abs(d.Y) <= hh;
        var nx = d.X / hw;
        var ny = d.Y / hh;
        return nx * nx + ny * ny <= 1f;
    }
}
