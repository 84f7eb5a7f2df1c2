/*
 * Turns a level's map file into a scene tree. Load reads the file, and Build first makes the nodes
 * and their occupants, then the roads and markers of the links, and then gives each node the
 * bridge planks its links produced. Two dictionaries keyed by node name carry the way points and
 * planks from one pass to the next, so the order of the passes matters. Traps and turrets come
 * last, placed from the map's own positions. A file that is refused ends as an empty tree with a
 * line in the log.
 */
using System.Globalization;
using System.Numerics;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>
/// Builds a map template from its file: an island for every node with its tap area, flags, highlight,
/// arrows and closed mark; a plank road for every link, with a gap and its bridge planks where a bridge
/// closes it; a marker that lets the node at one end find the other; and what stands on each node, the TNT
/// traps on their links and the turrets between their nodes.
/// </summary>
public static class FindTheWayMapLayout
{
    public const string Folder = "maps/findtheway";
    public const string ArrowPath = "map_findtheway/Arrow";
    public const string WayPointLayer = "WayPoint";

    /// <summary>Where the middle of every map stands in the world, whatever the stage's placement.</summary>
    public const float WorldCentreY = -1.0f;

    public const float IslandWidth = 1.9f;
    public const float RoadWidth = 0.42f;
    public const float GapLength = 1.3f;
    public static readonly Vector2 TapBox = new(1.9f, 2.1f);
    /// <summary>
    /// With this offset the box reaches from 0.5 below the node's centre to 1.6 above it, so a tap
    /// on the figure standing there counts as well as one on the island.
    /// </summary>
    public static readonly Vector2 TapOffset = new(0, 0.55f);

    public static string FileOf(int level) => $"{Folder}/Map_{level.ToString(CultureInfo.InvariantCulture)}.txt";

    /// <summary>Reads level <paramref name="level"/>'s file; a missing or bad file is refused with its reason.</summary>
    public static FindTheWayMap Load(int level)
    {
        // The file's path goes along into both the exception and the reader, so a refusal can name
        // the map it concerns.
        var file = FileOf(level);
        var text = Assets.Registry.TryLoad<TextAsset>(file) ?? throw new FindTheWayMapException(file, "there is no such file");
        return FindTheWayMapReader.Read(level, file, text.Text);
    }

    /// <summary>The map template's tree; a map refused is logged with its file and reason and builds empty.</summary>
    public static SceneObject Build(int level)
    {
        // Only FindTheWayMapException is turned into an empty map; another kind of exception
        // passes on to the caller. The empty root has the same name a good map would have.
        try
        {
            return Build(Load(level));
        }
        catch (FindTheWayMapException e)
        {
            Log.Error($"FindTheWay map refused: {e.Message}");
            return new SceneObject($"Map_{level.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    public static SceneObject Build(FindTheWayMap map)
    {
        // Has to agree with where the stage puts the map, as the content is shifted by the
        // difference: a map placed at y = 2 gets content at -3, which brings its middle to -1.
        // Levels 1 and 2 use the tutorial's place.
        var place = map.Level is 1 or 2 ? GameFindTheWay.TutorialPlace.Y : GameFindTheWay.MapPlace.Y;
        var content = new SceneObject("Content").At(0, WorldCentreY - place);
        var root = new SceneObject($"Map_{map.Level.ToString(CultureInfo.InvariantCulture)}") { content };
        var roads = new SceneObject("Roads");
        var nodesRoot = new SceneObject("Nodes");
        var units = new SceneObject("Units");
        var markers = new SceneObject("Markers");
        content.Add(roads);
        content.Add(nodesRoot);
        content.Add(markers);
        content.Add(units);

        // Both are filled for every node before the links are read, because the link pass looks
        // names up directly and would throw on one that is absent.
        var nodes = new Dictionary<string, WayPoint>();
        var planks = new Dictionary<string, List<SpriteRenderer>>();
        // A node and its occupant share the same position, with y used as depth too: at y = -2 the
        // depth is -2, so depth follows height on the map.
        foreach (var n in map.Nodes)
        {
            var (obj, way) = Node(n);
            nodes[n.Name] = way;
            planks[n.Name] = [];
            nodesRoot.Add(obj);
            units.Add(OccupantOf(n).At(n.Position.X, n.Position.Y, n.Position.Y));
        }
        foreach (var (a, b) in map.Links)
        {
            var pa = map.Node(a);
            var pb = map.Node(b);
            // One end owns the bridge: the first named in the link if its Bridge is above 0,
            // otherwise the second. With neither, the link is a plain road without gap or tag.
            var bridged = pa.Bridge > 0 ? pa : pb.Bridge > 0 ? pb : null;
            roads.Add(Road(pa.Position, pb.Position, bridged is null ? null : planks[bridged.Name]));
            if (bridged is not null) roads.Add(IdTag(bridged.Bridge).At((pa.Position.X + pb.Position.X) / 2, (pa.Position.Y + pb.Position.Y) / 2 + 0.42f));
            // The reader decides both the marker's spot and which end owns it; the marker then
            // carries the owner's way point, not that of both ends.
            var at = FindTheWayMapReader.Marker(map, a, b, out var owner);
            markers.Add(new SceneObject($"Marker {a}-{b}")
            {
                new PointFTW { way = nodes[owner] },
                new CircleCollider { Radius = 0.1f },
            }.At(at.X, at.Y));
        }
        // Needs its own pass, since a node's planks are known only after the links are read. A
        // node takes its first two in link order, and a node without a bridge gets null for both,
        // which BaseWay's resizing accepts.
        foreach (var n in map.Nodes)
        {
            var way = nodes[n.Name].SceneObject.GetComponent<BaseWay>()!;
            var own = planks[n.Name];
            way.spriteRenderer_1 = own.Count > 0 ? own[0] : null;
            way.spriteRenderer_2 = own.Count > 1 ? own[1] : null;
        }
        // A trap stands halfway along its link: between (0, 0) and (2, 4) that is (1, 2), with
        // depth 2.
        foreach (var t in map.Traps)
        {
            var mid = (map.Node(t.From).Position + map.Node(t.To).Position) / 2;
            units.Add(FindTheWayUnitsLayout.Trap(t.Id, t.Damage).At(mid.X, mid.Y, mid.Y));
        }
        foreach (var t in map.Turrets)
            units.Add(FindTheWayUnitsLayout.Turret(t.Damage, FindTheWayMapReader.HalfStep).At(t.Position.X, t.Position.Y, t.Position.Y));
        // Runs after the links, since it reaches only the markers already added.
        foreach (var o in markers) ((SceneObject)o).Layer = Layers.NoQuery;
        return root;
    }

    /// <summary>
    /// Makes one node's object and returns its way point beside it, so Build can keep the way point
    /// by name for markers and planks. The empty children Mid, PointCircle, PointHero and
    /// PointEnemy exist for their transforms, which the way point holds as places.
    /// </summary>
    private static (SceneObject, WayPoint) Node(MapNode n)
    {
        var glow = new SceneObject("Glow")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("findtheway/glow"), Size = new Vector2(2.2f, 1.36f), SortingLayer = "Background", SortingOrder = 6 },
        }.At(0, 0.02f);
        var flag = new SceneObject("Flag")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("findtheway/flag"), Size = new Vector2(0.55f, 0.75f), SortingLayer = BattleLook.FiguresLayer, SortingOrder = -1 },
        }.At(-0.62f, 0.05f);
        var bossFlag = new SceneObject("BossFlag")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("findtheway/flag-boss"), Size = new Vector2(0.55f, 0.75f), SortingLayer = BattleLook.FiguresLayer, SortingOrder = -1 },
        }.At(-0.7f, 0.05f);
        var closed = new SceneObject("Closed")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("findtheway/closed"), Size = new Vector2(0.5f, 0.5f), SortingLayer = "Background", SortingOrder = 7 },
        }.At(0.52f, -0.22f);
        var mid = new SceneObject("Mid");
        var circle = new SceneObject("PointCircle");
        // Hero and enemy stand 0.45 to either side of the centre, the hero on the right, so two
        // figures on one island are 0.9 apart.
        var pointHero = new SceneObject("PointHero").At(0.45f, 0);
        var pointEnemy = new SceneObject("PointEnemy").At(-0.45f, 0);
        // The arrow template is looked up by path while the node is being built, so ArrowPath has
        // to be registered by then.
        var way = new WayPoint
        {
            mid = mid.Transform,
            pointCircle = circle.Transform,
            pointHero = pointHero.Transform,
            pointEnemy = pointEnemy.Transform,
            myFlagAnim = flag,
            bossFlagAnim = bossFlag,
            objEffectCircle = glow,
            xButton = closed.Transform,
            radius = FindTheWayMapReader.Reach,
            arrowPrefab = Assets.Template(ArrowPath),
        };
        // The bridge's size and its line size are both GapLength, so the planks grow to just the
        // width of the gap and BaseWay's ratio of the two comes out as 1.
        var root = new SceneObject("Node_" + n.Name)
        {
            way,
            new BaseWay { useBridge = n.Bridge > 0, bridgeID = n.Bridge, bridgeSize = GapLength, sizeLine = GapLength },
            new BoxCollider { Size = TapBox, Offset = TapOffset },
            new SceneObject("Island")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("findtheway/island"), Size = new Vector2(IslandWidth, IslandWidth * 200f / 260f), SortingLayer = "Background", SortingOrder = 5 },
            }.At(0, -0.08f),
            glow, mid, circle, pointHero, pointEnemy, flag, bossFlag, closed,
        };
        root.Transform.LocalPosition = new Vector3(n.Position.X, n.Position.Y, n.Position.Y);
        root.Layer = Layers.Of(WayPointLayer);
        return (root, way);
    }

    /// <summary>A plank road from one island to the other; a bridge link has a water gap in its middle, where its planks grow.</summary>
    private static SceneObject Road(Vector2 a, Vector2 b, List<SpriteRenderer>? bridgePlanks)
    {
        // The road is drawn flat and then turned by the link's angle: from (0, 0) to (3, 3) it is
        // 45 degrees. Its length is the distance less 0.95, so each end stops 0.475 from a node's
        // centre, under the island, whose half width is 0.95.
        var d = b - a;
        var length = d.Length();
        var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var mid = (a + b) / 2;
        var road = new SceneObject("Road")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("findtheway/road"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(length - IslandWidth * 0.5f, RoadWidth), SortingLayer = "Background", SortingOrder = 2 },
        }.At(mid.X, mid.Y);
        road.Transform.LocalRotationZ = angle;
        // A null list marks a plain link. For a bridge, the gap and plank are children of the road
        // and so turn with it; orders 2, 3 and 4 stack road, gap and plank, all below the islands
        // at 5.
        if (bridgePlanks is not null)
        {
            road.Add(new SceneObject("Gap")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("findtheway/gap"), Size = new Vector2(GapLength + 0.5f, 0.62f), SortingLayer = "Background", SortingOrder = 3 },
            });
            var plank = new SpriteRenderer { Sprite = Assets.Sprite("findtheway/plank"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(BaseWay.PlankWidth, 0), SortingLayer = "Background", SortingOrder = 4 };
            var holder = new SceneObject("Bridge") { plank };
            // BaseWay lengthens a plank by its height, so the holder is turned a quarter to lay
            // that height along the road. Without it the plank would grow across the road.
            holder.Transform.LocalRotationZ = -90;
            road.Add(holder);
            // The caller's list is how the plank leaves this method; Build later hands it to the
            // BaseWay of the node that owns the bridge.
            bridgePlanks.Add(plank);
        }
        return road;
    }

    /// <summary>
    /// Value and Extra are passed on as the kind needs them, and some kinds use neither. The last
    /// arm takes every kind not named above, so a new occupant without its own arm would appear as
    /// a TNT switch.
    /// </summary>
    private static SceneObject OccupantOf(MapNode n) => n.Kind switch
    {
        Occupant.Hero => FindTheWayUnitsLayout.Player(n.Value),
        Occupant.Enemy => FindTheWayUnitsLayout.Enemy(n.Value, n.Extra),
        Occupant.Boss => FindTheWayUnitsLayout.Boss(n.Value),
        Occupant.Double => FindTheWayUnitsLayout.Double(),
        Occupant.Triple => FindTheWayUnitsLayout.Triple(),
        Occupant.Halve => FindTheWayUnitsLayout.Halve(),
        Occupant.Bomb => FindTheWayUnitsLayout.Bomb(n.Value),
        Occupant.Poison => FindTheWayUnitsLayout.Poison(n.Value, n.Extra),
        Occupant.Trooper => FindTheWayUnitsLayout.Trooper(n.Value),
        Occupant.King => FindTheWayUnitsLayout.King(),
        Occupant.Switch => FindTheWayUnitsLayout.Switch(n.Value),
        _ => FindTheWayUnitsLayout.TntSwitch(n.Value),
    };

    /// <summary>The id that pairs a switch with its bridges, on a small blue badge.</summary>
    public static SceneObject IdTag(int id)
    {
        // The badge is made with 0 only to get its label, whose text is then replaced by the id.
        var tag = BattleLook.Badge("blue", 0, out var label);
        tag.Name = "Id";
        tag.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        label.Text = id.ToString(CultureInfo.InvariantCulture);
        return tag;
    }

    /// <summary>The arrow toward a neighbour: it turns about the node's centre and stands out at the island's edge.</summary>
    public static SceneObject Arrow() => new("Arrow")
    {
        new SceneObject("Place")
        {
            // Three levels keep the motions apart: the root turns at the node's centre, Place
            // holds the picture 1.05 out, just past the island's half width of 0.95, and Bob sits
            // on the picture alone. Merging them would mix the bobbing with the fixed distance.
            new SceneObject("Picture")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("ui/arrow"), Size = new Vector2(0.55f, 0.46f), SortingLayer = BattleLook.BadgeLayer, SortingOrder = 1 },
                new Bob { offset = new Vector2(0.1f, 0) },
            },
        }.At(1.05f, 0),
    };
}
