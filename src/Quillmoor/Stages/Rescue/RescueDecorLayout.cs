using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The camp round the cages, in ten arrangements: the first five leave the two columns of five groups free, the
/// last five fill the top and the lower corners that three groups leave open. Tents, a campfire, a palisade,
/// torches, barrels, crates, rocks and the odd tree.
/// </summary>
public static class RescueDecorLayout
{
    public const int Variants = 10;

    /// <summary>No piece reaches above this line, where the mission line stands.</summary>
    public const float TopLimit = 3.95f;

    private readonly record struct Piece(string Sprite, float X, float Y, float Width, bool Flip = false);

    /// <summary>Height over width of each drawing.</summary>
    private static float Ratio(string sprite) => sprite switch
    {
        "tent" => 250f / 280f,
        "campfire" => 170f / 180f,
        "fence" => 180f / 260f,
        "barrel" => 150f / 120f,
        "torch" => 3f,
        "rock" => 110f / 160f,
        "crate" => 124f / 120f,
        "tree" => 1.27f,
        "bush" => 0.65f,
        _ => 1f,
    };

    private static readonly Piece[][] Arrangements =
    [
        // Five groups: the top right corner, the walk down the middle and the bottom right corner are free.
        [
            new("tent", 1.6f, 2.75f, 1.3f), new("torch", 0.55f, 3.1f, 0.28f), new("campfire", 0, 1.7f, 0.95f),
            new("barrel", 0.3f, -1.45f, 0.5f), new("crate", 2.75f, -4.3f, 0.6f), new("barrel", 1.95f, -4.15f, 0.5f),
            new("fence", 2.95f, 2.9f, 1.1f), new("rock", -0.35f, -3.0f, 0.6f),
        ],
        [
            new("tree", 2.85f, 2.75f, 1.1f), new("tent", 1.3f, 2.8f, 1.25f, Flip: true), new("torch", -0.55f, 1.2f, 0.26f),
            new("torch", 0.55f, -0.4f, 0.26f), new("rock", 0.1f, -2.9f, 0.7f), new("crate", 2.0f, -4.2f, 0.6f),
            new("bush", 3.1f, -4.6f, 0.9f),
        ],
        [
            new("fence", 1.35f, 2.85f, 1.3f), new("fence", 2.75f, 2.75f, 1.2f), new("campfire", -0.05f, -1.5f, 0.95f),
            new("barrel", 0.45f, 2.7f, 0.5f), new("barrel", -0.2f, 2.95f, 0.45f), new("tent", 2.45f, -4.45f, 1.5f),
            new("torch", 0.65f, 0.1f, 0.26f),
        ],
        [
            new("tent", 2.05f, 2.75f, 1.35f, Flip: true), new("crate", 0.5f, 2.9f, 0.55f), new("crate", 0.95f, 2.7f, 0.45f),
            new("rock", 0, 0.2f, 0.55f), new("campfire", 0.05f, -3.2f, 0.9f), new("barrel", 2.8f, -4.0f, 0.5f),
            new("bush", 1.75f, -4.4f, 0.9f),
        ],
        [
            new("tree", 1.4f, 2.7f, 1.0f), new("tree", 2.8f, 2.6f, 1.05f), new("torch", -0.5f, 2.4f, 0.26f),
            new("torch", 0.5f, 2.4f, 0.26f), new("fence", 2.3f, -4.75f, 1.5f), new("rock", -0.2f, -1.2f, 0.6f),
            new("crate", 0.3f, -3.4f, 0.5f),
        ],
        // Three groups or fewer: the top of the camp, the right side above the second group and the lower corners.
        [
            new("tent", -1.7f, 3.5f, 1.8f), new("tent", 1.4f, 3.6f, 1.6f, Flip: true), new("campfire", 0, 2.7f, 1.0f),
            new("barrel", 2.5f, 1.8f, 0.5f), new("crate", 2.95f, 2.2f, 0.55f), new("rock", -2.6f, -4.6f, 0.7f),
            new("fence", 2.4f, -3.9f, 1.7f),
        ],
        [
            new("fence", -2.35f, 3.8f, 1.8f), new("fence", -0.6f, 3.9f, 1.6f), new("tree", 1.6f, 3.5f, 1.7f),
            new("torch", 2.9f, 2.3f, 0.28f), new("campfire", 0.1f, 2.0f, 0.9f), new("barrel", -1.5f, -4.5f, 0.5f),
            new("tent", 2.4f, -3.8f, 1.6f), new("bush", -2.9f, -4.9f, 0.9f),
        ],
        [
            new("tree", -2.5f, 3.6f, 1.6f), new("tent", -0.4f, 3.5f, 1.7f), new("torch", 1.0f, 3.1f, 0.28f),
            new("crate", 2.1f, 2.6f, 0.6f), new("crate", 2.7f, 2.35f, 0.5f), new("barrel", 2.5f, 1.6f, 0.5f),
            new("rock", 1.6f, -3.4f, 0.7f), new("campfire", 2.2f, -4.4f, 0.95f),
        ],
        [
            new("tent", 0.3f, 3.55f, 1.9f), new("torch", -1.2f, 3.2f, 0.28f), new("torch", 1.8f, 3.2f, 0.28f),
            new("fence", 2.55f, 1.9f, 1.5f), new("rock", -2.2f, 3.3f, 0.8f), new("barrel", -2.75f, -4.5f, 0.5f),
            new("crate", -2.1f, -4.7f, 0.55f), new("bush", 2.7f, -3.6f, 1.0f),
        ],
        [
            new("campfire", -0.5f, 3.2f, 1.0f), new("tent", -2.35f, 3.55f, 1.6f), new("tent", 1.6f, 3.6f, 1.6f, Flip: true),
            new("tree", 3.0f, 1.9f, 1.3f), new("barrel", 1.3f, -2.5f, 0.45f), new("fence", 2.3f, -4.1f, 1.7f),
            new("rock", -1.8f, -4.6f, 0.7f),
        ],
    ];

    public static SceneObject Build(int variant)
    {
        var decor = new SceneObject("Decor_Rescue" + variant);
        foreach (var p in Arrangements[variant])
        {
            var folder = p.Sprite is "tree" or "bush" ? "stages/" : "stages/rescue/";
            var height = p.Width * Ratio(p.Sprite);
            var y = Math.Min(p.Y, TopLimit - height * 0.9f);
            var piece = new SceneObject(p.Sprite)
            {
                new SpriteRenderer
                {
                    Sprite = Assets.Sprite(folder + p.Sprite),
                    Size = new Vector2(p.Width, height),
                    FlipX = p.Flip,
                    SortingLayer = "Background",
                    // Lower pieces overlap higher ones.
                    SortingOrder = -5 + (int)MathF.Round(-y * 2),
                },
            }.At(p.X, y + height * 0.4f);
            decor.Add(piece);
        }
        return decor;
    }
}
