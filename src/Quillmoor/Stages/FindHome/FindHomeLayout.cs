using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The "FindHome" scene: a meadow with the tan board in its middle, the hero, the stage controller with its
/// templates, the tutorial's hand and marker, and the popup layer.
/// </summary>
public static class FindHomeLayout
{
    /// <summary>
    /// The board's middle and the camera's half-height: wide enough a view that the top row's badges clear the
    /// mission pill and the bottom row clears the skip button.
    /// </summary>
    public const float BoardY = -0.62f;
    public const float CameraSize = 6.4f;
    /// <summary>How far below the top of the view a tutorial bubble's middle may stand, so that it shows whole.</summary>
    public const float BubbleHeadroom = 1.05f;
    public const int MaxUnit = UnitLayout.AllyKinds;

    /// <summary>Where the hand-and-circle marker waits: hidden, and off the screen should anything show it.</summary>
    public static readonly Vector3 MarkerRest = new(0, -40f, 0);

    private static readonly Color Grass = Color.FromHex("#84D060");

    public static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = CameraSize, Background = Grass };
        var fitting = new CameraAspectRatio { Camera = camera, type = 0 };
        scene.Add(new SceneObject("Main Camera") { camera, fitting }.At(0, 0, -10));
        scene.Add(new SceneObject("Grass")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("backdrops/grass"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(10f, 14f), SortingLayer = "Background", SortingOrder = -20 },
        });
        var pointDecor = new SceneObject("PointDecor");
        scene.Add(pointDecor);

        var board = GridMapLayout.Build(GridMapLayout.Columns, GridMapLayout.Rows).At(0, BoardY);
        scene.Add(board);
        var hero = HeroTowerLayout.Build();
        // The selected pet walks beside the hero.
        hero.Add(new Game.Combat.PetComponent());
        scene.Add(hero);
        fitting.posHero = hero.Transform;

        var tutPos = new SceneObject("TutPos").At(0, BoardY);
        scene.Add(tutPos);
        var hand = TutFindHomeLayout.Hand();
        var tutHand = new TutFindHome { objHand = hand };
        scene.Add(new SceneObject("TutFindHome") { tutHand, hand });

        var controller = new UIGamePlayFindHome
        {
            maxUnit = MaxUnit,
            heroTower = hero.GetComponent<HeroTower>(),
            boss_B = Assets.Template(FindHomePropsLayout.BossPath),
            cameraAspectRatio = fitting,
            stoneTemplate = Assets.Template(FindHomePropsLayout.StonePath),
            angryBossTemplate = Assets.Template(FindHomePropsLayout.AngryBossPath),
            statueTemplates = [Assets.Template(FindHomePropsLayout.RewardStatuePath), Assets.Template(FindHomePropsLayout.HostileStatuePath)],
            pointDecor = pointDecor.Transform,
            gridMap = board.GetComponentInChildren<GridMap>(),
            tutPos = tutPos.Transform,
            tutFindHome = tutHand,
        };
        var marker = Marker(out var markerHand, out var circle);
        var tutorial = new TutorialFindHome { tutorial = marker, handTutorial = markerHand, circle = circle, uiGamePlayFindHome = controller };
        var hudObject = ShowUIWinLoseLayout.Build();
        var hud = hudObject.GetComponent<ShowUIWinLose>()!;
        hud.tutorialFindHome = tutorial;
        controller.showUIWinLose = hud;
        controller.btnSkip = hudObject.Transform.Find("ButtonSkip")?.SceneObject;

        // The controller starts before the display, whose start may run the tutorial over the built board.
        scene.Add(new SceneObject("UIGamePlayFindHome") { controller });
        scene.Add(new SceneObject("TutorialFindHome") { tutorial, marker });
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }

    private static SceneObject Marker(out Transform hand, out Transform circle)
    {
        var ring = new SceneObject("Circle")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("stages/level-ring"), Size = new Vector2(1.2f, 0.39f), SortingLayer = BattleLook.BadgeLayer },
        };
        var finger = new SceneObject("Hand")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/hand"), Size = new Vector2(0.8f, 0.86f), SortingLayer = BattleLook.BadgeLayer, SortingOrder = 1 },
        }.At(0.3f, -0.4f);
        hand = finger.Transform;
        circle = ring.Transform;
        return new SceneObject("Tutorial") { ring, finger }.At(MarkerRest.X, MarkerRest.Y).Inactive();
    }
}
