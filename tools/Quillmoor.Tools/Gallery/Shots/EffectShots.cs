/*
 * Yields named gallery shots, each a delegate that drives the game to one moment and stops there.
 * They play on either the splash scene, loaded directly or through OpenCheat, or a small stage
 * that Open registers and loads with a camera, a backdrop and the counters. Effects are mostly
 * spawned through GameSpawner, and the closing wait decides which moment of the animation is left
 * on screen. Values held by GameManager are set before Open, so they are in place when the
 * counters are built.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The splash at its end, every shared effect at its loudest moment, the fly effects and the counters.</summary>
internal sealed class EffectShots : IGalleryShots
{
    private const string Stage = "EffectShots";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return new GalleryShot("splash-late", d =>
        {
            d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
            d.Seconds(2.9f);
        });
        yield return new GalleryShot("popup-cheat", OpenCheat);
        yield return new GalleryShot("popup-cheat-done", d =>
        {
            OpenCheat(d);
            // The instance is taken as non-null, so OpenCheat has to have brought the popup up
            // first; the button's handler is then called directly instead of being tapped.
            PopupCheat.Instance!.ButtonCoin();
            d.Seconds(0.3f);
        });
        yield return new GalleryShot("effects-bursts", d =>
        {
            Open(d);
            var spawner = GameSpawner.Instance;
            Action<Vector2>[] spawns =
            [
                spawner.SpawnEffectStartItem, spawner.SpawnEffectBomb, spawner.SpawnEffectTrap, spawner.SpawnEffItem,
                spawner.SpawnEffectBomb_1, spawner.SpawnEffectBomb_2, spawner.SpawnEffectBomb_3, spawner.SpawnEffectBomb_4,
                spawner.SpawnEffectBomb_5, spawner.SpawnHitJoinHero,
            ];
            // Lays the effects out three to a row: the remainder picks the column (x -1.9, 0 or
            // 1.9) and the integer division the row, each 2.3 lower than the last. The tenth, i =
            // 9, lands alone at (-1.9, -3.3).
            for (var i = 0; i < spawns.Length; i++)
                spawns[i](new Vector2(-1.9f + i % 3 * 1.9f, 3.6f - i / 3 * 2.3f));
            d.Seconds(0.15f);
        });
        yield return new GalleryShot("effects-arrival", d =>
        {
            Open(d);
            GameSpawner.Instance.SpawnHeroIsComing(new Vector2(0, -1f), () => { });
            d.Seconds(0.42f);
        });
        yield return new GalleryShot("effects-numbers", d =>
        {
            Open(d);
            var spawner = GameSpawner.Instance;
            spawner.SpawnHPFly(new Vector2(-1.5f, 0), 12);
            // Staggers the two numbers: at the end of the shot the first has run for 0.8 seconds
            // and the second for 0.5.
            d.Seconds(0.3f);
            spawner.SpawnHPFly(new Vector2(1.4f, -0.5f), -3);
            d.Seconds(0.5f);
        });
        yield return new GalleryShot("effects-star-burst", d =>
        {
            GameManager.Instance.GameInfoPrefs.star = 455;
            Open(d);
            d.Frames(1);
            GameSpawner.Instance.SpawnStarCollect_UI(new Vector2(0, -1f), 1f);
            d.Seconds(1.35f);
        });
        yield return new GalleryShot("effects-coin-fly", d =>
        {
            Open(d);
            d.Frames(1);
            var canvas = SceneObject.Find("Canvas")!.Transform;
            // The coins fly to wherever the counter stands, so this lookup works only once Open
            // has loaded the stage.
            var target = SceneObject.Find("Coin")!.Transform.Position;
            for (var i = 0; i < 6; i++)
            {
                var fly = SceneObject.Instantiate(Assets.Template("Effects/FlyCoin")!, canvas);
                // Six coins spread from x -1.2 to 1.3, the odd ones 0.4 lower, so they don't fly
                // as one straight row.
                fly.Transform.Position = new Vector3(-1.2f + i * 0.5f, -2f - i % 2 * 0.4f, 0);
                fly.GetComponent<ResourcesFly>()!.Fly2(new Vector2(target.X, target.Y));
            }
            d.Seconds(0.26f);
        });
        yield return new GalleryShot("widgets-counters", d =>
        {
            var state = GameManager.Instance;
            state.totalCoin = 1240;
            state.totalGem = 36;
            state.key_heart = 4;
            state.GameInfoPrefs.star = 455;
            state.SpinPrefs.isFree = true;
            Open(d);
            d.Seconds(0.5f);
        });
    }

    /// <summary>A meadow with the counters along the top and two buttons with badges, as a menu would have.</summary>
    /// <summary>The developer popup, opened by its hidden button on the splash.</summary>
    private static void OpenCheat(GameDriver d)
    {
        // Developer mode goes on before the splash loads, so the scene starts with it set; the
        // button is tapped one frame later.
        DeveloperMode.TurnOn();
        d.Run.Scenes.LoadNow(SceneKeys.LoadingFirst);
        d.Frames(1);
        d.Tap("Canvas/Developer/ButtonCheat");
        d.Seconds(0.5f);
    }

    private static void Open(GameDriver d)
    {
        // The spawner stands from the first scene on, so it hears the star counter when that is shown.
        _ = GameSpawner.Instance;
        d.Run.Scenes.Register(Stage, scene =>
        {
            scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f } }.At(0, 0, -10));
            scene.Add(new SceneObject("Backdrop") { new SpriteRenderer { Sprite = Assets.Sprite("backdrops/menu"), SortingLayer = "Background" } });
            scene.Add(new SceneObject("Canvas")
            {
                new Canvas { SortingLayer = "UI" },
                CounterLayouts.Heart(24, -70),
                CounterLayouts.Coin(290, -70),
                CounterLayouts.Gem(556, -70),
                CounterLayouts.Star(822, -70),
                Button("Spin", 120, -330, new Dot_Spin()),
                Button("Quests", -120, -330, new Dot_Quest(), anchorX: 1f),
            });
        });
        d.Run.Scenes.LoadNow(Stage);
    }

    /// <summary>
    /// The anchor sits on the top edge, so a negative y moves the button down. With anchorX 1 the x
    /// counts from the right edge, which is why Quests passes -120 to sit inside it.
    /// </summary>
    private static SceneObject Button(string name, float x, float y, DotBase badge, float anchorX = 0f) => new(name)
    {
        RectTransform.At(x, y, 150, 150, anchorX: anchorX, anchorY: 1f),
        new Image { Color = Color.FromHex("#FFF4DC"), CornerRadius = 36, OutlineWidth = 7 },
        new SceneObject("Icon") { RectTransform.At(0, 0, 96, 96), new Image { Sprite = Assets.Sprite("currency/Star"), PreserveAspect = true } },
        CounterLayouts.RedDot(badge),
    };
}
