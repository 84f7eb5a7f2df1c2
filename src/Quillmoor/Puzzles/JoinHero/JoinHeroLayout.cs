using System.Numerics;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>
/// The "JoinHero" scene: a meadow with the fighting ground at the top, the stone door on its left and the
/// boss on its right, the board of cells below, the two health bars under the display's mission line, the
/// first level's hand, and the display with the popup layer.
/// </summary>
public static class JoinHeroLayout
{
    public const float CameraSize = 6f;
    public const float BoardY = -1.52f;
    public const float GroundY = 2.15f;
    public static readonly Vector2 DoorPoint = new(-2.45f, GroundY + 0.05f);
    /// <summary>The chained heroes fly into the doorway, off the board, and the merged hero steps out of it.</summary>
    public static readonly Vector2 MergePoint = DoorPoint;
    public static readonly Vector2 HeroPoint = new(-2.45f, GroundY - 0.05f);
    public static readonly Vector2 HeroPoint1 = new(-1.55f, GroundY);
    public static readonly Vector2 BossPoint = new(2.15f, GroundY);
    /// <summary>
    /// The fight is framed as the board was: the view already holds the ground, and any rise would slide the
    /// board's foot under the Skip button.
    /// </summary>
    public static readonly Vector2 CamPoint = Vector2.Zero;
    /// <summary>How far each fighter steps in before the blows.</summary>
    public const float StepIn = 1.2f;

    private static readonly Color Grass = Color.FromHex("#84D060");
    private static readonly Color Ground = Color.FromHex("#C9A46A");

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("LevelChoice") { new JoinHeroLevelChoice() });
        var camera = new Camera { OrthographicSize = CameraSize, Background = Grass };
        var cameraObject = new SceneObject("Main Camera") { camera, new CameraShake(), new CameraManager() }.At(0, 0, -10);
        scene.Add(cameraObject);
        scene.Add(new SceneObject("Grass")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("backdrops/grass"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(10f, 18f), SortingLayer = "Background", SortingOrder = -20 },
        });
        scene.Add(new SceneObject("Ground")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/pill"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(6.6f, 0.9f), Color = Ground.WithAlpha(0.55f), SortingLayer = "Background", SortingOrder = -10 },
        }.At(0, GroundY + 0.05f));
        scene.Add(Tree(-3.1f, GroundY + 1.2f, 0.9f));
        scene.Add(Tree(3.2f, GroundY + 1.35f, 0.8f));

        var doorFigure = new Skeleton { DataPath = "figures/stage/door", StartingClip = AnimKeys.idle_Close, StartingLoop = true, Scale = 0.55f, SortingLayer = "Units", SortingOrder = -5 };
        var door = new DoorJoinHero { anim = doorFigure };
        scene.Add(new SceneObject("Door") { door, doorFigure }.At(DoorPoint.X, DoorPoint.Y, 4f));

        var hero = JoinHeroFightersLayout.Hero().At(HeroPoint.X, HeroPoint.Y, HeroPoint.Y);
        var boss = JoinHeroFightersLayout.Boss().At(BossPoint.X, BossPoint.Y, BossPoint.Y);
        scene.Add(hero);
        scene.Add(boss);

        var board = JoinHeroBoardLayout.Build(out var grid, out var chain).At(0, BoardY);
        scene.Add(board);

        var points = new SceneObject("Points");
        var merge = Point("MergePoint", MergePoint);
        var heroPoint = Point("HeroPoint", HeroPoint);
        var heroPoint1 = Point("HeroPoint1", HeroPoint1);
        var bossPoint = Point("BossPoint", BossPoint);
        var camPoint = Point("CamPoint", CamPoint);
        foreach (var p in new[] { merge, heroPoint, heroPoint1, bossPoint, camPoint }) points.Add(p);
        scene.Add(points);

        var hand = TutorialHand(grid);
        var tut = new TutHandJoinHero { objTut = hand };
        scene.Add(new SceneObject("TutHandJoinHero") { tut, hand });

        var hudObject = ShowUIWinLoseLayout.Build(ModeType.JoinHero);
        var hud = hudObject.GetComponent<ShowUIWinLose>()!;
        var input = new GameInputJoinHero();
        var ui = new GameUIJoinHero();
        var controller = new GameJoinHero
        {
            doorJoinHero = door,
            showUIWinLose = hud,
            heroPoint = heroPoint.Transform,
            heroPoint1 = heroPoint1.Transform,
            bossPoint = bossPoint.Transform,
            mergePoint = merge.Transform,
            camPoint = camPoint.Transform,
            TutHandJoinHero = tut,
            hero = hero.GetComponent<HeroJoinHero>(),
            boss = boss.GetComponent<BossJoinHero>(),
            gameGrid = grid,
            gameInputJoinHero = input,
            gameUIJoinHero = ui,
            chainView = chain,
            layerMaskNodeBlock = LayerMask.Of(GameBase.CellLayer),
        };
        input.gameMode = controller;
        scene.Add(new SceneObject("GameJoinHero") { controller, input, ui });
        scene.Add(JoinHeroBarsLayout.Build());
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }

    private static SceneObject Point(string name, Vector2 at) => new SceneObject(name).At(at.X, at.Y);

    private static SceneObject Tree(float x, float y, float size) => new SceneObject("Tree")
    {
        new SpriteRenderer { Sprite = Assets.Sprite("stages/tree"), Size = new Vector2(1.6f * size, 2.03f * size), SortingLayer = "Background", SortingOrder = -8 },
    }.At(x, y);

    /// <summary>The first level's hand: it drags from the main cell along the first row's cells, over and over.</summary>
    private static SceneObject TutorialHand(GameGrid grid)
    {
        var picture = new SceneObject("Picture")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/hand"), Size = new Vector2(0.95f, 1.02f), SortingLayer = PopupTutorial.TopLayer, SortingOrder = 5 },
        }.At(0.26f, -0.47f);
        var hint = new SceneObject("Hint")
        {
            new Label { FontSize = 44, Color = Color.White, OutlineColor = Color.Ink, OutlineWidth = 7, WorldSize = new Vector2(5.6f, 0.6f), ShrinkToFit = true, SortingLayer = PopupTutorial.TopLayer, SortingOrder = 6 },
            new TermText { term = JoinHeroTerms.Hint },
        }.At(0, BoardY + JoinHeroBoardLayout.Cell * 3f + 0.05f);
        var hand = new SceneObject("Hand") { new TutorialDrag { grid = grid }, picture };
        return new SceneObject("Tutorial") { hand, hint }.Inactive();
    }
}
