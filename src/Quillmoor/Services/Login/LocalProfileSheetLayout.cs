using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The local-profile sheet: a cream card rising from the bottom edge over the darkened game.</summary>
public static class LocalProfileSheetLayout
{
    public const string RootName = "LocalProfileSheet";

    public const string KeptHereTerm = "Login/LocalProfile";
    public const string SentTerm = "Login/LocalProfileSent";

    /// <summary>The sheet for the profile, with the message that says what leaves this computer.</summary>
    public static SceneObject Build(string profileName, string messageTerm = KeptHereTerm)
    {
        var sheet = new LocalProfileSheet();
        return new SceneObject(RootName)
        {
            new Canvas { SortingLayer = "Top", SortingOrder = StandInAdLayout.SortingOrder },
            new PointerCaster(),
            sheet,
            // The sheet stands for the account service's own screen: the game, and the waiting spinner it shows
            // meanwhile, recede far behind it.
            new SceneObject("Dim") { RectTransform.Fill(), new Image { Color = new Color(KitStyle.Ink.R, KitStyle.Ink.G, KitStyle.Ink.B, 0.95f) } },
            new SceneObject("Sheet")
            {
                RectTransform.At(0, 380, 1000, 720, anchorY: 0),
                KitArt.Sliced(KitWindow.FrameSprite, KitStyle.Cream, 48f),
                new SceneObject("Avatar") { RectTransform.At(0, -120, 150, 150, anchorY: 1), KitArt.Picture("icons/profile", KitStyle.Cream) },
                new SceneObject("Name")
                {
                    RectTransform.At(0, -250, 860, 90, anchorY: 1),
                    // The account's name is shown as it is, never read as markup.
                    new Label { Text = profileName, RichText = false, FontSize = 64, Color = KitStyle.TextDark, ShrinkToFit = true },
                },
                KitText.Body("Message", RectTransform.At(0, -380, 860, 170, anchorY: 1), 44, messageTerm),
                KitButton.Make("ButtonCancel", KitColor.Grey, PopupLooks.BottomButton(380, x: -210, lift: 60), sheet.Cancel, term: "Login/Cancel"),
                KitButton.Make("ButtonContinue", KitColor.Green, PopupLooks.BottomButton(380, x: 210, lift: 60), sheet.Confirm, term: "Login/Continue"),
            },
        };
    }
}
