using System.Numerics;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>What stands on a waypoint.</summary>
public enum Occupant
{
    Hero,
    Enemy,
    Boss,
    Double,
    Triple,
    Halve,
    Bomb,
    Poison,
    Trooper,
    King,
    Switch,
    TntSwitch,
}

/// <summary>
/// One waypoint of a map: its name, its place in map units, what stands on it with its numbers, and the id of
/// the bridge that keeps its links closed (0: none).
/// </summary>
public sealed record MapNode(string Name, Vector2 Position, Occupant Kind, int Value, int Extra, int Bridge)
{
    /// <summary>The grid cell of the map's picture (column, row from the top).</summary>
    public (int Col, int Row) Cell { get; init; }
}

/// <summary>A TNT trap on the middle of a link; its switch has the same id.</summary>
public sealed record MapTrap(string From, string To, int Id, int Damage);

/// <summary>A turret between four nodes; it fires once toward each of them.</summary>
public sealed record MapTurret(Vector2 Position, int Damage);

/// <summary>How a map is won, from what stands on it.</summary>
public enum WinRule
{
    ReachKing,
    BeatBoss,
    BeatAll,
}

/// <summary>A FindTheWay map as read from its file: nodes, links, traps and turrets.</summary>
public sealed record FindTheWayMap(int Level, IReadOnlyList<MapNode> Nodes, IReadOnlyList<(string A, string B)> Links,
    IReadOnlyList<MapTrap> Traps, IReadOnlyList<MapTurret> Turrets)
{
    public MapNode Node(string name)
    {
        foreach (var n in Nodes)
            if (n.Name == name) return n;
        throw new KeyNotFoundException(name);
    }

    public MapNode Hero
    {
        get
        {
            foreach (var n in Nodes)
                if (n.Kind == Occupant.Hero) return n;
            throw new InvalidOperationException("A map without a hero.");
        }
    }

    public WinRule Rule
    {
        get
        {
            var boss = false;
            foreach (var n in Nodes)
            {
                if (n.Kind == Occupant.King) return WinRule.ReachKing;
                boss |= n.Kind == Occupant.Boss;
            }
            return boss ? WinRule.BeatBoss : WinRule.BeatAll;
        }
    }
}
