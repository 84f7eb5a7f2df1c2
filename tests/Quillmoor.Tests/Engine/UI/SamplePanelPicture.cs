/*
 * Builds one screen out of many interface parts, renders it to PNG files and checks a few pixels
 * and picks. The SVG constants become sprites, the Button helper makes the two buttons, and the
 * window, its list and a dark overlay are put together as nested scene objects. After one step the
 * run is rendered at half size, and the local function At translates canvas positions into pixels
 * of that picture. A second picture is saved with the overlay off and the list scrolled.
 */
using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.UI;

/// <summary>
/// A sample screen built from the interface parts, drawn to a PNG for a person to look at: a sliced panel,
/// buttons (one that can't be pressed), a filled bar, a list clipped in the middle of an item, and a dark
/// overlay with a hole over one button. Its checks are the pixels that show each part did its job.
/// </summary>
public sealed class SamplePanelPicture
{
    /// <summary>
    /// The slices take 40 from each side of a 120 by 120 drawing. That leaves a 40 by 40 middle to
    /// stretch, so the rounded corners keep their shape on a 960 by 1400 window.
    /// </summary>
    private const string PanelSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-slice="40 40 40 40">
          <rect x="4" y="8" width="112" height="108" rx="32" fill="#C9A27A"/>
          <rect x="4" y="4" width="112" height="104" rx="32" fill="#FFF6E3" stroke="#2B2140" stroke-width="7"/>
          <rect x="16" y="14" width="88" height="10" rx="5" fill="#FFFFFF" opacity="0.7"/>
        </svg>
        """;

    /// <summary>
    /// The face colour #6BCB4A has a green of 203, well over the 150 that the check on the
    /// uncovered play button asks for.
    /// </summary>
    private const string ButtonSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 100" data-slice="44 40 44 44">
          <rect x="4" y="4" width="112" height="92" rx="38" fill="#3E9B2F" stroke="#2B2140" stroke-width="7"/>
          <rect x="8" y="8" width="104" height="70" rx="32" fill="#6BCB4A"/>
          <rect x="24" y="16" width="72" height="12" rx="6" fill="#B8F08F"/>
        </svg>
        """;

    private const string BarSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 40" data-slice="20 20 20 20">
          <rect x="0" y="0" width="100" height="40" rx="20" fill="#59C23C"/>
          <rect x="10" y="6" width="80" height="8" rx="4" fill="#A6EE84"/>
        </svg>
        """;

    [Fact]
    public void A_sample_panel_draws_every_part()
    {
        var (run, canvas) = UiScene.Start();
        using var _ = run;
        var panel = Sprite.FromSvg("panel", PanelSvg);
        var pill = Sprite.FromSvg("button", ButtonSvg);
        var bar = Sprite.FromSvg("bar", BarSvg);

        // The backdrop fills the canvas but doesn't take the pointer, so it can't be picked behind
        // the window.
        canvas.Add(new SceneObject("Sky") { RectTransform.Fill(), new Image { Color = Color.FromHex("#8FD3F4"), RaycastTarget = false } });
        // Positions are relative to the window the buttons are added to. Its centre is at (0, 80),
        // so this one ends up at (-220, -220) on the canvas, which is where the pixel check looks.
        var play = Button("Play", -220, -300, pill, interactable: true);
        var locked = Button("Locked", 220, -300, pill, interactable: false);
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = Vector2.Zero },
            new VerticalLayout { Spacing = 16, Padding = Padding.All(16) },
        };
        // Cards of 150 with gaps of 16 need 1012 units with the padding, more than the view's 560,
        // so the list can scroll. The view spans y from 430 down to -130; the fourth card starts
        // at -84 and would end at -234, so the view's edge cuts through it.
        for (var i = 0; i < 6; i++)
        {
            content.Add(new SceneObject($"Card{i}")
            {
                RectTransform.At(0, 0, 100, 150),
                new Image { Color = i % 2 == 0 ? Color.FromHex("#FFE8B0") : Color.FromHex("#FFD27A"), CornerRadius = 24, OutlineWidth = 7 },
                new SceneObject("Name") { RectTransform.Fill(), new Label($"Hero {i + 1}") { Color = Color.Ink, FontSize = 56 } },
            });
        }
        var list = new ScrollList { Content = content.GetComponent<RectTransform>() };
        canvas.Add(new SceneObject("Window")
        {
            RectTransform.At(0, 80, 960, 1400),
            new Image { Sprite = panel, Type = ImageType.Sliced },
            new SceneObject("Title") { RectTransform.At(0, 600, 800, 120), new Label("Heroes") { Color = Color.Ink, FontSize = 96 } },
            new SceneObject("BarBack")
            {
                RectTransform.At(0, 440, 800, 70),
                new Image { Color = Color.FromHex("#5A4A6E"), CornerRadius = 35, OutlineWidth = 7 },
                new SceneObject("Fill") { RectTransform.Fill(10), new Image { Sprite = bar, Type = ImageType.Filled, FillAmount = 0.6f } },
                new SceneObject("Percent") { RectTransform.Fill(), new Label("60%") { Color = Color.White, FontSize = 48, OutlineWidth = 6 } },
            },
            new SceneObject("View")
            {
                RectTransform.At(0, 70, 800, 560),
                new Image { Color = Color.FromHex("#EBD9B8"), CornerRadius = 20 },
                new RectMask(),
                list,
                content,
            },
            play,
            locked,
            new SceneObject("Spot") { RectTransform.At(-220, -300, 480, 230) },
        });
        // Spot has no image: it only marks the area over the play button that the overlay's hole
        // follows. It can be found by name only once the window is on the canvas.
        var spot = SceneObject.Find("Spot")!;
        var tutorial = run.Scenes.Active.Add(new SceneObject("Tutorial")
        {
            new Canvas { SortingLayer = "Top" }, new PointerCaster(),
            new SceneObject("Dark") { RectTransform.Fill(), new Image { Color = new Color(0.1f, 0.06f, 0.2f, 0.6f), HoleTarget = spot.Transform } },
        });
        // One step lets the layouts place the cards and the new canvas take part before anything
        // is drawn.
        run.Step();

        using var image = Snapshot.Render(run, 540, 960);
        var path = Path.Combine(AppContext.BaseDirectory, "pictures", "ui-sample-panel.png");
        image.SavePng(path);
        // This is a view onto the image's own pixels, not a copy, so the image has to outlive it.
        // Using declarations dispose in reverse order, which ensures that.
        using var pixels = image.PeekPixels();
        var k = 0.5f;
        // Canvas positions have their origin at the centre with y upwards, while pixels count from
        // the top left. At half size (-370, -220) becomes pixel (85, 590).
        SKColor At(float x, float y) => pixels.GetPixelColor((int)((540 + x) * k), (int)((960 - y) * k));

        Assert.True(At(-370, -220).Green > 150, $"the play button shows through the hole ({path})");
        // The overlay is 60% opaque with a green of 0.06, so even pure white beneath it comes to
        // about 0.4 × 255 + 9 = 111, under the 120 allowed.
        Assert.True(At(70, -220).Green < 120, "the locked button is under the dark overlay");
        // The fill ends near x = 80, and the samples lie at 45 and 125. Bar and background differ
        // by 120 in green, of which the overlay lets 40% through: about 48, just over the 40 asked
        // for.
        Assert.True(At(-395 + 800 * 0.55f, 520).Green > At(-395 + 800 * 0.65f, 520).Green + 40, "the bar is filled to 60%");
        // The list is clipped: the fourth card starts inside the view and is cut at its bottom edge.
        Assert.NotEqual(At(0, 80 + 70 - 240), At(0, 80 + 70 - 300));
        // The hole counts for the pointer as well as for the picture: the play button is reached
        // through it, while the locked one lies behind the overlay.
        Assert.Equal("Play", run.Events().Pick(UiScene.ScreenOf(play))?.Name);
        Assert.Equal("Dark", run.Events().Pick(UiScene.ScreenOf(locked))?.Name);

        // Without the overlay, scrolled a little, as the player would see the window.
        tutorial.SetActive(false);
        // No check follows the scrolling; this second picture only has to be written without an
        // error.
        list.ScrollTo(0.3f);
        Snapshot.SavePng(run, 540, 960, Path.Combine(AppContext.BaseDirectory, "pictures", "ui-sample-panel-plain.png"));
    }

    /// <summary>
    /// Shares its name with the Button component; after new, the name means the component. The
    /// caption is a child, so it moves and scales along with the button.
    /// </summary>
    private static SceneObject Button(string name, float x, float y, Sprite sprite, bool interactable) => new(name)
    {
        RectTransform.At(x, y, 380, 150),
        new Image { Sprite = sprite, Type = ImageType.Sliced },
        new Button { Interactable = interactable },
        new SceneObject("Caption") { RectTransform.Fill(), new Label(name) { Color = Color.White, FontSize = 64, OutlineWidth = 8 } },
    };
}
