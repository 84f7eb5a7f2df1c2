using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The dojo yard round the board: maples, bamboo, stone lanterns, banners and rocks along both sides, half off
/// the screen's edges. Eleven arrangements: the first five for full boards keep to the margins, the next five
/// for sparse boards lean in further, and the grove's own one goes with the mossy backdrop.
/// </summary>
public static class TrapBossDecorLayout
{
    public const int Variants = 10;

    private enum Piece
    {
        Maple,
        Bamboo,
        Lantern,
        Banner,
        Rock,
    }

    private static readonly (string Sprite, float Width, float Height)[] Looks =
    [
        ("stages/trapboss/maple", 1.9f, 2.4f),
        ("stages/trapboss/bamboo", 1.2f, 2.2f),
        ("stages/trapboss/lantern", 0.9f, 1.55f),
        ("stages/trapboss/banner", 0.75f, 1.75f),
        ("stages/trapboss/rock", 1.0f, 0.72f),
    ];

    // The side pieces of each arrangement, top to bottom; x beyond ±3.7 stands half off the screen.
    private static readonly Piece[][] Sides =
    [
        [Piece.Maple, Piece.Lantern, Piece.Bamboo, Piece.Rock, Piece.Maple],
        [Piece.Bamboo, Piece.Banner, Piece.Maple, Piece.Lantern, Piece.Bamboo],
        [Piece.Lantern, Piece.Maple, Piece.Rock, Piece.Bamboo, Piece.Banner],
        [Piece.Maple, Piece.Bamboo, Piece.Lantern, Piece.Maple, Piece.Rock],
        [Piece.Banner, Piece.Maple, Piece.Bamboo, Piece.Rock, Piece.Lantern],
    ];

    private static readonly float[] Heights = [4.6f, 2.5f, 0.4f, -1.9f, -4.2f];

    /// <summary>Arrangement <paramref name="n"/> (0 .. 9).</summary>
    public static SceneObject Build(int n)
    {
        var decor = new SceneObject("Decor_TrapBoss" + n);
        var sides = Sides[n % Sides.Length];
        // Sparse boards (the second five) bring their pieces a little nearer and mirror the order.
        var sparse = n >= Sides.Length;
        var x = sparse ? 3.75f : 3.95f;
        for (var i = 0; i < sides.Length; i++)
        {
            var y = Heights[i] + (sparse ? 0.35f : 0f);
            decor.Add(Place(sides[i], -x, y, false));
            decor.Add(Place(sides[(i + 2) % sides.Length], x, y - 0.9f, true));
        }
        return decor;
    }

    /// <summary>The grove: bamboo on both sides with lanterns between, for the mossy backdrop.</summary>
    public static SceneObject Grove()
    {
        var decor = new SceneObject("Decor_TrapBoss0_2");
        for (var i = 0; i < Heights.Length; i++)
        {
            var piece = i % 2 == 0 ? Piece.Bamboo : Piece.Lantern;
            decor.Add(Place(piece, -3.9f, Heights[i], false));
            decor.Add(Place(i % 2 == 0 ? Piece.Lantern : Piece.Bamboo, 3.9f, Heights[i] - 0.8f, true));
        }
        return decor;
    }

    private static SceneObject Place(Piece piece, float x, float y, bool mirror)
    {
        var (sprite, width, height) = Looks[(int)piece];
        var made = new SceneObject(piece.ToString())
        {
            new SpriteRenderer
            {
                Sprite = Assets.Sprite(sprite),
                Size = new Vector2(width, height),
                SortingLayer = "Background",
                // Lower ones overlap higher ones.
                SortingOrder = -5 + (int)MathF.Round(-y),
            },
        }.At(x, y + height / 2f);
        if (mirror) made.Transform.LocalScale = new Vector3(-1, 1, 1);
        return made;
    }

    public static void Register(AssetRegistry registry)
    {
        for (var n = 0; n < Variants; n++)
        {
            var k = n;
            registry.Register(new Template(UIGamePlayTrapBoss.DecorPath + k, () => Build(k)));
        }
        registry.Register(new Template(UIGamePlayTrapBoss.DecorOtherPath, Grove));
    }
}
