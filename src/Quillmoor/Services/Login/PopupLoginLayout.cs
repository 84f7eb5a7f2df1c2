/*
 * Builds the login popup as a tree of objects around a new PopupLogin. ServicesCatalog registers
 * Build as the template for TemplatePath, and the buttons call straight into that PopupLogin,
 * which hands the login to AccountManager. Build also fills the popup's two object fields, through
 * which its Init later switches the buttons on or off.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The login popup: a profile picture, a line on why to sign in, and one button an account kind.</summary>
public static class PopupLoginLayout
{
    public const string TemplatePath = "Popups/PopupLogin";

    public static SceneObject Build()
    {
        var popup = new PopupLogin();
        var window = KitWindow.Make(nameof(PopupLogin), PopupLooks.Width, 1060, "Login/Title", popup.ButtonClose, ribbon: KitColor.Blue);
        PopupLooks.Animated(popup, window);
        window.Body.Add(new SceneObject("Avatar") { RectTransform.At(0, -110, 170, 170, anchorY: 1), KitArt.Picture("icons/ranking", KitStyle.Gold) });
        window.Body.Add(KitText.Body("Content", RectTransform.At(0, -310, 700, 170, anchorY: 1), 50, "Login/Message"));
        window.Panel.Add(KitButton.Make("ButtonFacebook", KitColor.Blue, PopupLooks.BottomButton(620, lift: 250), popup.ButtonFacebook, term: "Login/ButtonFacebook", icon: "icons/profile"));
        var google = KitButton.Make("ButtonGoogle", KitColor.Green, PopupLooks.BottomButton(620, lift: 80), popup.ButtonGoogle, term: "Login/ButtonGoogle", icon: "icons/trophy");
        popup.objGoogle = google;
        window.Panel.Add(google);
        // Made without a click handler and switched off below, then again by Init. Its lift of 420
        // continues the column's step of 170: 80, 250, 420.
        var third = KitButton.Make("ButtonGameCenter", KitColor.Grey, PopupLooks.BottomButton(620, lift: 420), null, term: "Login/ButtonGameCenter");
        popup.objGameCenter = third;
        third.SetActive(false);
        window.Panel.Add(third);
        return window.Root;
    }
}
