/*
 * Assembles the level select's object tree and hands its pieces to a new PopupStageJoinHero, which
 * fills them at run time. Build makes the window, both mode titles, one page of level items and
 * the arrows; Item makes a single level button. The twenty items are reused for every page: paging
 * only calls their Init again with other level indexes. The popup is made first because the items
 * and buttons refer to it.
 */
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// The level select: a window under the mode's title ribbon with four columns of five level buttons (green
/// passed, gold current with a glow, grey locked with a padlock), the paging arrows beside the grid and the
/// close button on the corner.
/// </summary>
public static class PopupStageJoinHeroLayout
{
    public const string Path = "Popups/" + nameof(PopupStageJoinHero);

    private const float Width = 960f;
    private const float Height = 1320f;
    /// <summary>
    /// With a PageSize of 20, four columns make five rows. The grid's height and the row offset in
    /// Build count on those five rows, so change them together.
    /// </summary>
    private const int Columns = 4;
    private const float Step = 196f;
    private const float ButtonSize = 168f;

    public static SceneObject Build()
    {
        // The sprites' order is the popup's state order: 0 passed green, 1 current gold, 2 locked
        // grey.
        var popup = new PopupStageJoinHero
        {
            sprButtons = [KitArt.Find(KitArt.ButtonSprite(KitColor.Green)), KitArt.Find(KitArt.ButtonSprite(KitColor.Gold)), KitArt.Find(KitArt.ButtonSprite(KitColor.Grey))],
        };
        // The window gets no title of its own, since the two ribbons added below take that place
        // and UpdatePages shows the one for the open mode.
        var window = KitWindow.Make(nameof(PopupStageJoinHero), Width, Height, null, popup.ButtonClose, y: 40);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        var joinHero = KitWindow.Ribbon(Width, ModeTerms.TitleJoinHero, roomForClose: true);
        var dragRope = KitWindow.Ribbon(Width, ModeTerms.TitleDragRope, KitColor.Blue, roomForClose: true);
        joinHero.Name = "TitleJoinHero";
        dragRope.Name = "TitleDragRope";
        popup.objTitlesJoinHero = joinHero;
        popup.objTitlesDragRope = dragRope;
        window.Panel.Add(joinHero);
        window.Panel.Add(dragRope);
        window.Body.Add(KitText.Body("Caption", RectTransform.At(0, 500, 760, 80), 50, ModeTerms.SelectLevel));

        var grid = new SceneObject("Levels") { RectTransform.At(0, -40, Columns * Step, 5 * Step) };
        for (var i = 0; i < PopupStageJoinHero.PageSize; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var item = Item(i, popup);
            // Centres the grid on its parent and fills it row by row from the top left: index 0
            // lands at (-1.5 * 196, 2 * 196) = (-294, 392), index 19, in column 3 and row 4, at
            // (294, -392).
            item.GetComponent<RectTransform>()!.AnchoredPosition = new System.Numerics.Vector2((column - (Columns - 1) / 2f) * Step, (2 - row) * Step);
            grid.Add(item);
            // List order matters: UpdateStage gives item i the level index currentStage * 20 + i,
            // so on the second page the first item gets index 20, which is level 21.
            popup.itemStages.Add(item.GetComponent<ItemStage>()!);
        }
        window.Body.Add(grid);
        window.Panel.Add(KitButton.Make("ButtonBack", KitColor.Blue, RectTransform.At(-Width / 2 + 10, -60, 120, 150), popup.ButtonBack, text: "<"));
        window.Panel.Add(KitButton.Make("ButtonNext", KitColor.Blue, RectTransform.At(Width / 2 - 10, -60, 120, 150), popup.ButtonNext, text: ">"));
        return window.Root;
    }

    private static SceneObject Item(int index, PopupStageJoinHero popup)
    {
        var item = new ItemStage();
        var image = KitArt.Sliced(KitArt.ButtonSprite(KitColor.Green), KitStyle.Green, 40f);
        var button = new UIButton();
        button.OnClick.Add(item.ButtonClickLevel);
        var glow = new SceneObject("Highlight")
        {
            RectTransform.At(0, 0, ButtonSize + 44, ButtonSize + 44),
            new Image { Sprite = KitArt.Find("ui/glow-rays"), PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.8f) },
        };
        var number = KitText.Bold("Number", RectTransform.At(0, 10, ButtonSize - 30, ButtonSize * 0.6f), 74);
        var padlock = new SceneObject("Lock") { RectTransform.At(46, -44, 70, 70), KitArt.Picture("ui/lock", KitStyle.Grey) };
        var check = new SceneObject("Check") { RectTransform.At(52, -48, 64, 64), KitArt.Picture("ui/check", KitStyle.Green) };
        var current = new SceneObject("Current") { RectTransform.At(0, 0, 1, 1) };
        item.txtStage = number.GetComponent<Label>();
        item.objHighlight = glow;
        item.imgButton = image;
        item.btnButton = button;
        // The marks stand in the same order as the popup's sprites: passed, current, locked. The
        // current state has no picture here, so the empty Current object holds its place and keeps
        // the padlock at index 2.
        item.stateMarks = [check, current, padlock];
        item.PopupStageJoinHero = popup;
        button.GreyWhenDisabled = false;
        return new SceneObject($"Level{index + 1}")
        {
            RectTransform.At(0, 0, ButtonSize, ButtonSize),
            item,
            glow,
            new SceneObject("Face") { RectTransform.Fill(), image, button, number, check, padlock, current },
        };
    }
}
