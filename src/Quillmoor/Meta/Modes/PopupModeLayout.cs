/*
 * Builds the mode window's tree in code and binds it to a new PopupMode, whose methods its buttons
 * call. Build makes the frame, gives the popup its panel and easings, adds it to the root and then
 * fills the body with three cards. Card holds the shape the three share, so they differ only in
 * the arguments and the button passed in.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The mode window: three mode cards under the MODES ribbon, each a picture, a name and a play button; the
/// tower card is greyed with a padlock and a "coming soon" pill in place of its button.
/// </summary>
public static class PopupModeLayout
{
    /// <summary>
    /// MetaCatalog registers Build under this name; nameof ties it to the popup's class, so
    /// renaming PopupMode moves the path with it.
    /// </summary>
    public const string Path = "Popups/" + nameof(PopupMode);

    private const float Width = 940f;
    private const float Height = 1300f;
    private const float CardHeight = 300f;

    public static SceneObject Build()
    {
        var popup = new PopupMode();
        var window = KitWindow.Make(nameof(PopupMode), Width, Height, ModeMenuTerms.Title, popup.ButtonClose, y: 40);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        // The cards stand at 360, 20 and -320, a step of 340; at a height of 300 that leaves 40
        // between neighbours, so a change to CardHeight needs new positions too.
        window.Body.Add(Card("JoinHero", 360, "icons/hero", KitStyle.Blue, ModeMenuTerms.JoinHero, ModeMenuTerms.JoinHeroText,
            KitButton.Make("ButtonModeJoinHero", KitColor.Green, RectTransform.At(-150, 0, 240, 130, anchorX: 1), popup.ButtonModeJoinHero, term: ModeMenuTerms.Play)));
        window.Body.Add(Card("DragRope", 20, "icons/hammer", KitStyle.Gold, ModeMenuTerms.DragRope, ModeMenuTerms.DragRopeText,
            KitButton.Make("ButtonModeDragRope", KitColor.Green, RectTransform.At(-150, 0, 240, 130, anchorX: 1), popup.ButtonModeDragRope, term: ModeMenuTerms.Play)));
        // Its button is wired like the others, but ButtonModeTowerAble has an empty body, so a
        // press changes nothing.
        var tower = Card("Tower", -320, "icons/trophy", KitStyle.Grey, ModeMenuTerms.Tower, ModeMenuTerms.TowerText,
            KitButton.Make("ButtonModeTowerAble", KitColor.Grey, RectTransform.At(-150, 0, 270, 130, anchorX: 1), popup.ButtonModeTowerAble, term: ModeMenuTerms.Soon, icon: "ui/lock"));
        window.Body.Add(tower);
        return window.Root;
    }

    private static SceneObject Card(string name, float y, string icon, Color iconColor, string titleTerm, string textTerm, SceneObject button)
    {
        // The icon's colour doubles as the lock flag: a card given KitStyle.Grey is made locked,
        // so an open mode must be passed some other colour.
        var locked = iconColor == KitStyle.Grey;
        var card = KitPieces.Card(name, RectTransform.At(0, y, Width - 120, CardHeight), locked);
        card.Add(new SceneObject("Picture")
        {
            new RectTransform { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(130, 0), SizeDelta = new Vector2(190, 190) },
            KitArt.Picture(icon, iconColor),
        });
        card.Add(KitText.Bold("Name", RectTransform.At(-40, 60, 320, 90), 64, titleTerm));
        card.Add(KitText.Body("Text", RectTransform.At(-40, -50, 320, 110), 38, textTerm));
        card.Add(button);
        return card;
    }
}
