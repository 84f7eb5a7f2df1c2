using System.Globalization;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The first scene: the castle meadow with the title, the hero chasing the boss across the grass, a loading
/// bar, and the shared effect spawner and sound player, which live on from here.
/// </summary>
public static class LoadingFirstLayout
{
    private static readonly Color Gold = Color.FromHex("#FFD43B");
    private static readonly Color Pill = Color.FromHex("#2B2140").WithAlpha(0.55f);
    private static readonly Color Green = Color.FromHex("#5BC44E");

    private const string RunnerFigure = "figures/humanoid";

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f, Background = Color.FromHex("#8FD3F4") } }.At(0, 0, -10));
        scene.Add(new SceneObject("Backdrop") { new SpriteRenderer { Sprite = Assets.Sprite("backdrops/menu"), SortingLayer = "Background" } });
        scene.Add(new SceneObject("GameSpawner") { Spawner() });
        scene.Add(AudioControllerLayout.Build());

        var boss = Runner("Boss", "boss", -380f);
        var player = Runner("Player", "Set_3", -700f);
        var fill = new SceneObject("Fill")
        {
            new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0.06f, 1f), Pivot = new Vector2(0, 0.5f), SizeDelta = new Vector2(-20, -20), AnchoredPosition = new Vector2(10, 0) },
            new Image { Color = Green, CornerRadius = 22, OutlineWidth = 5 },
        };
        var switcher = new LoadingScene();
        scene.Add(new SceneObject("LoadingScene") { switcher });
        scene.Add(new SceneObject("Canvas")
        {
            new Canvas { SortingLayer = "UI" },
            new PointerCaster(),
            new SceneObject("Title")
            {
                RectTransform.At(0, -330, 980, 230, anchorY: 1),
                new Label { FontSize = 176, Color = Gold, OutlineColor = Color.Ink, OutlineWidth = 16, ShadowColor = Color.Ink.WithAlpha(0.35f), ShadowOffset = new Vector2(0, 12), ShrinkToFit = true },
                new TermText { term = "Loading/Title" },
            },
            new SceneObject("Runners") { RectTransform.At(0, 760, 1080, 420, anchorY: 0), boss, player },
            new SceneObject("Bar")
            {
                RectTransform.At(0, 250, 720, 64, anchorY: 0),
                new Image { Color = Pill, CornerRadius = 32 },
                fill,
                new SceneObject("Shine") { RectTransform.At(0, 12, 660, 8), new Image { Color = Color.White.WithAlpha(0.25f), CornerRadius = 4 } },
            },
            new SceneObject("Loading")
            {
                RectTransform.At(0, 340, 720, 80, anchorY: 0),
                new Label { FontSize = 54, Color = Color.White, OutlineColor = Color.Ink, OutlineWidth = 8, ShrinkToFit = true },
                new TermText { term = "Loading/Loading" },
            },
            new SceneObject("Progress") { new SplashProgress { fill = fill.GetComponent<RectTransform>() } },
            CheatButton(),
        });
        scene.Add(PopupFrameworkLayout.Manager());
        scene.Add(new SceneObject("LoadingFirst")
        {
            new LoadingFirst { loadingScene = switcher, boss = boss.GetComponent<RectTransform>(), player = player.GetComponent<RectTransform>() },
        });
    }

    /// <summary>
    /// Starts making, on worker threads, what this scene and the game's first moments read from files: the
    /// backdrop and button pictures, every sound and every table. The scene's build then finds them made or waits.
    /// </summary>
    public static void Prefetch()
    {
        var assets = Assets.Registry;
        foreach (var sprite in (string[])["backdrops/menu", "ui/button-grey", "icons/hammer"])
            assets.Prefetch<Sprite>(sprite);
        foreach (var clip in AudioControllerLayout.ClipPaths)
            assets.Prefetch<AudioClip>(clip);
        TableAssets.Prefetch(assets);
        // The runners' figure, read while the window opens (its parts' pictures are looked up as the scene is built).
        SkeletonAssets.Prefetch(assets, RunnerFigure);
    }

    /// <summary>
    /// Queues, behind the first scene's files, what the stages read later: their music, every picture and every
    /// figure's file, made in the background while the player is in the menu, so that a stage opens without
    /// making them.
    /// </summary>
    public static void Warm()
    {
        var assets = Assets.Registry;
        var art = Path.Combine(assets.ContentRoot, "art");
        var pictures = Directory.Exists(art)
            ? Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
                .Select(f => (typeof(Sprite), Path.ChangeExtension(Path.GetRelativePath(art, f), null).Replace(Path.DirectorySeparatorChar, '/')))
            : [];
        assets.Warm(pictures.Prepend((typeof(AudioClip), MusicGamePlayLayout.StageMusic)).Concat(SkeletonAssets.Ahead(assets).Where(f => Shown(f.Path))));
    }

    /// <summary>
    /// Whether a figure file is worth reading ahead: every one but the heroes the player hasn't got (each a copy
    /// of the whole rig) and the pieces of the decor rooms the player isn't in, which are read when first shown,
    /// as before, rather than held from the start.
    /// </summary>
    private static bool Shown(string figure)
    {
        const string heroes = "figures/" + ResKeys.animHeroPath;
        const string rooms = "figures/decor/Room_";
        var state = GameManager.Instance;
        var heroPrefix = heroes[..heroes.IndexOf('{', StringComparison.Ordinal)];
        if (figure.StartsWith(heroPrefix, StringComparison.Ordinal))
            return !int.TryParse(figure.AsSpan(heroPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var hero)
                || hero == state.idHero || state.HeroUnlocked(hero);
        return !figure.StartsWith(rooms, StringComparison.Ordinal)
            || figure.StartsWith($"figures/decor/{state.decorPrefs.currentRoom}-", StringComparison.Ordinal);
    }

    /// <summary>The developers' button in the top right corner, shown only in a test build.</summary>
    private static SceneObject CheatButton()
    {
        var chest = new ChestManager();
        var button = KitButton.Make("ButtonCheat", KitColor.Purple, RectTransform.At(-100, -100, 130, 130, anchorX: 1, anchorY: 1), chest.ButtonCheat, icon: "icons/hammer");
        chest.objTest = button;
        return new SceneObject("Developer") { RectTransform.Fill(), chest, button };
    }

    /// <summary>A figure running to the right along the lane, its feet at the bottom of its box.</summary>
    private static SceneObject Runner(string name, string skin, float x) => new(name)
    {
        RectTransform.At(x, -150, 260, 300),
        new SkeletonGraphic { DataPath = RunnerFigure, InitialSkin = skin, StartingClip = "run", StartingLoop = true, ScaleX = -1f, Scale = 1.15f },
    };

    private static GameSpawner Spawner() => new()
    {
        effStartItemTemplate = Assets.Template(EffectPaths.StartItem),
        heroIsComingTemplate = Assets.Template(EffectPaths.HeroIsComing),
        EffBombTemplate = Assets.Template(EffectPaths.Bomb),
        EffTrapTemplate = Assets.Template(EffectPaths.Trap),
        EffItemTemplate = Assets.Template(EffectPaths.Item),
        EffBoom_1 = Assets.Template(EffectPaths.Boom_1),
        EffBoom_2 = Assets.Template(EffectPaths.Boom_2),
        EffBoom_3 = Assets.Template(EffectPaths.Boom_3),
        EffBoom_4 = Assets.Template(EffectPaths.Boom_4),
        EffBoom_5 = Assets.Template(EffectPaths.Boom_5),
        HitJoinHero = Assets.Template(EffectPaths.HitJoinHero),
        hpFlyTemplate = Assets.Template(EffectPaths.HPFly),
        starCollect = Assets.Template(EffectPaths.StarCollect),
    };
}
