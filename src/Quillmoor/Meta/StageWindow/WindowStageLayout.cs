/*
 * Builds the stage window's object tree in code and hands a WindowStage the references to the
 * parts it works with later. Build creates the popup first, because the close button, arrows and
 * video button take its methods as handlers, then assembles the pieces from StageButton, Marker
 * and PageArrow. No stage number or page state is set here; the slots are only placed and wired.
 * Siblings are added back to front, so the order of the Add calls matters.
 */
using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The stage window: a tall framed page with the twenty stage buttons in a grid of four by five, the page
/// arrows either side of the page number beneath, and the heart video button (or a note that the hearts are
/// full) at the foot.
/// </summary>
public static class WindowStageLayout
{
    public const string Path = "Popups/" + nameof(WindowStage);

    private const int Columns = 4;
    private const float CellWidth = 196f;
    private const float CellHeight = 190f;
    private const float ButtonSize = 168f;

    public static SceneObject Build()
    {
        var popup = new WindowStage();
        var window = KitWindow.Make(nameof(WindowStage), 940, 1560, "Stage/Title", popup.OnclickClose, y: -10);
        popup.board = window.Panel.Transform;
        PopupLooks.Animated(popup, window);

        // 784 by 950 units, its centre 170 above the middle to leave room for the page row at
        // -420. The 5 here and the 2 in the row formula below both assume five rows, so change
        // them together with the page size.
        var grid = new SceneObject("Stages") { RectTransform.At(0, 170, Columns * CellWidth, 5 * CellHeight) };
        // All the buttons share this one array, so replacing an entry would change it for the
        // whole page. An entry can be null.
        var faces = new[] { KitArt.Find("ui/button-grey"), KitArt.Find("ui/button-green"), KitArt.Find("ui/button-gold") };
        var marker = Marker();
        popup.selectStage = marker;
        var buttons = new StageController[WindowStage.PageSize];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Centres the columns on zero: -294, -98, 98 and 294. The 2f matters, as whole-number
            // division would give 1 instead of 1.5 and push the grid half a cell to the right.
            var x = (i % Columns - (Columns - 1) / 2f) * CellWidth;
            // Rows run from the top down, 380 to -380. Slot 6, for example, is column 2 of row 1
            // and lands at (98, 190).
            var y = (2 - i / Columns) * CellHeight;
            var (obj, stage) = StageButton(i, x, y, faces, popup);
            buttons[i] = stage;
            grid.Add(obj);
        }
        // Kept in grid order, left to right and then down, so an index in this array is also a
        // position on the page.
        popup.stageCon = buttons;
        // Placed under its stage's button when the page is drawn; it waits in the grid until then.
        grid.Add(marker);
        window.Body.Add(grid);

        var back = PageArrow("ButtonBack", -300, popup.OnclickBackPage, flip: true);
        var next = PageArrow("ButtonNext", 300, popup.OnclickNextPage, flip: false);
        popup.btnBackPage = back;
        popup.btnNextPage = next;
        var pageLabel = KitText.Bold("Page", RectTransform.At(0, -420, 300, 96), 68);
        popup.textPage = pageLabel.GetComponent<Label>();
        // The dark plate goes in before the label made above, so that the number is drawn over it.
        window.Body.Add(new SceneObject("PageBack") { RectTransform.At(0, -420, 280, 96), KitArt.Sliced("ui/panel-dark", KitStyle.Night, 48) });
        window.Body.Add(back);
        window.Body.Add(next);
        window.Body.Add(pageLabel);

        var watch = KitButton.Make("ButtonWatch", KitColor.Gold, PopupLooks.BottomButton(520, 150, lift: 60), popup.OnclickWatchVideoHeart, text: "+1", icon: "icons/video");
        watch.Add(new SceneObject("Heart") { RectTransform.At(-90, 8, 96, 96, anchorX: 1), KitArt.Picture("icons/heart", KitStyle.Red) });
        popup.btnWatch = watch;
        window.Panel.Add(watch);
        // Takes the same place at the foot as the video button, so only one of the two should be
        // visible at a time. The text is shifted right to clear the heart: of the 620 units, 120
        // stay free on the left and 30 on the right.
        var full = new SceneObject("NotVideo")
        {
            PopupLooks.BottomButton(620, 120, lift: 75),
            KitArt.Sliced("ui/slot", KitStyle.Tan, 28),
            new SceneObject("Heart") { RectTransform.At(60, 0, 84, 84, anchorX: 0), KitArt.Picture("icons/heart", KitStyle.Red) },
            KitText.Body("Text", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-150, -20), AnchoredPosition = new Vector2(45, 0) }, 50, "Stage/HeartsFull"),
        };
        popup.notVideo = full;
        window.Panel.Add(full);

        var switcher = new LoadingScene();
        popup.loadingScene = switcher;
        window.Root.Add(switcher);
        return window.Root;
    }

    private static (SceneObject Button, StageController Stage) StageButton(int index, float x, float y, Sprite?[] faces, WindowStage window)
    {
        var stage = new StageController { spriteStage = faces, windowStage = window, textShadow = KitStyle.Ink.WithAlpha(0.45f) };
        var button = new UIButton();
        // The handler belongs to this button's own controller, so a tap needs no index to tell
        // which slot was pressed.
        button.OnClick.Add(stage.OnclickMySelf);
        var image = KitArt.Sliced("ui/button-green", KitStyle.Green, 40);
        var number = KitText.Bold("Number", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-30, -60), AnchoredPosition = new Vector2(0, 8) }, 76);
        var label = number.GetComponent<Label>()!;
        label.ShadowOffset = new Vector2(0, -6);
        stage.imgStage = image;
        stage.textStage = label;
        // Counts slots on the page from 1, not stages, so the name stays the same whichever page
        // is showing.
        var obj = new SceneObject("Stage" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            RectTransform.At(x, y, ButtonSize, ButtonSize + 6),
            image,
            button,
            stage,
            number,
        };
        return (obj, stage);
    }

    /// <summary>A tapping hand over the current stage's button.</summary>
    private static SceneObject Marker() => new SceneObject("SelectStage")
    {
        RectTransform.At(0, 0, ButtonSize, ButtonSize),
        new SceneObject("Ring") { RectTransform.Fill(-10), new Image { Color = Color.Clear, OutlineColor = KitStyle.Gold, OutlineWidth = 10, CornerRadius = 48, RaycastTarget = false } },
        new SceneObject("Hand") { RectTransform.At(78, -70, 100, 112), KitArt.Picture("ui/hand", Color.White), new Bob() },
    };

    private static SceneObject PageArrow(string name, float x, Action onClick, bool flip)
    {
        var button = new UIButton();
        button.OnClick.Add(onClick);
        var obj = new SceneObject(name) { RectTransform.At(x, -420, 150, 126), KitArt.Picture("ui/arrow", KitStyle.Gold), button };
        // The picture is the arrow's only image, so it has to accept touches for the button to be
        // hit.
        if (obj.GetComponent<Image>() is { } image) image.RaycastTarget = true;
        // A negative width scale mirrors the picture, so one drawing serves both directions.
        // Children added to the arrow would be mirrored too.
        if (flip) obj.Transform.LocalScale = new Vector3(-1, 1, 1);
        return obj;
    }
}
