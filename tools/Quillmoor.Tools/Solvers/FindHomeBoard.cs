using Quillmoor.Core;

namespace Quillmoor.Tools.Solvers;

/// <summary>
/// A FindHome stage as it stands when play begins: the piece on every node, the hero and the boss, which
/// nodes each node reaches, and which pieces the bees have trapped. The rules of play are in
/// <see cref="FindHomeRules"/>; this holds what never changes during a stage.
/// </summary>
public sealed class FindHomeBoard
{
    private readonly FindHomeCell[] cells;
    private readonly ulong[] reach;

    public FindHomeBoard(int heroNumber, int heroNode, int bossNumber, int bossNode, IReadOnlyList<int> codes,
        bool tutorial = false, FindHomeGeometry? geometry = null, Func<int, FindHomeCell>? cellOf = null)
    {
        Geometry = geometry ?? FindHomeGeometry.Stage;
        var nodes = Geometry.Nodes;
        if (codes.Count != nodes) throw new ArgumentException($"{codes.Count} cells where {nodes} are needed", nameof(codes));
        CheckNode(heroNode, nameof(heroNode));
        CheckNode(bossNode, nameof(bossNode));
        if (heroNode == bossNode) throw new ArgumentException("the hero and the boss stand on one node");
        reach = new ulong[nodes];
        cells = new FindHomeCell[nodes];
        for (var i = 0; i < cells.Length; i++) cells[i] = cellOf is null ? FindHomeCell.FromCode(codes[i]) : cellOf(codes[i]);
        if (cells[heroNode].Piece != FindHomePiece.Empty) throw new ArgumentException($"the hero's node {heroNode} holds {cells[heroNode]}");
        if (cells[bossNode].Piece != FindHomePiece.Empty) throw new ArgumentException($"the boss's node {bossNode} holds {cells[bossNode]}");
        cells[bossNode] = new FindHomeCell(FindHomePiece.Boss, bossNumber);
        (HeroNumber, HeroNode, BossNumber, BossNode) = (heroNumber, heroNode, bossNumber, bossNode);

        for (var from = 0; from < reach.Length; from++)
            for (var to = 0; to < reach.Length; to++)
                if (to != from && cells[to].OnReachLayer && Geometry.InReach(from, to)) reach[from] |= 1UL << to;
        Trapped = FindTraps();
        Untappable = tutorial ? TutorialLockedPiece() : 0;
    }

    /// <summary>The board of a stage row; <paramref name="tutorial"/> for the stage that runs the first tutorial.</summary>
    public static FindHomeBoard From(StageFindHome row, bool tutorial = false) =>
        new(row.hpPlayer, row.posPlayer, row.hpBoss, row.posBoss, Codes(row), tutorial);

    public static int[] Codes(StageFindHome row) =>
    [
        row.hpEnemies1, row.hpEnemies2, row.hpEnemies3, row.hpEnemies4, row.hpEnemies5, row.hpEnemies6, row.hpEnemies7,
        row.hpEnemies8, row.hpEnemies9, row.hpEnemies10, row.hpEnemies11, row.hpEnemies12, row.hpEnemies13, row.hpEnemies14,
        row.hpEnemies15, row.hpEnemies16, row.hpEnemies17, row.hpEnemies18, row.hpEnemies19, row.hpEnemies20, row.hpEnemies21,
        row.hpEnemies22, row.hpEnemies23, row.hpEnemies24, row.hpEnemies25, row.hpEnemies26, row.hpEnemies27, row.hpEnemies28,
    ];

    public FindHomeGeometry Geometry { get; }
    public int HeroNumber { get; }
    public int HeroNode { get; }
    public int BossNumber { get; }
    public int BossNode { get; }

    /// <summary>Nodes (as bits) whose piece the bees turned into traps: any action on one of them loses.</summary>
    public ulong Trapped { get; }

    /// <summary>
    /// The piece that the first stage's tutorial never lets the player tap: the first unit or enemy in node
    /// order (the stage lists the boss first and then the node pieces).
    /// </summary>
    public ulong Untappable { get; }

    public FindHomeCell this[int node] => cells[node];

    /// <summary>Nodes (as bits) whose piece, if still standing, the reach circle around <paramref name="node"/> takes.</summary>
    public ulong ReachFrom(int node) => reach[node];

    /// <summary>Nodes (as bits) of the pieces that stand on the reach layer at the start, the boss included.</summary>
    public ulong Pieces
    {
        get
        {
            ulong mask = 0;
            for (var i = 0; i < cells.Length; i++) if (cells[i].OnReachLayer) mask |= 1UL << i;
            return mask;
        }
    }

    /// <summary>Nodes (as bits) of the statues, which can be tapped at any time and are never in reach.</summary>
    public ulong Statues
    {
        get
        {
            ulong mask = 0;
            for (var i = 0; i < cells.Length; i++) if (cells[i].Piece == FindHomePiece.Statue) mask |= 1UL << i;
            return mask;
        }
    }

    // Each bee casts once, shortly after the stage starts, when every piece still stands.
    private ulong FindTraps()
    {
        ulong traps = 0;
        for (var bee = 0; bee < cells.Length; bee++)
            if (cells[bee].Piece == FindHomePiece.AngryBoss) traps |= TrappedBy(bee);
        return traps;
    }

    /// <summary>
    /// The pieces (as node bits) that the bee on <paramref name="bee"/> traps: in each of four directions the
    /// nearest piece on the reach layer that its cast meets, unless that is the boss, which refuses.
    /// </summary>
    public ulong TrappedBy(int bee)
    {
        ulong traps = 0;
        foreach (var direction in FindHomeGeometry.CastDirections)
        {
            var (nearest, best) = (-1, float.MaxValue);
            for (var node = 0; node < cells.Length; node++)
            {
                if (!cells[node].OnReachLayer || Geometry.CastDistance(bee, direction, node) is not { } d || d >= best) continue;
                (nearest, best) = (node, d);
            }
            if (nearest >= 0 && cells[nearest].Piece != FindHomePiece.Boss) traps |= 1UL << nearest;
        }
        return traps;
    }

    private ulong TutorialLockedPiece()
    {
        for (var i = 0; i < cells.Length; i++)
            if (cells[i].OnReachLayer && cells[i].Piece != FindHomePiece.Boss) return 1UL << i;
        return 0;
    }

    private void CheckNode(int node, string name)
    {
        if ((uint)node >= Geometry.Nodes) throw new ArgumentOutOfRangeException(name, node, "not a node of the board");
    }

    /// <summary>The board a line of cells a row, the hero marked H with its number.</summary>
    public override string ToString()
    {
        var text = new System.Text.StringBuilder();
        for (var row = 0; row < Geometry.Rows; row++)
        {
            for (var col = 0; col < Geometry.Columns; col++)
            {
                var node = row * Geometry.Columns + col;
                var cell = node == HeroNode ? $"H{HeroNumber}" : cells[node].ToString();
                if ((Trapped >> node & 1) != 0) cell += "!";
                text.Append(cell.PadLeft(6));
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
