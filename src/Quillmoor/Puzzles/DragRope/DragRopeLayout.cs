using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The "DragRopeNew" scene: the Dungeon's scene run by the rope mode's controller, with the mode's display.</summary>
public static class DragRopeLayout
{
    public static void Build(Scene scene)
    {
        DungeonLayout.Build(scene, new GameDragRope(), ModeType.DragRope);
        scene.Add(new SceneObject("GameUI_DragRope") { new GameUI_DragRope() });
    }
}
