using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The "Tower" scene: a sky over far hills with drifting clouds, a strip of meadow, the enemy's tower of nine
/// floors on the left and the hero's own short tower on the right with the hero in its room, the camera that
/// keeps every floor in view, the drag tutorial's hand, the display and the popup layer.
/// </summary>
public static class TowerLayout
{
    public const float Ground = -4.5f;
    public const float EnemyX = -1.75f;
    public const float MineX = 1.75f;
    public const float TowerWidth = 3f;
    public const float StartCameraSize = 6.4f;

    /// <summary>The floor room, its drop target and its drag mark.</summary>
    public static readonly Vector2 RoomSize = new(2.2f, 1.2f);
    public static readonly Vector2 MarkSize = new(2.36f, 1.36f);

    /// <summary>Where the tutorial's hand waits: off the screen, should nothing ever run the tutorial.</summary>
    public static readonly Vector3 HandRest = new(0, -40f, 0);

    /// <summary>The fingertip rides a little above the point the hand is sent to: the hero's chest, a floor's window.</summary>
    public static readonly Vector2 HandLift = new(0.05f, 0.4f);

    public const string RoomSprite = "stages/tower/floor";
    public const string ClearedSprite = "stages/tower/floor-cleared";

    private static readonly Color SkyTop = Color.FromHex("#5DB8F5");

    // Clouds: height, starting x, size and speed.
    private static readonly (float Y, float X, float Scale, float Speed)[] Clouds =
        [(7.6f, -3.2f, 1.1f, 0.35f), (5.2f, 1.8f, 0.8f, 0.5f), (9.4f, 4.6f, 1.3f, 0.25f), (3.6f, -5.4f, 0.7f, 0.42f)];

    public static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = StartCameraSize, Background = SkyTop };
        var fitting = new CameraAspectRatio { Camera = camera, type = 1 };
        var fit = new CameraZoomToFit { Padding = 0, MinSize = 3f, MaxSize = 12f, SmoothTime = 0.25f };
        scene.Add(new SceneObject("Main Camera") { camera, fitting, fit }.At(0, Ground + StartCameraSize * 0.8f, -10));
        scene.Add(TowerDecorLayout.Backdrop());
        foreach (var (y, x, size, speed) in Clouds) scene.Add(TowerDecorLayout.Cloud(x, Ground + y, size, speed));

        var controller = new UIGamePlayTower();
        var enemyTower = TowerDecorLayout.Tower("EnemyTower", "stages/tower/tower-enemy", EnemyX, Ground, out var enemySprite);
        var floors = new FloorsTower[UIGamePlayTower.Floors];
        for (var i = 0; i < floors.Length; i++)
        {
            var floor = Floor(i, controller, out floors[i]);
            enemyTower.Add(floor);
            floor.Transform.LocalPosition = new Vector3(0, controller.StoreyY(i), 0);
        }
        scene.Add(enemyTower);
        var myTower = TowerDecorLayout.Tower("MyTower", "stages/tower/tower-mine", MineX, Ground, out var mySprite);
        myTower.Add(new SceneObject("HomeRoom") { Room(ClearedSprite) }.At(0, controller.StoreyY(0)));
        scene.Add(myTower);

        var hero = HeroTowerLayout.Build().At(MineX + DragHeroTower.DropSpot.X - 0.4f, Ground + controller.StoreyY(0) + DragHeroTower.DropSpot.Y);
        var drag = new DragHeroTower { uiGamePlayTower = controller };
        hero.Add(drag);
        // The selected pet rides in the room with the hero.
        hero.Add(new Game.Combat.PetComponent());
        var heroTower = hero.GetComponent<HeroTower>()!;
        drag.heroTower = heroTower;
        scene.Add(hero);
        fitting.posHero = hero.Transform;

        var bottom = new SceneObject("ViewBottom");
        var top = new SceneObject("ViewTop");
        fit.Targets.Add(bottom.Transform);
        fit.Targets.Add(top.Transform);
        scene.Add(bottom);
        scene.Add(top);

        var hand = Hand(out var trail);
        var tutorial = new TutorialTower { tutorial = hand, trail = trail, dragHero = drag, allFloors = Array.ConvertAll(floors, f => f.Transform) };
        drag.tutorialTower = tutorial;
        scene.Add(new SceneObject("TutorialTower") { tutorial });
        scene.Add(hand);

        var hudObject = ShowUIWinLoseLayout.Build();
        var hud = hudObject.GetComponent<ShowUIWinLose>()!;
        hud.tutorialTower = tutorial;
        controller.verticalMyTower = myTower.Transform;
        controller.spriteMyTower = mySprite;
        controller.spriteEnemiesTower = enemySprite;
        controller.heroTower = heroTower;
        controller.allFloorsTower = floors;
        controller.smock = Assets.Template(TowerUnitsLayout.SmokePath);
        controller.showUIWinLose = hud;
        controller.cameraAspectRatio = fitting;

        // The controller starts before the display, whose start may run the tutorial over the built towers.
        scene.Add(new SceneObject("UIGamePlayTower")
        {
            controller,
            new TowerView { stage = controller, bottomMark = bottom.Transform, topMark = top.Transform, ground = Ground },
        });
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }

    /// <summary>One floor of the enemy tower: its room, its drop target on the floors' layer and its drag mark.</summary>
    private static SceneObject Floor(int index, UIGamePlayTower controller, out FloorsTower floor)
    {
        var room = Room(RoomSprite);
        var box = new BoxCollider { Size = RoomSize };
        var mark = new SceneObject("CanDrag")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("stages/tower/floor-mark"), Size = MarkSize, SortingLayer = "Background", SortingOrder = 6 },
            new Bob { offset = new Vector2(0, 0.03f) },
        }.Inactive();
        floor = new FloorsTower { id = index, box = box, uiGamePlay = controller, canDrag = mark, bg = room, spriteBg = Assets.Sprite(ClearedSprite) };
        var made = new SceneObject("Floor" + index) { room, box, floor, mark };
        made.Layer = Layers.Of(FloorsTower.FloorsLayer);
        return made;
    }

    private static SpriteRenderer Room(string sprite) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Size = RoomSize,
        SortingLayer = "Background",
        SortingOrder = 4,
    };

    /// <summary>The tutorial's hand with its fingertip on the object's origin, and the trail it leaves.</summary>
    private static SceneObject Hand(out SceneObject trail)
    {
        trail = new SceneObject("Trail")
        {
            new ParticleEmitter
            {
                Rate = 40,
                Duration = 0,
                MaxParticles = 60,
                Speed = new(0f, 0.05f),
                Lifetime = new(0.35f, 0.5f),
                Size = new(0.12f, 0.16f),
                EndSize = 0.2f,
                Colors = [Color.White, Color.FromHex("#FFE066")],
                SortingLayer = PopupTutorial.TopLayer,
                SortingOrder = PopupTutorial.TopOrder + 9,
            },
        };
        var picture = new SceneObject("Picture")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/hand"), Size = new Vector2(0.95f, 1.02f), SortingLayer = PopupTutorial.TopLayer, SortingOrder = PopupTutorial.TopOrder + 10 },
        }.At(HandLift.X, HandLift.Y);
        trail.Transform.LocalPosition = new Vector3(HandLift.X, HandLift.Y, 0);
        return new SceneObject("Hand") { picture, trail }.At(HandRest.X, HandRest.Y);
    }
}
