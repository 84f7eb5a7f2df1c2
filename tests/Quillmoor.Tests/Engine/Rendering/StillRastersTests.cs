/*
 * Checks how RenderList keeps the pixels of sprites that stand still, through the counts in its
 * Stills and through the bitmaps it draws. The first class builds scenes around a Probe renderer
 * and steps and draws them with Frame, comparing kept pixels with fresh ones and watching what is
 * let go. The second follows sprites that are hidden and shown again, or drawn ahead, and also
 * measures allocation. Stillness is counted in frames, so each test depends on how many times it
 * steps and draws before it looks.
 */
using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

public sealed class StillRastersTests
{
    /// <summary>A soft picture with a slice border: a gradient under a ring, so resampling shows in its pixels.</summary>
    private const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -60 120 120" data-slice="20 20 20 20">
          <radialGradient id="g" cx="0" cy="0" r="60" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#FFF3A0"/><stop offset="1" stop-color="#3060FF" stop-opacity="0.2"/></radialGradient>
          <rect x="-60" y="-60" width="120" height="120" fill="url(#g)"/>
          <circle r="40" fill="none" stroke="#802000" stroke-width="7"/>
        </svg>
        """;

    /// <summary>
    /// Hands its fields straight to DrawSprite, so a test can set the rectangle, tint and style
    /// itself and change them between frames.
    /// </summary>
    private sealed class Probe : Renderer
    {
        public Sprite Sprite = null!;
        public SKRect Rect;
        public Color Color = Color.White;
        public SpriteStyle Style = new();

        public override void Draw(DrawContext context) => context.DrawSprite(Sprite, Rect, Color, Style);
    }

    public static TheoryData<string> Looks => ["plain", "tinted and faded", "turned and flipped", "sliced", "half filled round", "off the edge"];

    /// <summary>
    /// Builds a started run with a camera and one sprite in the given look. The caller owns the run
    /// and must dispose it.
    /// </summary>
    private static (GameRun Run, Probe Probe) Scene(string look)
    {
        var run = TestRun.Start();
        Screen.Size = new Vector2(200, 200);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 100f, Background = Color.FromHex("#204030") } });
        // The camera shows 200 units on 200 pixels, so one unit is one pixel. The fractions put
        // the edges between pixels: the left one lies at -53.3 + 3.37 = -49.93, where a kept
        // picture placed by whole pixels would show a difference.
        var probe = new Probe { Sprite = Sprite.FromSvg("glow", Glow), Rect = new SKRect(-53.3f, -41.7f, 61.9f, 70.2f) };
        var obj = new SceneObject("Glow") { probe };
        run.Scenes.Active.Add(obj);
        obj.Transform.LocalPosition = new Vector3(3.37f, -7.81f, 0);
        // "plain" matches no case and keeps the defaults set above.
        switch (look)
        {
            case "tinted and faded":
                probe.Color = Color.FromHex("#FFC84080");
                break;
            case "turned and flipped":
                obj.Transform.LocalRotationZ = 17f;
                probe.Style = new SpriteStyle { FlipX = true };
                break;
            case "sliced":
                probe.Rect = new SKRect(-90f, -30.5f, 88.2f, 44f);
                probe.Style = new SpriteStyle { Mode = SpriteDrawMode.Sliced };
                break;
            case "half filled round":
                probe.Style = new SpriteStyle { Fill = FillMethod.Radial, FillAmount = 0.55f };
                break;
            case "off the edge":
                // The view ends 100 units from the centre, and the sprite's right edge now reaches
                // 80.6 + 61.9 = 142.5, so part of it is cut off.
                obj.Transform.LocalPosition = new Vector3(80.6f, 70.3f, 0);
                break;
        }
        return (run, probe);
    }

    /// <summary>
    /// Steps once and draws once, so one call is one frame of standing still. The caller disposes
    /// the bitmap, even when it only wanted the frame to pass.
    /// </summary>
    private static SKBitmap Frame(GameRun run)
    {
        run.Step();
        var bitmap = new SKBitmap(new SKImageInfo(200, 200, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        run.System<RenderList>().Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_kept_sprite_shows_the_same_pixels_as_one_drawn_afresh(string look)
    {
        var (run, _) = Scene(look);
        // A deconstructed variable can't be declared with using, so this second name is what
        // disposes the run.
        using var _run = run;
        using var first = Frame(run);
        // The first frame is drawn before anything can have stood still. These frames carry the
        // sprite past the waiting time, and the count of one below shows that the last bitmap was
        // taken with the sprite kept.
        for (var i = 0; i < StillRasters.StillFrames + 1; i++) Frame(run).Dispose();
        using var kept = Frame(run);
        Assert.Equal(1, run.System<RenderList>().Stills!.Kept);

        var worst = 0;
        for (var y = 0; y < 200; y++)
            for (var x = 0; x < 200; x++)
            {
                SKColor a = first.GetPixel(x, y), b = kept.GetPixel(x, y);
                // The largest difference in any one channel of any pixel, alpha included, so a
                // single wrong pixel is enough to fail.
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        // Only the rounding of one more step through whole bytes may differ, most at a clip's soft edge.
        Assert.InRange(worst, 0, 4);
    }

    [Fact]
    public void What_moves_is_drawn_afresh_and_what_is_no_longer_drawn_is_let_go()
    {
        var (run, probe) = Scene("plain");
        using var _run = run;
        for (var i = 0; i < 8; i++)
        {
            // A quarter of a pixel each frame: even a move too small to shift the sprite by a
            // whole pixel must stop it from being kept.
            probe.Transform.LocalPosition += new Vector3(0.25f, 0, 0);
            Frame(run).Dispose();
        }
        var stills = run.System<RenderList>().Stills!;
        Assert.Equal(0, stills.Kept);

        for (var i = 0; i < 8; i++) Frame(run).Dispose();
        Assert.Equal(1, stills.Kept);
        Assert.True(stills.Bytes > 0);

        // A change of tint is a new look: drawn afresh until it has stood still again.
        probe.Color = Color.FromHex("#80FF80");
        Frame(run).Dispose();
        Assert.Equal(0, stills.Kept);

        probe.SceneObject.SetActive(false);
        // Hidden before the new tint had stood still, the sprite leaves nothing to set aside, so
        // Bytes must end at zero as well as Kept.
        for (var i = 0; i < StillRasters.ForgetAfter + 40; i++) Frame(run).Dispose();
        Assert.Equal(0, stills.Kept);
        Assert.Equal(0, stills.Bytes);
    }
}

/// <summary>
/// Measures allocation, so it joins the shared collection: xUnit doesn't run the classes of one
/// collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class HiddenStillTests
{
    /// <summary>
    /// A sprite hidden past the forgetting and shown again as it was (a speech bubble between its calls) shows
    /// the pixels it was kept with, with nothing allocated; shown another way, it is drawn afresh.
    /// </summary>
    [Fact]
    public void A_sprite_shown_again_as_it_was_shows_its_kept_pixels_allocating_nothing()
    {
        var run = TestRun.Start();
        using var _run = run;
        Screen.Size = new Vector2(200, 200);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 100f } });
        var sprite = Sprite.FromSvg("disc", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="47" fill="#C04020" stroke="#202060" stroke-width="5"/></svg>""");
        var obj = new SceneObject("Disc") { new SpriteRenderer { Sprite = sprite, Size = new Vector2(120f, 90f) } };
        run.Scenes.Active.Add(obj);
        obj.Transform.LocalPosition = new Vector3(3.3f, -7.8f, 0);
        var list = run.System<RenderList>();
        using var shown = new SKBitmap(new SKImageInfo(200, 200, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var again = new SKBitmap(shown.Info);
        using var shownCanvas = new SKCanvas(shown);
        using var canvas = new SKCanvas(again);
        // Steps and draws the same run into the bitmap the caller picks, so that the picture in
        // shown stays untouched while later frames go to again.
        void Frames(SKCanvas into, int count)
        {
            for (var i = 0; i < count; i++)
            {
                run.Step();
                list.Draw(into);
            }
        }

        // Long enough for the sprite to be kept, which leaves its kept look in shown for the
        // comparison further down.
        Frames(shownCanvas, 2 * StillRasters.StillFrames);
        var stills = list.Stills!;
        Assert.Equal(1, stills.Kept);
        obj.SetActive(false);
        Frames(canvas, StillRasters.ForgetAfter + 40);
        // Nothing counts as kept any more, yet all the remaining bytes are spare ones: the pixels
        // were set aside and not freed. The next line rules out that both are simply zero.
        Assert.Equal((0, stills.Bytes), (stills.Kept, stills.SpareBytes));
        Assert.True(stills.SpareBytes > 0);

        obj.SetActive(true);
        // Taken after SetActive, so that waking the object isn't counted, only the one step and
        // draw that follow.
        var before = AllocatedBytes.Baseline();
        Frames(canvas, 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The spare pixels went back to being kept in the very first frame, with no new wait for
        // stillness.
        Assert.Equal((1, 0L), (stills.Kept, stills.SpareBytes));
        // Compared byte for byte with no tolerance, because both pictures come from the same kept
        // pixels.
        Assert.Equal(shown.Bytes, again.Bytes);

        // Hidden again and shown moved: the pixels set aside are not those, and go.
        obj.SetActive(false);
        Frames(canvas, StillRasters.ForgetAfter + 40);
        obj.Transform.LocalPosition += new Vector3(10f, 0, 0);
        obj.SetActive(true);
        Frames(canvas, 1);
        // The move makes it a new look. The old spare pixels are dropped at once, and after a
        // single frame the new look hasn't yet earned pixels of its own, so all three are zero.
        Assert.Equal((0, 0L, 0L), (stills.Kept, stills.SpareBytes, stills.Bytes));
    }

    /// <summary>
    /// A bubble hidden from the start and drawn ahead shows nothing meanwhile; when it first shows, it is drawn as
    /// one not drawn ahead is, from its label's picture and its sprite's kept pixels, allocating nothing.
    /// </summary>
    [Fact]
    public void A_bubble_drawn_ahead_first_shows_as_it_would_have_allocating_nothing()
    {
        // Two runs built alike that differ only in DrawAhead. Equal hidden pictures show that
        // drawing ahead leaves no trace on the screen.
        var (hiddenPlain, shownPlain, bytesPlain) = Bubble(ahead: false);
        var (hiddenAhead, shownAhead, bytesAhead) = Bubble(ahead: true);
        Assert.Equal(hiddenPlain, hiddenAhead);
        Assert.Equal(shownPlain, shownAhead);
        // Guards the zero below: it proves that the measured frames do allocate when nothing was
        // prepared, so the measurement can tell the two apart.
        Assert.True(bytesPlain > 0, "a bubble not drawn ahead makes its pictures when it first shows");
        Assert.Equal(0, bytesAhead);
    }

    /// <summary>
    /// Returns the screen's bytes while the bubble is hidden and after it is shown, with what the
    /// thread allocated in between.
    /// </summary>
    private static (byte[] Hidden, byte[] Shown, long Bytes) Bubble(bool ahead)
    {
        using var run = TestRun.Start();
        Screen.Size = new Vector2(200, 200);
        run.Scenes.Active.Add(new SceneObject("Camera") { new Camera { OrthographicSize = 1f, Background = Color.FromHex("#204030") } });
        var back = Sprite.FromSvg("back", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" data-slice="20 20 20 20"><rect x="-48" y="-48" width="96" height="96" rx="18" fill="#FFF8E0" stroke="#202060" stroke-width="4"/></svg>""");
        var said = new SceneObject("Said")
        {
            new SceneObject("Back") { new SpriteRenderer { Sprite = back, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(1.3f, 0.8f) } },
            new SceneObject("Text") { new Label("Help me!") { FontSize = 30, Color = Color.Ink, WorldSize = new Vector2(1.1f, 0.4f), SortingOrder = 1 } },
        }.At(0.13f, -0.21f).Inactive();
        // What stands around it, drawn all along.
        for (var i = 0; i < 3; i++)
            run.Scenes.Active.Add(new SceneObject("Stone") { new SpriteRenderer { Sprite = back, Size = new Vector2(0.3f, 0.3f) } }.At(-0.7f + 0.5f * i, 0.6f));
        run.Scenes.Active.Add(new SceneObject("Slot") { said });
        var list = run.System<RenderList>();
        run.Step();
        // Comes after a first step and while the bubble is still inactive, so everything prepared
        // here is made before the measuring starts.
        if (ahead) list.DrawAhead(said);
        using var screen = new SKBitmap(new SKImageInfo(200, 200, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(screen);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                run.Step();
                list.Draw(canvas);
            }
        }

        // Past the forgetting, so that what was kept ahead is set aside as a hidden bubble's pixels are.
        Frames(StillRasters.ForgetAfter + 40);
        // Bytes copies the pixels into a new array, so it is read before the baseline, and the
        // final copy is made only after the count is taken.
        var hidden = screen.Bytes;
        said.SetActive(true);
        var before = AllocatedBytes.Baseline();
        // Runs past the frames needed to be kept, so the count covers both the first showing and
        // the change to kept pixels.
        Frames(StillRasters.StillFrames + 2);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (hidden, screen.Bytes, bytes);
    }
}
