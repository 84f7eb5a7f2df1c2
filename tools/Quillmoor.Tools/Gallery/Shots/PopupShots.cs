/*
 * Describes gallery shots of the shared popups, the toasts, the banner and the tutorial overlay,
 * each taken over the same small menu-like scene. Enumerating Shots() only creates descriptions;
 * the work is in the delegate each one holds, which runs when it is given a GameDriver. That
 * delegate registers and loads the scene, lets two frames pass, opens its popup and plays on for a
 * settle time. PopupShotStage builds the scene, and the names it gives its objects (Hud, Play,
 * Chest) are the ones the shots look up, so both must change together. The quest, service and
 * wheel shots use the same builder.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The kit, every shared popup fresh and filled, the toast, the banner and the tutorial overlay.</summary>
internal sealed class PopupShots : IGalleryShots
{
    private const string Stage = "GalleryPopupStage";

    public IEnumerable<GalleryShot> Shots()
    {
        // The show action is empty because the stage itself is the subject: kit: true puts the
        // sample sheet where the Play button would be.
        yield return Shot("kit", _ => { }, kit: true);
        yield return Shot("popup-notification", _ => PopupNotification.Show(Localisation.Get("Notification/Notifice_DontHaveCoin")), settle: 0.5f);
        yield return Shot("popup-notification-long", _ => PopupNotification.Show(Localisation.Get("Notification/Notifice_FailLoadAds")), settle: 0.5f);
        yield return Shot("popup-reward-one", _ => PopupReward.Show([new RewardInfo(CurrencyType.Coin, 100)]));
        yield return Shot("popup-reward-five", _ => PopupReward.Show(
        [
            new RewardInfo(CurrencyType.Coin, 250), new RewardInfo(CurrencyType.Gem, 5), new RewardInfo(CurrencyType.Heart, 1),
            new RewardInfo(CurrencyType.Star, 20), new RewardInfo(CurrencyType.Coin, 1000),
        ]));
        yield return Shot("popup-loading", _ => PopupLoading.Show(null, true));
        yield return Shot("popup-loading-no-cancel", _ => PopupLoading.Show(null, false));
        yield return Shot("popup-game-stuck", _ => PopupGameStuck.Show(null), settle: 1f);
        yield return Shot("popup-skip", _ => PopupSkip.Show(() => { }));
        // The order matters here: the skip popup is opened first and the notification second, in
        // the same frame, to show how one popup sits over another.
        yield return Shot("popup-over-popup", _ =>
        {
            PopupSkip.Show(() => { });
            PopupNotification.Show(Localisation.Get("Notification/Notifice_FailLoadAds"));
        }, settle: 0.5f);
        yield return Shot("banner", _ => PopupAchievementNotification.Show(Term("Achievement/Des_0", 10), 0), settle: 1f);
        // Needs the Play button, which the stage has only when kit is false, so this shot can't be
        // combined with the kit sheet.
        yield return Shot("tutorial-interface-target", d => PopupTutorial.Show(d.Find("Play").Transform, TutorialBGType.Default, true,
            new Vector2(0, -1.4f), Localisation.Get("Tutorial/TapToStart"), 1f), settle: 1f);
        // Points at an object in the world, not in the HUD. The chest is added only when its art
        // is found, so without that picture there is no target to look up.
        yield return Shot("tutorial-world-target", d => PopupTutorial.ShowTutorialHole(d.Find("Chest").Transform, TutorialBGType.Hole, true,
            new Vector2(0.6f, 2.4f), Localisation.Get("tut/i2_attack_them"), () => { }, 1.4f), settle: 2.5f);
        yield return Shot("tutorial-notification", _ => PopupTutorialNotification.Show(Term("tut/i2_findhome_0", 9)), settle: 0.6f);
        yield return Shot("toast", d => GameManager.Instance.ShowNotification(Localisation.Get("Notification/Notifice_DontHaveGem"), d.Find("Hud").Transform), settle: 0.6f);
        yield return Shot("toast-cant-save", d => GameManager.Instance.ShowNotification(Localisation.Get(GameManager.CantSaveTerm), d.Find("Hud").Transform), settle: 0.6f);
    }

    /// <summary>A term of the current language with its number filled in, as the game writes it.</summary>
    private static string Term(string key, int number) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get(key), number);

    /// <summary>
    /// Every popup shot goes through here. The returned delegate keeps its own show, settle and kit
    /// values, so shots don't affect each other's arguments. A popup that takes longer to come to
    /// rest needs a larger settle than the default 0.8 seconds, as the world tutorial does with
    /// 2.5.
    /// </summary>
    private static GalleryShot Shot(string name, Action<GameDriver> show, float settle = 0.8f, bool kit = false) => new(name, d =>
    {
        // Registered again by each shot under the same name, because the builder carries this
        // shot's kit flag and must be in place before LoadNow asks for the stage.
        d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, kit));
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
        show(d);
        d.Seconds(settle);
    });
}

/// <summary>A menu-like backdrop with a top bar of counters, a HUD and the popup layer over it.</summary>
internal static class PopupShotStage
{
    public static void Build(Scene scene, bool kit)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6, Background = Color.FromHex("#8FD3F4") } }.At(0, 0, -10));
        // Missing art leaves the backdrop out and the rest of the stage is still built, with the
        // camera's background colour behind it.
        if (KitArt.Find("backdrops/menu") is { } backdrop)
            scene.Add(new SceneObject("Backdrop") { new SpriteRenderer { Sprite = backdrop, SortingLayer = "Background" } });
        var hud = new SceneObject("Hud") { new Canvas { SortingLayer = "UI" }, new PointerCaster() };
        hud.Add(KitPieces.Pill("Hearts", RectTransform.At(150, -80, 230, 76, anchorX: 0, anchorY: 1), "icons/heart", KitStyle.Red, 5));
        hud.Add(KitPieces.Pill("Coins", RectTransform.At(420, -80, 250, 76, anchorX: 0, anchorY: 1), "icons/coin", KitStyle.Gold, 1240));
        hud.Add(KitPieces.Pill("Gems", RectTransform.At(690, -80, 230, 76, anchorX: 0, anchorY: 1), "icons/gem", KitStyle.Blue, 36));
        hud.Add(KitPieces.Pill("Stars", RectTransform.At(940, -80, 230, 76, anchorX: 0, anchorY: 1), "icons/star", KitStyle.Gold, 455));
        // One or the other, never both: the sheet takes the place of the Play button, whose name
        // the interface tutorial shot looks up.
        if (kit) hud.Add(KitSample());
        else hud.Add(KitButton.Make("Play", KitColor.Green, RectTransform.At(0, 330, 560, 190, anchorY: 0), term: "Menu/Play", textSize: 110));
        scene.Add(hud);
        if (KitArt.Find("icons/chest-closed") is { } chest)
            scene.Add(new SceneObject("Chest") { new SpriteRenderer { Sprite = chest, Size = new Vector2(1.4f, 1.4f), SortingLayer = "Units" } }.At(0.2f, -0.6f));
        scene.Add(PopupFrameworkLayout.Manager());
    }

    /// <summary>Every piece of the kit once: buttons, a window, badges, a bar, cards and slots.</summary>
    private static SceneObject KitSample()
    {
        var sheet = new SceneObject("Kit") { RectTransform.Fill() };
        var colours = new[] { KitColor.Green, KitColor.Gold, KitColor.Red, KitColor.Grey };
        // Lays four buttons in two columns and two rows: i % 2 picks the column and the integer
        // division i / 2 the row. Button 2 gets x = -250 and y = 700 - 1 * 190 = 510, button 3 the
        // same y at x = 250. Only button 1 carries an icon.
        for (var i = 0; i < colours.Length; i++)
            sheet.Add(KitButton.Make($"Button {i}", colours[i], RectTransform.At(i % 2 == 0 ? -250 : 250, 700 - i / 2 * 190, 440, 150), text: colours[i].ToString(), icon: i == 1 ? "icons/video" : null));
        sheet.Add(KitButton.Make("Home", KitColor.Blue, RectTransform.At(-420, 330, 130, 136), icon: "icons/home"));
        sheet.Add(KitButton.Make("Replay", KitColor.Blue, RectTransform.At(-270, 330, 130, 136), icon: "icons/replay"));
        sheet.Add(KitButton.Make("Coins", KitColor.Gold, RectTransform.At(150, 330, 480, 150), text: "+100", icon: "icons/coin"));
        var badges = new[] { (KitColor.Red, "48"), (KitColor.Green, "+9"), (KitColor.Blue, "6"), (KitColor.Purple, "96"), (KitColor.Gold, "x2"), (KitColor.Red, "1024") };
        // Badges stand 150 apart from x = -400, so the sixth is at 350. Text longer than two
        // characters gets the wide 150 badge: "1024" does, while "x2" and "48" stay at 100.
        for (var i = 0; i < badges.Length; i++)
            sheet.Add(KitPieces.Badge($"Badge {i}", RectTransform.At(-400 + i * 150, 150, badges[i].Item2.Length > 2 ? 150 : 100, 72), badges[i].Item1, badges[i].Item2));
        sheet.Add(KitPieces.Bar("Bar", RectTransform.At(0, 30, 800, 64), 0.6f, "60%"));
        sheet.Add(KitPieces.Slot("Slot coins", RectTransform.At(-200, -90, 300, 120), "icons/coin", KitStyle.Gold, "10"));
        sheet.Add(KitPieces.Slot("Slot gems", RectTransform.At(200, -90, 300, 120), "icons/gem", KitStyle.Blue, "1"));
        sheet.Add(KitPieces.Card("Card", RectTransform.At(-300, -330, 220, 270)));
        sheet.Add(KitPieces.Card("Card locked", RectTransform.At(-40, -330, 220, 270), locked: true));
        sheet.Add(new SceneObject("Dot") { RectTransform.At(180, -250, 56, 56), KitArt.Picture("ui/dot", KitStyle.Red) });
        var window = KitWindow.Make("Window", 800, 460, PopupTerms.Reward, () => { });
        // The window's root goes under a holder with its own rectangle, so the sample is placed by
        // moving the holder and the window keeps the layout it was made with.
        sheet.Add(new SceneObject("Window sample") { RectTransform.At(0, -700, 1080, 600), window.Root });
        return sheet;
    }
}
