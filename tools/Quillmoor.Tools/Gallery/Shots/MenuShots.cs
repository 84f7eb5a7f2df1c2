using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The menu for a fresh player (with the tutorial on the start button) and for a player well on.</summary>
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
    }

    private static void Open(GameDriver d, Action<GameManager> arrange)
    {
        arrange(GameManager.Instance);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(1.2f);
    }
}
