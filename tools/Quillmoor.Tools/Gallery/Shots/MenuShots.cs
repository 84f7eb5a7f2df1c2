using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The menu for a fresh player (with the tutorial on the start button), for a player well on, and the windows its buttons open.</summary>
internal sealed class MenuShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("menu-tutorial", d => Open(d, _ => { }));
        yield return new GalleryShot("menu-later", d => Open(d, s =>
        {
            s.tutorialMain = 2;
            s.key_stage = 13;
            s.key_heart = 4;
            s.totalCoin = 1240;
            s.totalGem = 36;
            s.GameInfoPrefs.star = 455;
            s.idHero = 2;
            s.bonusDailyRewards[0] = 1;
            s.saveTimeCooldownHeart = (TrustedTime.NowValue - TimeSpan.FromSeconds(48).Ticks).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }));
        // The windows the menu's buttons open, reached by taps; the bar stays in front of the tab's window.
        yield return new GalleryShot("menu-tab-hero", d =>
        {
            Open(d, s => s.tutorialMain = 2);
            d.Tap("Popups/PopupMenuSelect/BottomBar/ButtonHero");
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("menu-tab-pet", d =>
        {
            Open(d, s => s.tutorialMain = 2);
            d.Tap("Popups/PopupMenuSelect/BottomBar/ButtonPet");
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("menu-settings", d =>
        {
            Open(d, s => s.tutorialMain = 2);
            d.Tap("Canvas/ButtonSetting");
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("menu-shop", d =>
        {
            Open(d, s => s.tutorialMain = 2);
            d.Tap("Canvas/ButtonShop");
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("menu-hero-info", d =>
        {
            Open(d, s => s.tutorialMain = 2);
            GameManager.Instance.UnlockHero(null, BuyType.Gem, 3, null);
            d.Seconds(0.6f);
        });
        yield return new GalleryShot("menu-free-hero", d =>
        {
            Open(d, s => s.tutorialMain = 2);
            Quillmoor.Meta.PopupFreeHeroes.Show(GameManager.Instance.GetCurrentHero_PlayGame(), null, _ => { });
            d.Seconds(2.5f);
        });
    }

    private static void Open(GameDriver d, Action<GameManager> arrange)
    {
        arrange(GameManager.Instance);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(1.2f);
    }
}
