/*
 * Assembles the lose popup's object tree in code and ties it to a new PopupLoseJoinHero.
 * PuzzlesCatalog registers Path with Build as a template. The component is made first because the
 * buttons bind to its methods, and its Init later picks the mode's hint.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The side mode's lose popup: a window under the blue DEFEAT ribbon with a hint; under it replay and home.</summary>
public static class PopupLoseJoinHeroLayout
{
    public const string Path = "Popups/" + nameof(PopupLoseJoinHero);

    private const float Width = 880f;
    private const float Height = 620f;
    private const float PanelY = 200f;

    public static SceneObject Build()
    {
        var popup = new PopupLoseJoinHero();
        var window = KitWindow.Make(nameof(PopupLoseJoinHero), Width, Height, ModeTerms.Defeat, ribbon: KitColor.Blue, y: PanelY);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        window.Body.Add(new SceneObject("Icon") { RectTransform.At(0, 80, 220, 220), KitArt.Picture("icons/hero", KitStyle.Grey) });
        // LoseHint is only the starting term: Init swaps it for the drag rope hint when that mode
        // was lost, through txtHint.
        var hint = KitText.Body("Hint", RectTransform.At(0, -130, 720, 150), 50, ModeTerms.LoseHint);
        popup.txtHint = hint.GetComponent<TermText>();
        window.Body.Add(hint);

        // The row's height follows the window: 200 - 310 - 140 = -250.
        var buttons = new SceneObject("Buttons") { RectTransform.At(0, PanelY - Height / 2 - 140, 1000, 200) };
        buttons.Add(KitButton.Make("ButtonReplay", KitColor.Green, RectTransform.At(60, 0, 420, 150), popup.ButtonReplay, term: ModeTerms.Replay, icon: "icons/replay", textSize: 72));
        buttons.Add(KitButton.Make("ButtonHome", KitColor.Blue, RectTransform.At(-250, 0, 150, 156), popup.ButtonHome, icon: "icons/home"));
        window.Root.Add(buttons);
        return window.Root;
    }
}
