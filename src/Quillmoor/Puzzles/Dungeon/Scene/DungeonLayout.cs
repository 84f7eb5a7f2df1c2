using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// The "Dungeon" scene: a dark backdrop, the camera a little above the map so the display's top row has room,
/// the stage controller that makes the stage's map, its button holder and the display.
/// </summary>
public static class DungeonLayout
{
    public const float CameraSize = 6.6f;

    /// <summary>The camera stands this far above the map's centre, so the map sits under the display's pills.</summary>
    public const float CameraY = 0.38f;

    public static void Build(Scene scene) => Build(scene, new GameDungeon(), null);

    /// <summary>The scene of a controller of either kind; a side mode's display has the mode's own buttons.</summary>
    public static void Build(Scene scene, GameDungeon controller, ModeType? mode)
    {
        var camera = new Camera { OrthographicSize = CameraSize, Background = MapLook.Backdrop };
        var fitting = new CameraAspectRatio { Camera = camera, type = 0 };
        scene.Add(new SceneObject("Main Camera") { camera, fitting }.At(0, CameraY, -10));
        var hudObject = ShowUIWinLoseLayout.Build(mode);
        var hud = hudObject.GetComponent<ShowUIWinLose>()!;
        var buttons = new GameUI_Dungeon { showUIWinLose = hud };
        // The stage's own home button: leaving a Dungeon stage this way costs a heart.
        if (mode is null && hudObject.Transform.Find("ButtonHome")?.SceneObject.GetComponent<Button>() is { } home)
        {
            home.OnClick.Clear();
            home.OnClick.Add(buttons.OnclickHome);
        }
        controller.GameUI_Dungeon = buttons;
        controller.cameraAspectRatio = fitting;
        var prefabs = new GamePrefab_Dungeon { GameDungeon = controller };
        controller.GamePrefab_Dungeon = prefabs;
        scene.Add(new SceneObject("GameUI_Dungeon") { buttons, prefabs, new GameMode() });
        scene.Add(new SceneObject(controller is GameDragRope ? "GameDragRope" : "GameDungeon") { controller });
        scene.Add(hudObject);
        scene.Add(MusicGamePlayLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }
}
