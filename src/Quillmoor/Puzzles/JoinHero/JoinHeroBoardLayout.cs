/*
 * Build assembles the board as a tree of scene objects and hands back the grid and the chain view
 * for the caller to wire up. It lays the tray, then the rows with cells made by Node, then the
 * joining bars and the sum badge, filling the grid's and chain's arrays as it goes. Those arrays
 * are indexed by row, column and chain step, so their order must match the positions given here.
 * No level data is read: each cell gets the full set of parts, whatever it will show.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// The chain mode's board: a tan tray of five rows of five cells, row 0 at the top. Each cell holds its three
/// backgrounds, the wall stone, and the hero with its number badge (the part that flies to the merge point).
/// The joining bars and the running sum of the chain lie over the cells.
/// </summary>
public static class JoinHeroBoardLayout
{
    public const int Size = 5;
    public const float Cell = 1.14f;
    public const float Rim = 0.3f;
    public const string Rig = "figures/humanoid";
    public const float FigureScale = 0.5f;

    private static readonly Color MainTint = Color.FromHex("#9FD3FF");

    public static SceneObject Build(out GameGrid grid, out ChainView chain)
    {
        // Five cells of 1.14 span 5.7, and a rim of 0.3 on both sides makes the tray 6.3 square.
        var span = Size * Cell;
        var board = new SceneObject("Board")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/board"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(span + 2 * Rim, span + 2 * Rim), SortingLayer = "Background", SortingOrder = 1 },
        };
        // GameGrid.OnCreate calls Init on each row, so the loop below must fill all the slots
        // before the scene starts.
        grid = new GameGrid { rows = new Row[Size] };
        var rows = new SceneObject("Rows") { grid };
        var layer = Layers.Of(GameBase.CellLayer);
        for (var y = 0; y < Size; y++)
        {
            var row = new Row { nodes = new NodeJoinHero[Size] };
            grid.rows[y] = row;
            // Rows are centred on the board and go downwards: row 0 stands at 2.28, row 2 at 0 and
            // row 4 at -2.28.
            var rowObject = new SceneObject($"Row{y}") { row }.At(0, (Size - 1) / 2f * Cell - y * Cell);
            for (var x = 0; x < Size; x++)
            {
                var cell = Node(x, y, layer, out var node);
                row.nodes[x] = node;
                rowObject.Add(cell);
            }
            rows.Add(rowObject);
        }
        board.Add(rows);
        // A chain holds a cell only once, so at most 25 cells are joined by 24 bars.
        chain = new ChainView { links = new SceneObject[Size * Size - 1] };
        var view = new SceneObject("Chain") { chain };
        for (var i = 0; i < chain.links.Length; i++)
        {
            // A bar is one cell pitch long, so it reaches from centre to centre; it lies flat here
            // and ChainView turns it by 90 degrees for a vertical step. Order 4 puts it over the
            // tray at 1 and the cell backgrounds at 2.
            var link = new SceneObject($"Link{i}")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("ui/badge-gold"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(Cell, 0.24f), SortingLayer = "Background", SortingOrder = 4 },
            }.Inactive();
            chain.links[i] = link;
            view.Add(link);
        }
        var sum = Stages.BattleLook.Badge("gold", 0, out var sumLabel);
        sum.Name = "ChainSum";
        sumLabel.FontSize = 58;
        sum.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        chain.sumBadge = sum;
        chain.sumText = sumLabel;
        // Hidden until ChainView.Show is given a chain with at least one cell.
        sum.SetActive(false);
        view.Add(sum);
        board.Add(view);
        return board;
    }

    private static SceneObject Node(int x, int y, int layer, out NodeJoinHero node)
    {
        // The sum's parity makes a chequered board: cell (0, 0) takes the plain sprite, (1, 0) and
        // (0, 1) the alternate one.
        var normal = Background("Normal", (x + y) % 2 == 0 ? "ui/cell" : "ui/cell-alt", Color.White);
        var main = Background("Main", "ui/cell", MainTint);
        var selected = Background("Selected", "ui/cell-highlight", Color.White);
        var wall = new SceneObject("Wall")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("figures/stone"), Size = new Vector2(0.95f, 0.63f), SortingLayer = "Units", SortingOrder = 0 },
        }.At(0, -0.1f);
        var figure = new Skeleton { DataPath = Rig, InitialSkin = "ally", StartingClip = Core.AnimKeys.idle, StartingLoop = true, Scale = FigureScale, SortingLayer = "Units" };
        var badge = Stages.BattleLook.Badge("green", 0.38f, out var number);
        var hero = new SceneObject("Hero")
        {
            new SceneObject("Figure") { figure }.At(0, -0.5f),
            badge,
        };
        // The node keeps references to the parts it switches between. The badge's sprite is looked
        // up by the child name "Badge", so renaming that child would leave badgeArt unset.
        node = new NodeJoinHero
        {
            txtNumber = number,
            bgNormal = normal,
            bgMain = main,
            bgSelected = selected,
            bgWall = wall,
            bgHero = hero,
            anim = figure,
            badge = badge,
            badgeArt = badge.Transform.Find("Badge")?.SceneObject.GetComponent<SpriteRenderer>(),
            mainBadge = Assets.Sprite("ui/badge-blue"),
        };
        var label = new Label { FontSize = 30, Color = Color.Ink, SortingLayer = "Effects" };
        node.txtNode = label;
        // The collider fills the whole 1.14 pitch while the backgrounds are 1.04 wide, so
        // neighbouring colliders meet and a finger over the visible gap still picks a cell. It
        // sits on the node's own object, where PickNode's search through the parents finds the
        // node. Columns run from -2.28 to 2.28.
        var cell = new SceneObject($"Cell{x}")
        {
            node,
            new BoxCollider { Size = new Vector2(Cell, Cell) },
            normal,
            main,
            selected,
            wall,
            hero,
            new SceneObject("Name") { label }.At(0, -0.45f),
        }.At((x - (Size - 1) / 2f) * Cell, 0);
        cell.Layer = layer;
        return cell;
    }

    private static SceneObject Background(string name, string sprite, Color tint) => new(name)
    {
        new SpriteRenderer { Sprite = Assets.Sprite(sprite), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(Cell - 0.1f, Cell - 0.1f), Color = tint, SortingLayer = "Background", SortingOrder = 2 },
    };
}
