using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// The shipped TrapBoss stages, read from their stored table the way the game reads them, as boards of the
/// FindHome rules: the rules of play are the same on the wider board, the sensei is fought like an enemy with
/// his number, and there are no bees, statues or tutorial.
/// </summary>
public static class TrapBossLevels
{
    public const int Count = 20;
    public const int OrderMattersFrom = 3;
    public const int HardFrom = Count - 5;

    public static Fraction HardOdds { get; } = new(1, 4);

    /// <summary>Nodes 1.3 apart on 7 rows of 5, tap boxes at most 0.9 wide and a reach of 1.8: the eight neighbours.</summary>
    public static FindHomeGeometry Geometry { get; } = new(Spacing: 1.3f, PieceHalfSize: 0.45f, ReachRadius: UIGamePlayTrapBoss.Reach, TrapCast: 0f, Columns: 5, Rows: 7);

    public static List<StageTrapBoss> Load(string? contentRoot = null)
    {
        var path = Path.Combine(contentRoot ?? ContentPaths.FindContentRoot(), TableAssets.Folder, nameof(DB_MapTrapBoss) + ".json");
        var table = (DB_MapTrapBoss)TableAssets.Deserialize(File.ReadAllText(path), typeof(DB_MapTrapBoss));
        var rows = new List<StageTrapBoss>(table.db_TrapBoss.Values);
        rows.Sort((a, b) => a.id.CompareTo(b.id));
        return rows;
    }

    /// <summary>The board of a row; the sensei stands on the trap's node as an enemy of his number.</summary>
    public static FindHomeBoard Board(StageTrapBoss row)
    {
        var codes = UIGamePlayTrapBoss.CellsOf(row);
        if ((uint)row.posTrap >= codes.Length) throw new ArgumentException($"the trap's node {row.posTrap} is off the board");
        if (codes[row.posTrap] != 0) throw new ArgumentException($"the trap's node {row.posTrap} holds {codes[row.posTrap]}");
        if (row.posTrap == row.posPlayer || row.posTrap == row.posBoss) throw new ArgumentException("the trap shares its node with the hero or the boss");
        codes[row.posTrap] = -Math.Max(1, Math.Abs(row.hpTrap));
        return new FindHomeBoard(row.hpPlayer, row.posPlayer, row.hpBoss, row.posBoss, codes, geometry: Geometry, cellOf: CellOf);
    }

    /// <summary>A TrapBoss cell: every positive value other than the halving, doubling and stone codes is an ally.</summary>
    public static FindHomeCell CellOf(int code) => code switch
    {
        0 => new(FindHomePiece.Empty, 0),
        < 0 => new(FindHomePiece.Enemy, -code),
        FindHomeCell.SeparateCode => new(FindHomePiece.Separate, 0),
        FindHomeCell.DoubleCode => new(FindHomePiece.Double, 0),
        FindHomeCell.StoneCode => new(FindHomePiece.Stone, 0),
        _ => new(FindHomePiece.Ally, code),
    };
}
