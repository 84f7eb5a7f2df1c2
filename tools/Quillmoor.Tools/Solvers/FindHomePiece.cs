namespace Quillmoor.Tools.Solvers;

/// <summary>What stands on a FindHome node.</summary>
public enum FindHomePiece : byte
{
    Empty,
    Enemy,
    Ally,
    /// <summary>Halves the hero, which keeps the larger half (cell code 1000).</summary>
    Separate,
    /// <summary>Doubles the hero (cell code 1001).</summary>
    Double,
    Stone,
    /// <summary>The bee that turns its four neighbours into traps (cell code 3000).</summary>
    AngryBoss,
    /// <summary>Any other code above 999: pays coins or loses when tapped, and is never in reach.</summary>
    Statue,
    Boss,
}

/// <summary>One node's piece and its number (0 for pieces that carry none).</summary>
public readonly record struct FindHomeCell(FindHomePiece Piece, int Number)
{
    public const int SeparateCode = 1000;
    public const int DoubleCode = 1001;
    public const int StoneCode = 2000;
    public const int AngryBossCode = 3000;

    /// <summary>Reads a stage row's cell code the way the stage places it.</summary>
    public static FindHomeCell FromCode(int code) => code switch
    {
        0 => new(FindHomePiece.Empty, 0),
        // An enemy's number is never below 1.
        < 0 => new(FindHomePiece.Enemy, code < -1 ? -code : 1),
        <= 999 => new(FindHomePiece.Ally, code),
        SeparateCode => new(FindHomePiece.Separate, 0),
        DoubleCode => new(FindHomePiece.Double, 0),
        StoneCode => new(FindHomePiece.Stone, 0),
        AngryBossCode => new(FindHomePiece.AngryBoss, 0),
        _ => new(FindHomePiece.Statue, 0),
    };

    /// <summary>Enemies, units and the boss stand on the layer that the reach scan and the bee's casts see.</summary>
    public bool OnReachLayer => Piece is FindHomePiece.Enemy or FindHomePiece.Ally or FindHomePiece.Separate
        or FindHomePiece.Double or FindHomePiece.Boss;

    /// <summary>The pieces the hero must fight rather than absorb.</summary>
    public bool Fights => Piece is FindHomePiece.Enemy or FindHomePiece.Boss;

    public override string ToString() => Piece switch
    {
        FindHomePiece.Empty => ".",
        FindHomePiece.Enemy => $"-{Number}",
        FindHomePiece.Ally => $"+{Number}",
        FindHomePiece.Separate => "/2",
        FindHomePiece.Double => "x2",
        FindHomePiece.Stone => "#",
        FindHomePiece.AngryBoss => "B",
        FindHomePiece.Statue => "S",
        FindHomePiece.Boss => $"K{Number}",
        _ => "?",
    };
}
