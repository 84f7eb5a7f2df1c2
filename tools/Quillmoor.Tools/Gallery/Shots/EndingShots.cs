using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Gallery;

/// <summary>The head-up display on a stage, the win popup fresh and after the double, the lose popup counting down.</summary>
internal sealed class EndingShots : IGalleryShots
{
    private const string Stage = "GalleryEndingStage";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return Shot("hud-stage", _ => { }, 0.5f);
        yield return Shot("win-popup", _ => Hud.ShowWin(true), 2.2f);
        yield return Shot("win-popup-doubled", _ =>
        {
            Hud.ShowWin(true);
            SystemWin.Instance!.VideoSuccess();
        }, 2.2f);
        yield return Shot("win-popup-free-hero-bar", _ =>
        {
            GameManager.Instance.freeHeroPrefs.count = 2;
            Hud.ShowWin(true);
        }, 0.9f);
        yield return Shot("win-popup-free-hero", _ =>
        {
            GameManager.Instance.freeHeroPrefs.count = 4;
            Hud.ShowWin(true);
        }, 3.8f);
        // Taking the free hero: the new hero first, the reward of stars waiting its turn.
        yield return Shot("win-popup-free-hero-taken", d =>
        {
            GameManager.Instance.freeHeroPrefs.count = 4;
            Hud.ShowWin(true);
            d.Seconds(1.6f);
            Meta.PopupFreeHeroes.Instance!.OnVideoSuccess();
        }, 1f);
        // The review asked for at the win waits until no popup is open.
        yield return Shot("win-popup-review", _ =>
        {
            Hud.ShowWin(true);
            Services.IARManager.Instance.ShowRate();
        }, 2.2f);
        // A banner on the screen when the win opens steps back until the win's title and buttons are clear.
        yield return Shot("win-popup-banner", d =>
        {
            PopupAchievementNotification.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get("Achievement/Des_4"), 14), 4);
            d.Seconds(1f);
            Hud.ShowWin(true);
        }, 2.2f);
        // The decor button: the curtain closes over everything of the stage.
        yield return Shot("win-popup-to-decor", d =>
        {
            Hud.ShowWin(true);
            d.Seconds(2f);
            SystemWin.Instance!.ButtonDecor();
        }, 0.6f);
        // A chest's wheel in a stage: the stage's skip steps aside for the wheel's own.
        yield return Shot("stage-wheel", _ => Brisvane.LuckyWheel.Show(false, () => { }, null), 2.5f);
        yield return Shot("lose-popup", _ =>
        {
            GameManager.Instance.key_heart = 3;
            Hud.Lose(true);
        }, 1.2f);
        yield return Shot("lose-popup-no-heart", _ =>
        {
            GameManager.Instance.key_heart = 1;
            Hud.Lose(true);
        }, 1.2f);
        yield return Shot("hud-exit-dialog", d =>
        {
            d.Back();
        }, 0.5f);
        yield return Shot("popup-tip", _ => PopupTip.Show(TipType.Bee), 0.8f);
    }

    private static ShowUIWinLose Hud => SceneObject.FindFirst<ShowUIWinLose>()!;

    private static GalleryShot Shot(string name, Action<GameDriver> show, float settle) => new(name, d =>
    {
        // A longer main sequence than the one shipped so far, so the win offers a next stage.
        var map = new DB_LevelMap();
        for (var i = 0; i < 20; i++) map.decors[i] = new DB_LevelMap_Model { level = i, type = 0, level_of_type = i };
        Assets.Registry.Register(TableAssets.ResourcePath("DB_LevelMap"), map);
        var state = GameManager.Instance;
        state.totalCoin = 1240;
        state.totalGem = 36;
        state.key_stage = 13;
        Data.stage = 0;
        d.Run.Scenes.Register(Stage, Build);
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
        Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.FindHome, 14);
        show(d);
        d.Seconds(settle);
    });

    private static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f, Background = Color.FromHex("#8CD867") } }.At(0, 0, -10));
        scene.Add(new SceneObject("Grass")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("backdrops/grass"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(7f, 12.5f), SortingLayer = "Background" },
        });
        SceneObject.Attach(GridMapLayout.Build(4, 7), null, new Vector3(0, -0.35f, 0));
        scene.Add(ShowUIWinLoseLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }
}
