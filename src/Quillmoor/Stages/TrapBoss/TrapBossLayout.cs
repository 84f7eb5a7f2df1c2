using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The "TrapBoss" scene: a dojo yard (sandy flagstones, or a mossy grove) with a grey stone board of 7 rows
/// of 5 in its middle, the hero, the boss, the sensei on his mat, the stage controller with its templates,
/// the sensei's screen and the popup layer.
/// </summary>
public static class TrapBossLayout
{
    public const float BoardY = -0.45f;
    public const float CameraSize = 7.2f;

    /// <summary>Cells a little taller than FindHome's: the reach circle of 1.8 then takes exactly the eight neighbours.</summary>
    public const float CellWidth = 1.25f;
    public const float CellHeight = 1.3f;
    public const int Rows = 7;

    public const string CourtBackdrop = "stages/trapboss/court";
    public const string GroveBackdrop = "stages/trapboss/moss";

    private static readonly Color Sand = Color.FromHex("#E9C48C");
    private static readonly GridMapLayout.BoardLook Stone = new("ui/board", "ui/cell", "ui/cell-alt", Color.FromHex("#D8D2E4"));

    public static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = CameraSize, Background = Sand };
        var fitting = new CameraAspectRatio { Camera = camera, type = 2 };
        scene.Add(new SceneObject("Main Camera") { camera, fitting }.At(0, 0, -10));
        var backdrops = new[] { Assets.Sprite(CourtBackdrop), Assets.Sprite(GroveBackdrop) };
        var bg = new SpriteRenderer { Sprite = backdrops[0], DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(12f, 16f), SortingLayer = "Background", SortingOrder = -20 };
        scene.Add(new SceneObject("Background") { bg });
        var pointDecor = new SceneObject("PointDecor");
        scene.Add(pointDecor);

        var board = GridMapLayout.Build(UIGamePlayTrapBoss.Columns, Rows, CellWidth, CellHeight, Stone).At(0, BoardY);
        scene.Add(board);
        var hero = HeroTowerLayout.Build();
        // The selected pet walks beside the hero.
        hero.Add(new Game.Combat.PetComponent());
        scene.Add(hero);
        fitting.posHero = hero.Transform;
        var boss = TrapBossUnitsLayout.Boss();
        scene.Add(boss);
        var trap = TrapBossUnitsLayout.Trap(out var sensei);
        scene.Add(trap);

        var controller = new UIGamePlayTrapBoss
        {
            heroTower = hero.GetComponent<HeroTower>(),
            boss = boss.GetComponent<EnemyTrapBoss>(),
            sensei = sensei,
            trap = trap,
            cameraAspectRatio = fitting,
            stoneTrap = Assets.Template(TrapBossUnitsLayout.StonePath),
            coinFly = Assets.Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, Core.EffectPaths.CurrencyFly, CurrencyType.Coin)),
            pointDecor = pointDecor.Transform,
            gridMap = board.GetComponentInChildren<GridMap>(),
            spriteBg = bg,
            spriteAllBg = backdrops,
        };
        var hudObject = ShowUIWinLoseLayout.Build();
        var hud = hudObject.GetComponent<ShowUIWinLose>()!;
        controller.showUIWinLose = hud;
        controller.pointFlyEnd = hud.pointCoin;
        var screen = SenseiScreenLayout.Build(controller, out var chest);
        controller.uiAttackSensei = screen;
        controller.chestRewardSensei = chest;
        var popups = PopupFrameworkLayout.Manager();
        chest.highCanvas = popups.Transform;

        scene.Add(new SceneObject("UIGamePlayTrapBoss") { controller });
        scene.Add(screen);
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(popups);
    }
}
