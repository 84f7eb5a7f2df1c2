using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// One cage group: a wooden gallows of two posts, a top beam and a shelf, with four cages in two rows, each on
/// a chain with a padlock on its bars. A slot's figure stands in its cage with its number above and a speech
/// bubble beside it; the whole group is one tap box.
/// </summary>
public static class RescueTeamLayout
{
    public const float SlotX = 0.45f;
    public const float RowGap = 1.2f;
    public static readonly Vector2 CageSize = new(0.8f, 1.086f);
    public const float CageY = 0.42f;
    public const float ChainLength = 0.2f;
    public const float LockY = 0.22f;
    public const float LockSize = 0.3f;
    public const float FrameMargin = 0.55f;
    public const float PostWidth = 0.15f;
    public const float Ground = -0.12f;
    public const float BubbleX = 0.62f;
    public const float BubbleY = 1.4f;

    /// <summary>Where the beam over a row of cages sits, above that row's feet.</summary>
    public static float BeamAbove => CageY + CageSize.Y / 2 + ChainLength;

    private const string Layer = BattleLook.FiguresLayer;

    /// <summary>A group with four slots in two rows of two; <paramref name="type"/> is its rope layout variant.</summary>
    public static SceneObject Build(int type)
    {
        var team = new RescueTeam { type = type };
        var root = new SceneObject("RescueTeam")
        {
            team,
            new BoxCollider(),
        };
        root.Tag = RescueTeam.Tag;
        var postLeft = Piece("PostLeft", "post", new Vector2(PostWidth, 1), -6);
        var postRight = Piece("PostRight", "post", new Vector2(PostWidth, 1), -6);
        var beam = Piece("Beam", "beam", new Vector2(1, 0.23f), -5);
        var shelf = Piece("Shelf", "beam", new Vector2(1, 0.2f), -5);
        var knotLeft = Piece("KnotLeft", "chain", new Vector2(0.1f, 0.22f), -4);
        var knotRight = Piece("KnotRight", "chain", new Vector2(0.1f, 0.22f), -4);
        postLeft.Add(knotLeft);
        postRight.Add(knotRight);
        root.Add(postLeft);
        root.Add(postRight);
        root.Add(beam);
        root.Add(shelf);
        team.boxRope = [postLeft, postRight, beam, shelf];
        team.rope = [knotLeft.Transform, knotRight.Transform];
        team.enemyRescue = new EnemyRescue[4];
        for (var j = 0; j < team.enemyRescue.Length; j++)
        {
            root.Add(Slot(j, out var unit));
            team.enemyRescue[j] = unit;
        }
        Fit(team, [1, 1, 1, 1]);
        return root;
    }

    /// <summary>
    /// Fits the frame to the slots a team fills: a second row only when a lower slot is filled (the upper one
    /// then stands on the shelf), a second column only when a right slot is, else the one column in the middle.
    /// </summary>
    public static void Fit(RescueTeam team, int[] values)
    {
        bool Filled(int j) => j < values.Length && values[j] != 0;
        var twoRows = Filled(2) || Filled(3);
        var twoColumns = Filled(1) || Filled(3);
        var root = team.Transform;
        var upper = twoRows ? RowGap : 0;
        for (var j = 0; j < team.enemyRescue.Length; j++)
        {
            var x = twoColumns ? (j % 2 == 0 ? -SlotX : SlotX) : 0;
            team.enemyRescue[j].Transform.LocalPosition = new Vector3(x, j < 2 ? upper : 0, 0);
            // Bubbles open toward the middle of the screen, so the right column's stay on it.
            var bubble = team.enemyRescue[j].bgText?.Transform;
            if (bubble is not null) bubble.LocalPosition = new Vector3(root.Position.X > 0 ? -BubbleX : BubbleX, BubbleY, 0);
            var back = bubble?.Find("Back");
            if (back is not null) back.LocalScale = new Vector3(root.Position.X > 0 ? -1 : 1, 1, 1);
        }
        var halfWidth = (twoColumns ? SlotX : 0) + FrameMargin;
        var top = upper + BeamAbove;
        var postHeight = top - Ground + 0.1f;
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("PostLeft", -1f), ("PostRight", 1f)])
        {
            var post = root.Find(name)!;
            post.LocalPosition = new Vector3(side * halfWidth, Ground + postHeight / 2, 0);
            post.SceneObject.GetComponent<SpriteRenderer>()!.Size = new Vector2(PostWidth, postHeight);
            post.Find(name == "PostLeft" ? "KnotLeft" : "KnotRight")!.LocalPosition = new Vector3(0, postHeight / 2 - 0.2f, 0);
        }
        var beam = root.Find("Beam")!;
        beam.LocalPosition = new Vector3(0, top, 0);
        beam.SceneObject.GetComponent<SpriteRenderer>()!.Size = new Vector2(halfWidth * 2 + 0.2f, 0.23f);
        var shelf = root.Find("Shelf")!;
        shelf.SceneObject.SetActive(twoRows);
        shelf.LocalPosition = new Vector3(0, RowGap - 0.06f, 0);
        shelf.SceneObject.GetComponent<SpriteRenderer>()!.Size = new Vector2(halfWidth * 2 + 0.05f, 0.2f);
        var box = team.SceneObject.GetComponent<BoxCollider>()!;
        box.Size = new Vector2(halfWidth * 2 + 0.1f, top - Ground + 0.2f);
        box.Offset = new Vector2(0, (top + Ground) / 2);
    }

    /// <summary>The badge under a slot's number takes its side's colour.</summary>
    public static void Dress(EnemyRescue slot)
    {
        var badge = slot.Transform.Find("Number")?.Find("Badge")?.SceneObject.GetComponent<SpriteRenderer>();
        if (badge is not null) badge.Sprite = Assets.Sprite(slot.isUnit ? "ui/badge-green" : "ui/badge-red");
    }

    private static SceneObject Slot(int index, out EnemyRescue unit)
    {
        unit = new EnemyRescue();
        var figure = BattleLook.Figure("default", BattleLook.FigureScale);
        var chainLength = ChainLength + 0.05f;
        var cage = new SceneObject("Cage")
        {
            Piece("Back", "cage-back", CageSize, -3).At(0, CageY),
            Piece("Bars", "cage-front", CageSize, 3).At(0, CageY),
            Piece("Chain", "chain", new Vector2(0.12f, chainLength), -4).At(0, CageY + CageSize.Y / 2 + chainLength / 2 - 0.04f),
        };
        var padlock = new SceneObject("Lock")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/lock"), Size = new Vector2(LockSize, LockSize), SortingLayer = Layer, SortingOrder = 4 },
        }.At(0, LockY);
        var bubble = Bubble(out var said);
        var root = new SceneObject("Slot" + index)
        {
            unit,
            BattleLook.Shadow(0.7f),
            new SceneObject("Figure") { figure },
            cage,
            padlock,
            BattleLook.Badge("red", BattleLook.BadgeY, out var label),
            bubble,
        };
        unit.skeletonEnemies = figure;
        unit.textHealth = label;
        unit.connect = cage;
        unit.lockMyself = padlock;
        unit.bgText = bubble;
        unit.textTroll = said;
        return root;
    }

    /// <summary>A small bubble up and to the right of the cage, its tail pointing back at the figure.</summary>
    private static SceneObject Bubble(out Label said) =>
        SpeechBubble.Make(new Vector2(1.2f, 0.36f), 26, new Vector2(1.45f, 0.6f), BattleLook.BadgeOrder + 5, 0.035f,
            mirrored: false, new Vector2(BubbleX, BubbleY), out said);

    private static SceneObject Piece(string name, string sprite, Vector2 size, int order) => new(name)
    {
        new SpriteRenderer { Sprite = Assets.Sprite("stages/rescue/" + sprite), Size = size, SortingLayer = Layer, SortingOrder = order },
    };
}
