/*
 * Checks that ScreenInspector names three layout faults: covered buttons, labels that leave their
 * box, and overlapping popups. Each case boots the game through Screen with a canvas it fills
 * itself, runs some frames and filters the inspector's findings by their What text. First and
 * Second hold object paths, so the names given to the scene objects are part of what is expected.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Tests.Core.UI;
using Quillmoor.Tools.Gallery;

namespace Quillmoor.Tests.Gallery;

public sealed class ScreenInspectorTests
{
    private const string Scene = "InspectedScreen";

    /// <summary>A screen with a canvas of buttons and labels, as the case asks for, and a popup layer.</summary>
    private static GameDriver Screen(Action<SceneObject> fill) => new(new DriverOptions
    {
        Boot = run =>
        {
            QuillmoorGame.Install(run);
            Assets.Registry.Register(ModalA.Template());
            Assets.Registry.Register(FrontPanel.Template());
            run.Scenes.Register(Scene, scene =>
            {
                scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
                var canvas = new SceneObject("Canvas") { new Canvas { SortingLayer = "UI" }, new PointerCaster() };
                fill(canvas);
                scene.Add(canvas);
                scene.Add(PopupFrameworkLayout.Manager());
            });
        },
        FirstScene = Scene,
    });

    private static SceneObject Button(string name, float x, float y) =>
        KitButton.Make(name, KitColor.Green, RectTransform.At(x, y, 300, 140), () => { }, text: "Go");

    private static SceneObject Picture(string name, float x, float y, float size) =>
        new(name) { RectTransform.At(x, y, size, size), new Image { Color = Color.White } };

    private static SceneObject Text(string name, string text, float width, bool shrink, float x = 0, float y = -600) => new(name)
    {
        RectTransform.At(x, y, width, 80),
        new Label { Text = text, FontSize = 60, ShrinkToFit = shrink, MinFontSize = 40 },
    };

    [Fact]
    public void A_button_with_an_element_or_text_over_part_of_it_is_named_with_what_covers_it()
    {
        using var d = Screen(c =>
        {
            // Later children lie over earlier ones, so the order of these calls decides what
            // covers what. Free spans y 330..470 and Caption 320..400; Under spans x 50..350 and
            // Badge 260..380.
            c.Add(Button("Free", -300, 400));
            c.Add(Button("Under", 200, 400));
            c.Add(Picture("Badge", 320, 450, 120));                          // over the right half of "Under"
            c.Add(Button("Hidden", 200, -200));
            c.Add(Text("Caption", "Its words run down", 300, false, -300, 360));     // over the lower edge of "Free"
            c.Add(Picture("Sheet", 0, 0, 3000));                             // a full-screen sheet: nothing under it can be pressed
        });
        d.Frames(2);
        // With the sheet up nothing is pressable, so nothing is covered.
        Assert.DoesNotContain(ScreenInspector.Inspect(d.Run), f => f.What == "button covered");

        // With the sheet gone Hidden has nothing over it, so it must not be listed; Free and Under
        // must be, each with its own cover.
        ObjectPath.Find(d.Run, "Canvas/Sheet")!.SetActive(false);
        d.Frames(1);
        var covered = ScreenInspector.Inspect(d.Run).Where(f => f.What == "button covered").Select(f => (f.First, f.Second));
        // The pairs are sorted, so the test does not depend on the order in which the inspector
        // finds them.
        Assert.Equal([("Canvas/Free", "Canvas/Caption"), ("Canvas/Under", "Canvas/Badge")], covered.Order());
    }

    /// <summary>
    /// The font starts at 60 and may shrink to 40, so a shrinking label is at fault only if its
    /// text still does not fit at 40.
    /// </summary>
    [Theory]
    [InlineData("Stage reached: 5", 900, false, false)]
    [InlineData("A message far too long for the box it was given", 300, false, true)]
    [InlineData("A message far too long for the box it was given", 300, true, true)]   // shrinking stops at its smallest size
    [InlineData("Long but it shrinks to fit", 500, true, false)]
    public void A_label_whose_text_runs_out_of_its_box_is_named(string text, float width, bool shrink, bool out_)
    {
        using var d = Screen(c => c.Add(Text("Line", text, width, shrink)));
        d.Frames(2);
        var faults = ScreenInspector.Inspect(d.Run).Where(f => f.What == "label leaves its box").ToList();
        Assert.Equal(out_, faults.Count == 1);
        if (out_) Assert.Equal("Canvas/Line", faults[0].First);
    }

    [Fact]
    public void Two_popups_in_front_whose_panels_overlap_are_named()
    {
        using var d = Screen(_ => { });
        ModalA.Show();
        FrontPanel.Show();
        d.Seconds(0.5f);
        var fault = Assert.Single(ScreenInspector.Inspect(d.Run), f => f.What == "popups overlap");
        // The popup shown first is named first, and the one in front of it second.
        Assert.Equal(("Popups/ModalA/Panel", "Popups/FrontPanel/Panel"), (fault.First, fault.Second));

        // bgScale is the panel's own transform, so this lifts the 300-high panel to 450..750,
        // clear of the other. No frame is run before the second inspection, which must therefore
        // read the current positions.
        FrontPanel.Instance!.bgScale!.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 600);
        Assert.DoesNotContain(ScreenInspector.Inspect(d.Run), f => f.What == "popups overlap");
    }
}

/// <summary>A panel popup standing over the right edge of a modal one's panel.</summary>
internal sealed class FrontPanel : TestPopup<FrontPanel>
{
    /// <summary>
    /// The object's name and its child "Panel" make up the path the overlap test expects, and
    /// bgScale must point at that same panel for the test to move it.
    /// </summary>
    public static Template Template() => new("Popups/FrontPanel", () =>
    {
        var popup = new FrontPanel { popupType = PopupType.PANEL };
        var panel = new SceneObject("Panel") { RectTransform.At(300, 0, 300, 300), new Image() };
        popup.bgScale = panel.Transform;
        return new SceneObject(nameof(FrontPanel)) { RectTransform.Fill(), popup, panel };
    });
}
