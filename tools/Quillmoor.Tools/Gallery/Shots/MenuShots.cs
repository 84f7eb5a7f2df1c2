using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The menu for a fresh player (with the tutorial on the start button), for a player well on, and the windows its buttons open.</summary>
internal sealed class MenuShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("menu-tutorial", d => Open(d, _ => { }));
        // The walk through the hero window, one tap at a time: the hero button, the first card, its buy button.
        yield return new GalleryShot("menu-tutorial-hero", d => Open(d, s => s.tutorialMain = 0));
        yield return new GalleryShot("menu-tutorial-card", d => HeroWalk(d, 0));
        yield return new GalleryShot("menu-tutorial-buy", d => HeroWalk(d, 1));
        yield return new GalleryShot("menu-tutorial-use", d => HeroWalk(d, 2));
        yield return new GalleryShot("menu-tutorial-close", d => HeroWalk(d, 3));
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
        // The hero on the plinth through its loop (the swing, its follow-through, the rest), with the chosen pet.
        foreach (var (name, clip) in new[] { ("menu-hero-swing", "atk1_A"), ("menu-hero-follow", "atk1_B"), ("menu-hero-rest", "idle") })
            yield return new GalleryShot(name, d => HeroLoop(d, clip));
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

    /// <summary>The menu with hero 5 and the UFO pet, held at the given clip of the hero's first swing and rest.</summary>
    private static void HeroLoop(GameDriver d, string clip)
    {
        GameManager.Instance.tutorialMain = 2;
        GameManager.Instance.idHero = 5;
        GameManager.Instance.PetDataPrefs.Unlock(2);
        GameManager.Instance.PetDataPrefs.UsePet(2);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Frames(1);
        var hero = SceneObject.FindFirst<Quillmoor.Meta.HeroActive>()!.anim!;
        if (clip != AnimKeys.idle) d.Until(() => hero.GetCurrent(0)?.Name == clip, 10, clip);
        else
        {
            d.Until(() => hero.GetCurrent(0)?.Name == AnimKeys.atk1_B, 10, AnimKeys.atk1_B);
            d.Until(() => hero.GetCurrent(0)?.Name == AnimKeys.idle, 10, AnimKeys.idle);
        }
        d.Seconds(0.25f);
    }

    private static void HeroWalk(GameDriver d, int taps)
    {
        Open(d, s => (s.tutorialMain, s.totalCoin) = (0, 0));
        d.Tap("Canvas/PointHigh/Tutorial/ButtonSoldier");
        d.Seconds(0.6f);
        string[] held = ["ItemHero 1", "ButtonPrice", "ButtonSelect"];
        for (var i = 0; i < taps; i++)
        {
            d.Tap("Canvas/PointMid/Tutorial/" + held[i]);
            d.Frames(1);
        }
        d.Seconds(0.8f);
    }

    private static void Open(GameDriver d, Action<GameManager> arrange)
    {
        arrange(GameManager.Instance);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(1.2f);
    }
}
