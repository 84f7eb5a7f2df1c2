using System.Numerics;
using Quillmoor.Puzzles.FindTheWay;

namespace Quillmoor.Tools.Solvers;

/// <summary>How a move ended.</summary>
public enum FindTheWayOutcome
{
    Going,
    Won,
    Lost,
}

/// <summary>
/// The FindTheWay rules over a map, as the stage plays them: every move closes the node left behind and
/// costs the poison's burn at its start; a TNT trap on the link walked goes off unless disarmed; a turret
/// fires once toward each of its nodes the player reaches; then what stands on the node acts. The stage is
/// won by the map's rule and lost when health reaches 0 or no open neighbour is left.
/// </summary>
public sealed class FindTheWaySolver
{
    public const int Cap = 10000;

    private readonly FindTheWayMap map;
    private readonly MapNode[] nodes;
    private readonly List<(int To, int Trap, int BridgeId)>[] links;
    private readonly List<(int Turret, int Bit)>[] turretCorners;
    private readonly WinRule rule;
    private readonly int enemies;
    private readonly Dictionary<State, Fraction> odds = [];

    public FindTheWaySolver(FindTheWayMap map)
    {
        this.map = map;
        nodes = [.. map.Nodes];
        rule = map.Rule;
        links = new List<(int, int, int)>[nodes.Length];
        turretCorners = new List<(int, int)>[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            links[i] = [];
            turretCorners[i] = [];
        }
        foreach (var (a, b) in map.Links)
        {
            var ia = Index(a);
            var ib = Index(b);
            var trap = map.Traps.ToList().FindIndex(t => (t.From == a && t.To == b) || (t.From == b && t.To == a));
            var bridge = nodes[ia].Bridge > 0 ? nodes[ia].Bridge : nodes[ib].Bridge;
            links[ia].Add((ib, trap, bridge));
            links[ib].Add((ia, trap, bridge));
        }
        for (var t = 0; t < map.Turrets.Count; t++)
        {
            var corner = 0;
            foreach (var (dx, dy) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            {
                var at = map.Turrets[t].Position + new Vector2(dx, dy) * FindTheWayMapReader.HalfStep;
                for (var i = 0; i < nodes.Length; i++)
                    if (Vector2.Distance(nodes[i].Position, at) < 0.01f) turretCorners[i].Add((t, corner));
                corner++;
            }
        }
        foreach (var n in nodes) enemies += n.Kind == Occupant.Enemy ? 1 : 0;
    }

    public FindTheWayMap Map => map;

    /// <summary>A position of the game: where the player stands and everything that changed so far.</summary>
    public readonly record struct State(int Node, int Hp, int Burn, long Closed, int Bridges, int Disarmed, int Exploded, long Fired, int EnemiesLeft, bool BossDead);

    public int Index(string name) => Array.FindIndex(nodes, n => n.Name == name);

    public string NameOf(int node) => nodes[node].Name;

    public State Start()
    {
        var h = Array.FindIndex(nodes, n => n.Kind == Occupant.Hero);
        var s = new State(h, nodes[h].Value, 0, 1L << h, 0, 0, 0, 0, enemies, false);
        // A turret beside the start fires at once.
        var hp = s.Hp;
        var fired = s.Fired;
        foreach (var (t, bit) in turretCorners[h])
        {
            hp -= map.Turrets[t].Damage;
            fired |= 1L << (t * 4 + bit);
        }
        return s with { Hp = hp, Fired = fired };
    }

    /// <summary>The neighbours the player can walk to now.</summary>
    public List<int> Moves(State s)
    {
        var list = new List<int>();
        foreach (var (to, _, bridge) in links[s.Node])
        {
            if ((s.Closed >> to & 1) != 0) continue;
            if (bridge > 0 && (s.Bridges >> bridge & 1) == 0) continue;
            list.Add(to);
        }
        return list;
    }

    public (FindTheWayOutcome Outcome, State Next) Step(State s, int to)
    {
        var hp = s.Hp - s.Burn;
        if (hp <= 0) return (FindTheWayOutcome.Lost, s);
        var link = links[s.Node].Find(l => l.To == to);
        var exploded = s.Exploded;
        if (link.Trap >= 0 && (exploded >> link.Trap & 1) == 0)
        {
            var trap = map.Traps[link.Trap];
            if ((s.Disarmed >> trap.Id & 1) == 0)
            {
                hp -= trap.Damage;
                exploded |= 1 << link.Trap;
                if (hp <= 0) return (FindTheWayOutcome.Lost, s);
            }
        }
        var fired = s.Fired;
        foreach (var (t, bit) in turretCorners[to])
        {
            if ((fired >> (t * 4 + bit) & 1) != 0) continue;
            fired |= 1L << (t * 4 + bit);
            hp -= map.Turrets[t].Damage;
            if (hp <= 0) return (FindTheWayOutcome.Lost, s);
        }
        var n = nodes[to];
        var burn = s.Burn;
        var bridges = s.Bridges;
        var disarmed = s.Disarmed;
        var left = s.EnemiesLeft;
        var bossDead = s.BossDead;
        var kingReached = false;
        switch (n.Kind)
        {
            case Occupant.Enemy or Occupant.Boss:
                if (hp <= n.Value) return (FindTheWayOutcome.Lost, s);
                hp += n.Value;
                if (n.Kind == Occupant.Enemy) left--;
                else bossDead = true;
                break;
            case Occupant.Double: hp *= 2; break;
            case Occupant.Triple: hp *= 3; break;
            case Occupant.Halve: hp /= 2; break;
            case Occupant.Bomb: hp -= n.Value; break;
            case Occupant.Poison:
                hp -= n.Value;
                burn = n.Extra;
                break;
            case Occupant.Trooper: hp += n.Value; break;
            case Occupant.King: kingReached = true; break;
            case Occupant.Switch: bridges |= 1 << n.Value; break;
            case Occupant.TntSwitch: disarmed |= 1 << n.Value; break;
        }
        hp = Math.Min(hp, Cap);
        if (hp <= 0) return (FindTheWayOutcome.Lost, s);
        var next = new State(to, hp, burn, s.Closed | 1L << to, bridges, disarmed, exploded, fired, left, bossDead);
        var won = rule switch
        {
            WinRule.ReachKing => kingReached,
            WinRule.BeatBoss => bossDead,
            _ => left == 0,
        };
        if (won) return (FindTheWayOutcome.Won, next);
        if (kingReached) return (FindTheWayOutcome.Going, next);
        return Moves(next).Count == 0 ? (FindTheWayOutcome.Lost, next) : (FindTheWayOutcome.Going, next);
    }

    /// <summary>A winning line of node names, or null.</summary>
    public List<string>? Win() => WinFrom(Start());

    public List<string>? WinFrom(State s)
    {
        foreach (var to in Moves(s))
        {
            var (outcome, next) = Step(s, to);
            if (outcome == FindTheWayOutcome.Won) return [NameOf(to)];
            if (outcome == FindTheWayOutcome.Going && WinFrom(next) is { } rest)
                return [NameOf(to), .. rest];
        }
        return null;
    }

    /// <summary>A line of moves, none losing on the spot, that ends in a loss; null when every such line wins.</summary>
    public List<string>? WrongChoice() => WrongFrom(Start());

    private List<string>? WrongFrom(State s)
    {
        var safe = 0;
        foreach (var to in Moves(s))
        {
            var (outcome, next) = Step(s, to);
            if (outcome == FindTheWayOutcome.Lost) continue;
            safe++;
            if (outcome == FindTheWayOutcome.Won) continue;
            if (WrongFrom(next) is { } rest) return [NameOf(to), .. rest];
        }
        // With no safe move left, the next tap loses.
        if (safe == 0)
            foreach (var to in Moves(s))
                return [NameOf(to)];
        return null;
    }

    /// <summary>The chance that a player picking at random among the moves that don't lose on the spot wins.</summary>
    public Fraction RandomPlayerOdds() => OddsFrom(Start());

    private Fraction OddsFrom(State s)
    {
        if (odds.TryGetValue(s, out var known)) return known;
        var sum = Fraction.Zero;
        var safe = 0;
        foreach (var to in Moves(s))
        {
            var (outcome, next) = Step(s, to);
            if (outcome == FindTheWayOutcome.Lost) continue;
            safe++;
            sum += outcome == FindTheWayOutcome.Won ? Fraction.One : OddsFrom(next);
        }
        var result = safe == 0 ? Fraction.Zero : sum / safe;
        odds[s] = result;
        return result;
    }
}
