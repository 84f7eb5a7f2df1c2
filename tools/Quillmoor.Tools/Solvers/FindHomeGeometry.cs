using System.Numerics;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// Where the FindHome board's nodes stand and what the stage's two queries find from them. Node i stands in
/// column i % 4 and row i / 4, row 0 at the top, the board centred on x = 0 so that no node sits on the
/// centre line (the hero's approach picks a side by the sign of x). With nodes 1.15 apart and the tap boxes
/// of the pieces at most 1.1 wide, the reach circle of radius 1.7 takes exactly the eight neighbouring
/// nodes (a diagonal neighbour's centre is 1.63 away, the next node in a line 2.3 away), and the bee's
/// casts of 1.5 find only the four nodes beside it.
/// </summary>
public readonly record struct FindHomeGeometry(float Spacing, float PieceHalfSize, float ReachRadius, float TrapCast, int Columns = 4, int Rows = 7)
{
    /// <summary>How many nodes the board has.</summary>
    public int Nodes => Columns * Rows;

    /// <summary>The numbers the stage uses: the reach and the casts are the stage's, the spacing is the board's.</summary>
    public static FindHomeGeometry Stage { get; } = new(Spacing: 1.15f, PieceHalfSize: 0.45f, ReachRadius: 1.7f, TrapCast: 1.5f);

    public Vector2 Position(int node) =>
        new((node % Columns - (Columns - 1) / 2f) * Spacing, ((Rows - 1) / 2f - node / Columns) * Spacing);

    /// <summary>Whether the reach circle around a node overlaps the tap box of the piece on another.</summary>
    public bool InReach(int from, int to)
    {
        var d = Vector2.Abs(Position(to) - Position(from));
        var gap = Vector2.Max(d - new Vector2(PieceHalfSize), Vector2.Zero);
        // Shapes that only touch don't overlap.
        return gap.LengthSquared() < ReachRadius * ReachRadius;
    }

    /// <summary>
    /// How far along a cast from <paramref name="from"/> in <paramref name="direction"/> (a unit axis) it meets
    /// the tap box on <paramref name="to"/>, or null when it misses it.
    /// </summary>
    public float? CastDistance(int from, Vector2 direction, int to)
    {
        var d = Position(to) - Position(from);
        var along = Vector2.Dot(d, direction);
        var across = MathF.Abs(Vector2.Dot(d, new Vector2(-direction.Y, direction.X)));
        if (across >= PieceHalfSize || along + PieceHalfSize <= 0) return null;
        var distance = MathF.Max(along - PieceHalfSize, 0);
        return distance <= TrapCast ? distance : null;
    }

    /// <summary>The bee's four casts, in the order it makes them: right, left, up, down.</summary>
    public static IReadOnlyList<Vector2> CastDirections { get; } = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
}
