/*
 * Assembles the stage's scene from code, from the back forward: camera, sea, islets, tutorial,
 * controller, display, music and popups. Build makes the camera manager, the tutorial and the
 * display before the controller, because GameFindTheWay is handed references to these three. No
 * map is built here.
 */
using System.Numerics;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>
/// The "FindTheWay" scene: a bright sea with a few far islets, the stage controller (which places the map),
/// the tutorial's hand, the head-up display and the popup layer.
/// </summary>
public static class FindTheWayLayout
{
    public const float CameraSize = 7f;

    private static readonly Color Sea = Color.FromHex("#3FB8D8");

    /// <summary>Islets off the play area's edges: picture, place and size.</summary>
    private static readonly (string Sprite, float X, float Y, float W, float H)[] Scenery =
    [
        ("stages/tree", -4.3f, 3.2f, 1.3f, 1.5f),
        ("stages/bush", 4.35f, 1.6f, 1.1f, 0.72f),
        ("stages/tree", 4.3f, -4.6f, 1.2f, 1.4f),
        ("stages/bush", -4.35f, -2.6f, 1.0f, 0.65f),
        ("stages/bush", -4.3f, -6.3f, 1.1f, 0.72f),
    ];

    /// <summary>
    /// The scene is filled in place and nothing is returned; FindTheWayCatalog registers this
    /// method as the builder for the scene's key.
    /// </summary>
    public static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = CameraSize, Background = Sea };
        var cameraManager = new CameraManager();
        var fitting = new CameraAspectRatio { Camera = camera, type = 0 };
        // The camera's depth comes from CameraManager.CameraZ, so the scene and the manager share
        // one value. The manager and the fitting sit on the same object as the camera.
        scene.Add(new SceneObject("Main Camera") { camera, new CameraShake(), cameraManager, fitting }.At(0, 0, CameraManager.CameraZ));
        // The sea is tiled over 12 by 18 units, centred on the origin, at order -20, behind the
        // islets (-10) and their plants (-9) on the same layer.
        scene.Add(new SceneObject("Sea")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("backdrops/sea"), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(12f, 18f), SortingLayer = "Background", SortingOrder = -20 },
        });
        var scenery = new SceneObject("Scenery");
        // The island is sized from the plant's width alone and the plant is raised by 0.35 of its
        // own height: a 1.3 by 1.5 tree gets an island of 1.625 by 1.235 and stands 0.525 above
        // its centre.
        foreach (var (sprite, x, y, w, h) in Scenery)
        {
            scenery.Add(new SceneObject("Islet")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("findtheway/island"), Size = new Vector2(w * 1.25f, w * 0.95f), SortingLayer = "Background", SortingOrder = -10 },
                new SceneObject("Plant")
                {
                    new SpriteRenderer { Sprite = Assets.Sprite(sprite), Size = new Vector2(w, h), SortingLayer = "Background", SortingOrder = -9 },
                }.At(0, h * 0.35f),
            }.At(x, y));
        }
        scene.Add(scenery);

        // One hand object serves twice: as the tutorial's objHand and as a child in the scene. A
        // second call to Hand would leave the tutorial driving a hand that isn't shown.
        var hand = TutFindHomeLayout.Hand();
        var tutHand = new TutFindHome { objHand = hand };
        scene.Add(new SceneObject("TutFindTheWay") { tutHand, hand });

        var hudObject = ShowUIWinLoseLayout.Build();
        // The display's component is fetched from the object added to the scene below, so the
        // controller and the scene refer to the same display.
        var controller = new GameFindTheWay
        {
            cameraManager = cameraManager,
            showUIWinLose = hudObject.GetComponent<ShowUIWinLose>(),
            tutFindTheWay = tutHand,
        };
        scene.Add(new SceneObject("GameFindTheWay") { controller, new GameUI_FindTheWay() });
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }
}
