/*
 * Builds the decor scene's object tree in code and wires its two controllers, GameDecor and
 * GameUI_Decor. Build makes the controllers first, since room views and button handlers bind to
 * them, then fills their fields with the rooms, the timer and the shop transform as these are
 * made. Canvas children are added back to front: rooms, shades, home button, counters, bar. The
 * controllers join the scene last, when the fields their OnCreate and OnStart read are already
 * set.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The decor scene: the room shown fills the middle of the screen under the counters and the home button;
/// the heroes wander on its floor; the bar along the bottom holds the shop, the room map, the stars with their
/// countdown, and the next stage.
/// </summary>
public static class DecorLayout
{
    /// <summary>
    /// Lifts the room 40 above the canvas middle, so its 1400 of height runs from -660 to 740
    /// there.
    /// </summary>
    public const float RoomY = 40f;
    private const float PillHeight = 76f;
    /// <summary>
    /// Height of the bar's middle above the screen's bottom edge: at 220 tall the bar spans 40 to
    /// 260, inside the 280 of BottomShade.
    /// </summary>
    private const float BarY = 150f;

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f, Background = Color.FromHex("#3A3358") } }.At(0, 0, -10));
        var game = new GameDecor { heroDecorPrefab = Assets.Template(DecorPaths.HeroTemplate) };
        var ui = new GameUI_Decor { GameDecor = game };
        var canvas = new SceneObject("Canvas") { new Canvas { SortingLayer = "UI" }, new PointerCaster() };

        var rooms = new SceneObject("Rooms") { RectTransform.At(0, RoomY, DecorRoomLayout.Width, DecorRoomLayout.Height) };
        // Each view must go to the field of its own RoomType, because GameDecor.View and
        // ChangeRoomType pick by that pairing. All three are built here, and ChangeRoomType then
        // leaves just the chosen one active.
        game.room_1 = DecorRoomLayout.Build(rooms, game, RoomType.Room_1);
        game.room_2 = DecorRoomLayout.Build(rooms, game, RoomType.Room_2);
        game.room_3 = DecorRoomLayout.Build(rooms, game, RoomType.Room_3);
        canvas.Add(rooms);
        // A dark frame over the room's edges keeps the bars apart from it.
        canvas.Add(new SceneObject("TopShade") { RectTransform.At(0, -105, 1080, 210, anchorY: 1), new Image { Color = KitStyle.Night, RaycastTarget = false } });
        canvas.Add(new SceneObject("BottomShade") { RectTransform.At(0, 140, 1080, 280, anchorY: 0), new Image { Color = KitStyle.Night, RaycastTarget = false } });

        var home = KitButton.Make("ButtonHome", KitColor.Blue, RectTransform.At(90, -100, 130, 130, 0, 1), ui.ButtonHome, icon: "icons/home");
        canvas.Add(home);
        var (coins, coinNumber) = Pill("Coins", 200, 250, "icons/coin", KitStyle.Gold);
        coins.Add(new CoinValidate { txtCoin = coinNumber });
        var (gems, gemNumber) = Pill("Gems", 500, 220, "icons/gem", KitStyle.Blue);
        gems.Add(new GemValidate { txtGem = gemNumber });
        var (stars, starNumber) = Pill("Stars", 770, 250, "icons/star", KitStyle.Gold);
        // The icon is looked up by name, so this relies on KitPieces.Pill calling that child
        // "Icon".
        stars.Add(new StarValidate { txtNumber = starNumber, tfGold = stars.Transform.Find("Icon") });
        canvas.Add(new SceneObject("Top") { RectTransform.Fill(), coins, gems, stars });

        var shop = BarButton("ButtonShopDecor", -390, KitColor.Gold, "icons/shop", DecorTerms.Shop, ui.ButtonShopDecor);
        var map = BarButton("ButtonNext", -130, KitColor.Blue, "icons/home", DecorTerms.Map, ui.ButtonNext);
        var starButton = BarButton("ButtonDecorStar", 130, KitColor.Red, "icons/star", DecorTerms.Stars, ui.ButtonDecorStar);
        var time = KitText.Bold("Time", RectTransform.Fill(6), 40);
        starButton.Add(new SceneObject("Countdown") { RectTransform.At(0, 118, 250, 64), KitArt.Sliced("ui/pill", KitStyle.PillBack, 32), time });
        var timer = new TimeDecorStar { txtTime = time.GetComponent<Label>(), objTimeStar = starButton };
        // The timer sits on this holder rather than on the button it controls, so the button's
        // active state can't switch the timer off. The holder fills the bar, which keeps the
        // button's x on the same scale as its neighbours'.
        var starHolder = new SceneObject("DecorStar") { RectTransform.Fill(), timer, starButton };
        var play = BarButton("ButtonStartGame", 390, KitColor.Green, "icons/mode", DecorTerms.Play, ui.ButtonStartGame);
        canvas.Add(new SceneObject("Bar") { RectTransform.At(0, BarY, 1080, 220, anchorY: 0), shop, map, starHolder, play });
        // GameUI_Decor.Arrived points the first-purchase tutorial at this transform and shows no
        // tutorial when it is null.
        ui.tfButtonShopDecor = shop.Transform;
        ui.timeDecorStar = timer;

        scene.Add(canvas);
        scene.Add(PopupFrameworkLayout.Manager());
        scene.Add(new SceneObject(nameof(GameDecor)) { game });
        scene.Add(new SceneObject(nameof(GameUI_Decor)) { ui });
    }

    private static (SceneObject Pill, Label Number) Pill(string name, float x, float width, string icon, Color color)
    {
        // Anchored to the top left with the pivot on the left edge, so x is where the pill begins,
        // plus 22.8 (0.3 of its height). Coins thus spans 222.8 to 472.8 and Gems starts at 522.8;
        // a wider pill needs the next x moved too.
        var rect = new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(x + PillHeight * 0.3f, -100), SizeDelta = new Vector2(width, PillHeight) };
        var pill = KitPieces.Pill(name, rect, icon, color);
        // The label is found by its child name "Number"; if KitPieces.Pill named it otherwise,
        // this would throw while the scene is being built.
        return (pill, pill.Transform.Find("Number")!.SceneObject.GetComponent<Label>()!);
    }

    /// <summary>A square toy button of the bottom bar with its icon and its name beneath.</summary>
    private static SceneObject BarButton(string name, float x, KitColor color, string icon, string term, Action onClick)
    {
        var button = KitButton.Make(name, color, RectTransform.At(x, 0, 200, 180), onClick, icon: icon);
        // The name is 260 wide, the same as the step between bar buttons (-390, -130, 130, 390),
        // so neighbouring names meet without overlapping.
        button.Add(KitText.Bold("Name", RectTransform.At(0, -96, 260, 60), 46, term));
        return button;
    }
}
