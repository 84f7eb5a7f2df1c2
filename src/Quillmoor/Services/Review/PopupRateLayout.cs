/*
 * Builds the rate prompt around a new PopupRate, as the template ServicesCatalog registers under
 * TemplatePath. The window and the Later button share ButtonLater, which only dismisses, while
 * Rate opens the store page, dismisses and records the rating.
 */
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The rate prompt: its message over a row of five gold stars, and the Later and Rate buttons.</summary>
public static class PopupRateLayout
{
    public const string TemplatePath = "Popups/PopupRate";

    public static SceneObject Build()
    {
        var popup = new PopupRate();
        var window = KitWindow.Make(nameof(PopupRate), PopupLooks.Width, 820, "Rate/Title", popup.ButtonLater);
        PopupLooks.Animated(popup, window);
        window.Body.Add(KitText.Body("Content", PopupLooks.Message(bottom: 400), 58, "Rate/Message"));
        var stars = new SceneObject("Stars") { RectTransform.At(0, 290, 700, 130, anchorY: 0) };
        for (var i = 0; i < 5; i++)
        {
            // A for loop has one i for all its passes, so a handler reading i + 1 when clicked
            // would report 6 for every star; this copy keeps 1 to 5.
            var number = i + 1;
            var star = new UIButton();
            star.OnClick.Add(() => popup.ButtonStar(number));
            var picture = KitArt.Picture("icons/star", KitStyle.Gold);
            picture.RaycastTarget = true;
            // Centres run from -264 to 264 in steps of 132, so the row is centred and stars 122
            // wide stand 10 apart.
            stars.Add(new SceneObject($"ButtonStar{number}")
            {
                RectTransform.At(-264 + i * 132, 0, 122, 122),
                picture,
                star,
            });
        }
        window.Panel.Add(stars);
        window.Panel.Add(KitButton.Make("ButtonLater", KitColor.Grey, PopupLooks.BottomButton(340, x: -195), popup.ButtonLater, term: "Rate/ButtonLater"));
        window.Panel.Add(KitButton.Make("ButtonRate", KitColor.Green, PopupLooks.BottomButton(340, x: 195), popup.ButtonRate, term: "Rate/ButtonRate"));
        return window.Root;
    }

}
