using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The "Rescue" scene: a goblin camp on bare earth, five cage groups in two staggered columns with a walk down
/// the middle, the hero at the bottom, the stage controller, the tutorial's hand and the display.
/// </summary>
public static class RescueLayout
{
    public const float CameraSize = 6f;
    public const float ColumnX = 2.15f;

    /// <summary>The groups' places (the feet of their lower cages) in the order of the row's teams: left and right in turn, top to bottom.</summary>
    public static readonly Vector2[] GroupPlaces =
    [
        new(-ColumnX, 1.2f), new(ColumnX, -0.3f), new(-ColumnX, -1.8f), new(ColumnX, -3.3f), new(-ColumnX, -4.8f),
    ];

    /// <summary>Each group's rope layout variant.</summary>
    private static readonly int[] RopeTypes = [0, 1, 2, 1, 0];

    public static readonly Vector3 HeroStart = new(0.2f, -4.85f, 0);

    /// <summary>Where the hand waits when no tutorial places it: off the screen.</summary>
    public static readonly Vector3 MarkerRest = new(0, -40f, 0);

    private static readonly Color Earth = Color.FromHex("#D9B47C");

    public static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = CameraSize, Background = Earth };
        var fitting = new CameraAspectRatio { Camera = camera, type = 3 };
        scene.Add(new SceneObject("Main Camera") { camera, fitting }.At(0, 0, -10));
        scene.Add(new SceneObject("Ground")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("stages/rescue/ground"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(10f, 14f), SortingLayer = "Background", SortingOrder = -20 },
        });
        var pointDecor = new SceneObject("PointDecor");
        scene.Add(pointDecor);

        var hero = HeroTowerLayout.Build().At(HeroStart.X, HeroStart.Y, HeroStart.Y);
        // The selected pet walks beside the hero.
        hero.Add(new Game.Combat.PetComponent());
        scene.Add(hero);
        fitting.posHero = hero.Transform;
        var heroTower = hero.GetComponent<HeroTower>()!;

        var controller = new UIGamePlayRescue
        {
            heroTower = heroTower,
            cameraAspectRatio = fitting,
            pointDecor = pointDecor.Transform,
        };
        for (var k = 0; k < UIGamePlayRescue.Groups; k++)
        {
            var place = GroupPlaces[k];
            var group = RescueTeamLayout.Build(RopeTypes[k]).At(place.X, place.Y);
            group.Name = "RescueTeam" + k;
            var team = group.GetComponent<RescueTeam>()!;
            team.heroTower = heroTower;
            team.uiGamePlay = controller;
            controller.rescueTeam[k] = team;
            scene.Add(group);
        }

        var marker = Marker(out var hand, out var circle);
        var tutorial = new TutorialRescue
        {
            tutorial = marker,
            handTutorial = hand,
            circle = circle,
            uiGamePlayRescue = controller,
            posBox = [.. controller.rescueTeam.Take(3).Select(t => t.enemyRescue[0].lockMyself)],
        };
        controller.tutorialRescue = tutorial;
        var hudObject = ShowUIWinLoseLayout.Build();
        var hud = hudObject.GetComponent<ShowUIWinLose>()!;
        hud.tutorialRescue = tutorial;
        controller.showUIWinLose = hud;

        // The controller starts before the display, whose start may run the tutorial over the filled groups.
        scene.Add(new SceneObject("UIGamePlayRescue") { controller });
        scene.Add(new SceneObject("TutorialRescue") { tutorial, marker });
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }

    /// <summary>The hand and its circle, shown from the start but resting off the screen until a tutorial places it.</summary>
    private static SceneObject Marker(out Transform hand, out Transform circle)
    {
        var ring = new SceneObject("Circle")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("stages/level-ring"), Size = new Vector2(1.0f, 0.33f), SortingLayer = BattleLook.BadgeLayer, SortingOrder = BattleLook.BadgeOrder + 8 },
        };
        var finger = new SceneObject("Hand")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/hand"), Size = new Vector2(0.8f, 0.86f), SortingLayer = BattleLook.BadgeLayer, SortingOrder = BattleLook.BadgeOrder + 9 },
        }.At(0.3f, -0.4f);
        hand = finger.Transform;
        circle = ring.Transform;
        return new SceneObject("Tutorial") { ring, finger }.At(MarkerRest.X, MarkerRest.Y);
    }
}
