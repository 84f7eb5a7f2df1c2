/*
 * Describes shots of the menu's stage window, settings and shop. Menu does the common work: it
 * fills GameManager with a known state, lets the shot adjust it, loads the menu scene and opens a
 * window through MenuController. Shots that go deeper, into the language board or a paid video,
 * tap on after Menu returns.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tools.Gallery;

/// <summary>The menu's stage window, settings and shop, each fresh, part way and at its end.</summary>
internal sealed class WindowsShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("window-stage-fresh", d => Stage(d, s => s.key_stage = 0));
        yield return new GalleryShot("window-stage-later", d => Stage(d, s =>
        {
            s.key_stage = 13;
            s.key_heart = 2;
        }));
        // Takes the count from the level table, so the shot stays at the end of the map when
        // levels are added.
        yield return new GalleryShot("window-stage-all-cleared", d => Stage(d, s => s.key_stage = Tables.LevelMap.Count));
        yield return new GalleryShot("window-settings-fresh", d => Menu(d, _ => { }, m => m.OnclickSetting()));
        yield return new GalleryShot("window-settings-languages", d =>
        {
            // The settle inside Menu has already passed when the taps begin, so the settings
            // window is open for them to land on.
            Menu(d, s => s.key_music = 0, m => m.OnclickSetting());
            d.Tap("Popups/SystemSetting/Panel/Body/Language/ButtonLanguage");
            d.Tap("Popups/SystemSetting/BoardLanguage/Panel/Body/Language5");
            d.Seconds(0.5f);
        });
        // The longest name picked, with the marker beside it.
        yield return new GalleryShot("window-settings-languages-longest", d =>
        {
            Menu(d, _ => { }, m => m.OnclickSetting());
            d.Tap("Popups/SystemSetting/Panel/Body/Language/ButtonLanguage");
            d.Tap("Popups/SystemSetting/BoardLanguage/Panel/Body/Language10");
            d.Seconds(0.5f);
        });
        yield return new GalleryShot("window-settings-off", d => Menu(d, s =>
        {
            s.key_music = 0;
            s.key_sound = 0;
            s.key_language = 3;
        }, m => m.OnclickSetting()));
        yield return new GalleryShot("window-shop", d => Menu(d, s => s.totalGem = 36, m => m.OnclickShop()));
        yield return new GalleryShot("window-shop-paid", d =>
        {
            Menu(d, s => s.totalGem = 36, m => m.OnclickShop());
            d.Tap("Popups/SystemShop/Panel/Body/Gem/ButtonWatch");
            d.Seconds(Quillmoor.Services.StandInAdNetwork.VideoSeconds + 1.5f);
        });
    }

    private static void Stage(GameDriver d, Action<GameManager> arrange) => Menu(d, arrange, m => m.OnclickWindowStage());

    private static void Menu(GameDriver d, Action<GameManager> arrange, Action<MenuController> open)
    {
        var state = GameManager.Instance;
        state.tutorialMain = 2;
        state.totalCoin = 1240;
        state.totalGem = 36;
        // Runs after the defaults, so a shot can override them, and before the menu loads, so the
        // scene starts from the final values.
        arrange(state);
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(0.5f);
        // The controller exists only once the menu scene is loaded; if none were found, the null
        // would fail inside open.
        open(SceneObject.FindFirst<MenuController>()!);
        d.Seconds(0.8f);
    }
}
