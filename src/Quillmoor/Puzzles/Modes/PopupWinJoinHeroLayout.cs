/*
 * Assembles the win popup's object tree and hands the parts that change at run time to a new
 * PopupWinJoinHero. PuzzlesCatalog registers Path with Build as a template. Build only sets the
 * starting look; the popup's Init later fills in the amounts, shows or hides the gem slot and
 * chooses between next and replay.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>
/// The side mode's win popup: light rays behind a window under the VICTORY ribbon, the pet beside the
/// level's trophy, the coin and gem slots; under the window the video button and the next (or replay)
/// button with the home button beside it.
/// </summary>
public static class PopupWinJoinHeroLayout
{
    public const string Path = "Popups/" + nameof(PopupWinJoinHero);

    private const float Width = 900f;
    private const float Height = 780f;
    private const float PanelY = 200f;

    public static SceneObject Build()
    {
        var popup = new PopupWinJoinHero
        {
            coinFly = Assets.Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, EffectPaths.CurrencyFly, CurrencyType.Coin)),
        };
        var window = KitWindow.Make(nameof(PopupWinJoinHero), Width, Height, ModeTerms.Victory, y: PanelY);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        WinPopupPieces.Rays(window);
        window.Body.Add(new SceneObject("Trophy") { RectTransform.At(0, 120, 300, 300), KitArt.Picture("icons/trophy", KitStyle.Gold) });
        var pet = KitArt.Picture("icons/pet", KitStyle.Tan);
        pet.PreserveAspect = true;
        popup.imgPet = pet;
        window.Body.Add(new SceneObject("Pet") { RectTransform.At(250, 60, 170, 170), pet });

        var (coins, gems) = WinPopupPieces.RewardSlots(window, -160, "0");
        popup.textCoin = WinPopupPieces.Outlined(coins);
        popup.txtGem = WinPopupPieces.Outlined(gems);
        // The coins' flight starts at the coin slot's icon, found by its child name; Show supplies
        // the end point.
        popup.pointFlyStart = coins.Transform.Find("Icon");
        popup.gemUI = gems;
        popup.coinUI = coins;

        // The row's centre follows the window: 200 - 390 - 200 = -390.
        var buttons = new SceneObject("Buttons") { RectTransform.At(0, PanelY - Height / 2 - 200, 1000, 360) };
        // The text is a placeholder that Init overwrites with coinBonus * (VideoFactor - 1), by
        // default 10 * 10 = 100.
        var watch = KitButton.Make("ButtonWatch", KitColor.Gold, RectTransform.At(0, 90, 470, 150), popup.OnclickWatchDoubleCoin, text: "+100", icon: "icons/video", textSize: 76);
        var next = KitButton.Make("ButtonNext", KitColor.Green, RectTransform.At(60, -90, 400, 150), popup.ButtonNext, term: ModeTerms.Next, textSize: 76);
        // Shares its rectangle with the next button; ShowButtonReplayNextLevel turns one on and
        // the other off.
        var replay = KitButton.Make("ButtonReplay", KitColor.Green, RectTransform.At(60, -90, 400, 150), popup.ButtonReplay, term: ModeTerms.Replay, icon: "icons/replay", textSize: 72);
        var home = KitButton.Make("ButtonHome", KitColor.Blue, RectTransform.At(-250, -90, 150, 156), popup.ButtonHome, icon: "icons/home");
        popup.btnAds = watch;
        // Looks the label up by its child name; if none is found, txtAds stays null and Init
        // leaves the starting text.
        popup.txtAds = watch.Transform.Find("Label")?.SceneObject.GetComponent<Label>();
        popup.btnNext = next;
        popup.btnReplay = replay;
        buttons.Add(watch);
        buttons.Add(next);
        buttons.Add(replay);
        buttons.Add(home);
        window.Root.Add(buttons);
        return window.Root;
    }
}
