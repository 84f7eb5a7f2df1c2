/*
 * Checks that drawing sprites in batches gives the same picture as drawing them singly. One test
 * takes matrices straight to DrawContext.Turned and compares corner positions, with no scene
 * involved. The other builds one scene, renders it twice through Draw with only
 * RenderList.BatchesSprites changed, and compares the two bitmaps pixel by pixel.
 */
using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class SpriteRunTests
{
    private const int W = 180;
    private const int H = 320;

    public static TheoryData<string, float, float, float, bool> Matrices => new()
    {
        // what, turn in degrees, x and y scale, whether it is drawn batched
        { "upright", 0f, 80f, 80f, true },
        { "turned", 37f, 80f, 80f, true },
        { "turned past a half turn", 211f, 0.5f, 0.5f, true },
        { "flipped", 37f, -80f, 80f, false },
        { "stretched", 37f, 80f, 60f, false },
    };

    [Theory]
    [MemberData(nameof(Matrices))]
    public void Only_a_turn_with_one_scale_is_batched_and_it_maps_the_corners_the_same(string what, float degrees, float sx, float sy, bool batched)
    {
        // Scale comes first, then turn, then shift, as row vectors are multiplied from the left. A
        // flip is a negative x scale, and unequal scales give the stretch.
        var m = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(30f, -7f);
        // The raster's pixels are a 48th of the drawn unit square.
        var form = DrawContext.Turned(m, 1f / 48f, 1f / 48f);
        Assert.True(batched == form.HasValue, what);
        // The refused matrices end here, since they have no form whose corners could be compared.
        if (form is not { } f) return;
        var matrix = f.ToMatrix();
        foreach (var corner in (Vector2[])[new(0, 0), new(48, 0), new(0, 48), new(48, 48)])
        {
            // The same corner goes both ways: raster corner (48, 0) is (1, 0) in the unit square,
            // which the upright matrix puts at (110, -7). The tolerance below grows with the
            // scale, so it is 0.08 at 80 but 0.001 at 0.5.
            var want = Vector2.Transform(corner / 48f, m);
            var got = matrix.MapPoint(corner.X, corner.Y);
            Assert.True(Vector2.Distance(want, new Vector2(got.X, got.Y)) < 1e-3f * MathF.Max(1f, MathF.Abs(sx)), what);
        }
    }

    [Fact]
    public void Batched_sprites_look_as_drawn_one_by_one_and_keep_their_place_in_the_order()
    {
        using var run = TestRun.Start();
        var scene = run.Scenes.Active;
        scene.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 2f, Background = Color.White } });
        var gem = FloorScene.GemSprite();
        var square = Sprite.FromSvg("square", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-80 -80 160 160"><rect x="-80" y="-80" width="160" height="160" fill="#E04040"/></svg>""");
        // Six columns and five rows, each gem turned 23 degrees further than the last. Gems 0 to
        // 14 sort below the square and 15 to 29 above it, so a batch carried across the square
        // would change the picture.
        for (var i = 0; i < 30; i++)
        {
            var r = new SpriteRenderer
            {
                Sprite = gem,
                // Runs broken by a tint, a fade, a flip and a stretch, and by another picture between them.
                Color = i == 7 ? new Color(1f, 0.5f, 0.5f, 1f) : i == 12 ? new Color(1f, 1f, 1f, 0.5f) : Color.White,
                FlipX = i == 18,
                Size = i == 22 ? new Vector2(0.9f, 0.5f) : null,
                SortingOrder = i < 15 ? 0 : 2,
            };
            var obj = new SceneObject("Gem") { r }.At(-0.9f + i % 6 * 0.36f, -1.6f + i / 6 * 0.7f);
            obj.Transform.LocalRotationZ = i * 23f;
            scene.Add(obj);
        }
        scene.Add(new SceneObject("Square") { new SpriteRenderer { Sprite = square, SortingOrder = 1 } }.At(0.2f, 0.3f));
        run.Step();

        var list = run.System<RenderList>();
        list.BatchesSprites = true;
        using var batched = Draw(run);
        // The run isn't stepped between the two draws here, so the switch is the one thing this
        // test changes.
        list.BatchesSprites = false;
        using var alone = Draw(run);

        var (worst, at) = (0, (0, 0));
        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
            {
                var (a, b) = (batched.GetPixel(x, y), alone.GetPixel(x, y));
                var d = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
                if (d > worst) (worst, at) = (d, (x, y));
            }
        Assert.True(worst <= 2, $"{worst} at {at}");
    }

    private static SKBitmap Draw(GameRun run)
    {
        using var image = Snapshot.Render(run, W, H);
        return SKBitmap.FromImage(image);
    }
}
