/*
 * Builds the room map's window and wires it to a new PopupMapDecor. One loop makes a card for each
 * room and stores its lock and light under the room's index, which is how the popup's Refresh
 * finds them. Within a card the order of children is the order of painting: light, frame, picture,
 * name band, name and, on top, the lock.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The room map: three framed pictures of the rooms, one under another, each with its name, its lock and its light.</summary>
public static class PopupMapDecorLayout
{
    public const float Width = 960f;
    public const float Height = 1500f;
    private const float CardHeight = 380f;
    // The room height (in the room's pixels) shown at the middle of a card.
    private const float PictureFocusY = 60f;

    public static SceneObject Build()
    {
        var popup = new PopupMapDecor { objLockRooms = new SceneObject[3], objLights = new SceneObject[3] };
        var window = KitWindow.Make(nameof(PopupMapDecor), Width, Height, DecorTerms.Map, popup.ButtonClose, KitColor.Blue, y: -20);
        PopupLooks.Animated(popup, window);
        // Indexed by the same r as the room, lock and light, so the order here must follow the
        // room numbers.
        Action[] buttons = [popup.ButtonMap1, popup.ButtonMap2, popup.ButtonMap3];
        for (var r = 0; r < 3; r++)
        {
            var room = (RoomType)r;
            var button = new Game.UI.UIButton { isScale = false };
            button.OnClick.Add(buttons[r]);
            // The negative inset makes the light reach 14 beyond the card on each side; as it is
            // painted behind the frame, only that rim shows.
            var light = new SceneObject("Light") { RectTransform.Fill(-14), KitArt.Sliced("ui/cell-highlight", KitStyle.Gold, 40) };
            // The room's picture keeps its shape: the band from its window down to its floor shows.
            const float PictureWidth = 776f;
            // 776 is the card's width of 820 less the picture's inset of 22 on both sides. Change
            // either and this must follow, or the room no longer fills its window.
            var scale = PictureWidth / DecorRoomLayout.Width;
            // The room is scaled evenly and is taller than the card, so the mask cuts it. Shifting
            // it by minus the scaled focus height brings that height to the middle of the card.
            var picture = new SceneObject("Picture")
            {
                RectTransform.Fill(22),
                new RectMask(),
                new SceneObject("Room") { RectTransform.At(0, -PictureFocusY * scale, PictureWidth, DecorRoomLayout.Height * scale), new Image { Sprite = KitArt.Find(DecorPaths.Backdrop(room)), RaycastTarget = false } },
            };
            var label = KitText.Bold("Name", RectTransform.At(0, 44, 600, 80, anchorY: 0), 60, DecorTerms.Room(r));
            var band = new SceneObject("Band") { RectTransform.At(0, 44, 640, 96, anchorY: 0), new Image { Color = KitStyle.Night, CornerRadius = 48, RaycastTarget = false } };
            // Covers the same area as the picture and is added last, so it darkens the room and
            // its name while the room is closed.
            var lockObj = new SceneObject("Lock")
            {
                RectTransform.Fill(22),
                new Image { Color = KitStyle.Night, CornerRadius = 24, RaycastTarget = false },
                new SceneObject("Icon") { RectTransform.At(0, 55, 150, 150), KitArt.Picture("ui/lock", KitStyle.Grey) },
                new SceneObject("Price") { RectTransform.At(0, -45, 260, 70), KitArt.Sliced("ui/pill", KitStyle.PillBack, 35),
                    new SceneObject("Gem") { RectTransform.At(-80, 0, 70, 70), KitArt.Picture("icons/gem", KitStyle.Blue) },
                    KitText.Bold("Amount", RectTransform.At(30, 0, 150, 60), 50, text: (r == 1 ? Data.priceRoom2 : Data.priceRoom3).ToString(System.Globalization.CultureInfo.InvariantCulture)) },
            };
            // Cards hang from the top, 430 apart (380 high plus a gap of 50): their centres lie at
            // -250, -680 and -1110.
            var card = new SceneObject("ButtonMap" + (r + 1))
            {
                RectTransform.At(0, -60 - r * (CardHeight + 50) - CardHeight / 2, 820, CardHeight, anchorY: 1),
                light,
                KitArt.Sliced(KitWindow.FrameSprite, KitStyle.Cream, 30),
                button,
                picture,
                band,
                label,
                lockObj,
            };
            window.Body.Add(card);
            popup.objLockRooms[r] = lockObj;
            popup.objLights[r] = light;
            // Starts the first room open; the popup's Refresh sets all the locks again from the
            // saved state.
            if (r == 0) lockObj.SetActive(false);
        }
        return window.Root;
    }
}
