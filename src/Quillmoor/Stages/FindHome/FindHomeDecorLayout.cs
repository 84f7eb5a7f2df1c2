/*
 * Turns a fixed table of positions and widths into one parent object with a sprite child per row.
 * The pieces get no collider, so they are scenery only.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The meadow round the board: trees and bushes along both sides, half off the screen's edges.</summary>
public static class FindHomeDecorLayout
{
    /// <summary>
    /// Size is the width. With Y between 4.3 and -4.9, the sorting orders in Build run from -9 to
    /// 0, above the grass at -20 on the same layer.
    /// </summary>
    private static readonly (float X, float Y, float Size, bool Bush)[] Pieces =
    [
        (-3.45f, 4.3f, 1.9f, false),
        (3.5f, 3.2f, 1.7f, false),
        (-3.6f, 0.9f, 1.6f, false),
        (3.55f, -0.6f, 1.9f, false),
        (-3.4f, -2.9f, 1.8f, false),
        (3.45f, -4.1f, 1.6f, false),
        (-3.2f, 2.6f, 1.0f, true),
        (3.25f, 1.3f, 0.9f, true),
        (-3.25f, -4.9f, 1.0f, true),
        (3.3f, -2.2f, 0.9f, true),
    ];

    public static SceneObject Build()
    {
        var decor = new SceneObject("Decor_FindHome0_2");
        var tree = Assets.Sprite("stages/tree");
        var bush = Assets.Sprite("stages/bush");
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (x, y, size, isBush) = Pieces[i];
            // The height follows from the width by a fixed ratio per kind: a tree 1.9 wide is
            // 2.413 tall, a bush 1.0 wide is 0.65 tall.
            var height = isBush ? size * 0.65f : size * 1.27f;
            decor.Add(new SceneObject(isBush ? "Bush" : "Tree")
            {
                new SpriteRenderer
                {
                    Sprite = isBush ? bush : tree,
                    Size = new Vector2(size, height),
                    SortingLayer = "Background",
                    // Lower ones overlap higher ones.
                    SortingOrder = -5 + (int)MathF.Round(-y),
                },
            }.At(x, y));
        }
        return decor;
    }
}
