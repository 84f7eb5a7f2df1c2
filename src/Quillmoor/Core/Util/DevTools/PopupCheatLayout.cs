/*
 * Builds the popup's window and joins it to its logic. Build creates the PopupCheat first, because
 * the close button, the row buttons and the text callbacks are bound to its methods. Row then
 * makes each field and button and returns the field, which Build stores on the popup so that its
 * handlers can read the typed number.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The developers' popup: three rows of a field and its button, and the next-day button below.</summary>
public static class PopupCheatLayout
{
    private const float RowHeight = 150f;

    public static SceneObject Build()
    {
        var popup = new PopupCheat();
        var window = KitWindow.Make(nameof(PopupCheat), PopupLooks.Width, 980, "Cheat/Title", popup.ButtonClose, ribbon: KitColor.Purple);
        PopupLooks.Animated(popup, window);
        popup.txtCoin = Row(window, 0, "Coin", "Cheat/Coin", popup.ButtonCoin, popup.OnTextChanged);
        popup.txtGem = Row(window, 1, "Gem", "Cheat/Gem", popup.ButtonGem, popup.OnTextChanged);
        popup.txtLevel = Row(window, 2, "Level", "Cheat/Level", popup.ButtonLevel, popup.OnTextChanged);
        window.Panel.Add(KitButton.Make("ButtonNextDay", KitColor.Blue, PopupLooks.BottomButton(520), popup.ButtonNextDay, term: "Cheat/NextDay"));
        return window.Root;
    }

    private static NumberField Row(WindowParts window, int index, string name, string term, Action onClick, Action onChanged)
    {
        var label = new Label { FontSize = 58, Color = KitStyle.Ink, Align = TextAlign.Left };
        // Fields start empty, so that opening the popup fills in the defaults.
        var field = new NumberField { Label = label, Min = -9_999_999, Max = 9_999_999, Text = "" };
        // Subscribed after the initialiser has set Text, so that first assignment can't call back
        // into the popup before its fields are stored.
        field.TextChanged += _ => onChanged();
        // The top of the row, 180 units below the one before: -40, -220 and -400 for indexes 0 to
        // 2. Half of RowHeight comes off below for the centre.
        var y = -40f - index * (RowHeight + 30f);
        window.Body.Add(new SceneObject($"Field{name}")
        {
            RectTransform.At(40 + 190, y - RowHeight / 2, 380, RowHeight - 20, anchorX: 0, anchorY: 1),
            new Image { Color = Color.White, CornerRadius = 28, OutlineWidth = 6 },
            field,
            new SceneObject("Text") { new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-48, 0) }, label },
        });
        window.Body.Add(KitButton.Make($"Button{name}", KitColor.Green, RectTransform.At(-40 - 150, y - RowHeight / 2, 300, RowHeight, anchorX: 1, anchorY: 1), onClick, term: term));
        return field;
    }
}
