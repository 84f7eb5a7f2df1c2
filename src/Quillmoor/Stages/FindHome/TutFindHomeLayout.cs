using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The tutorials' pointing hand in the world, shared by FindHome and FindTheWay.</summary>
public static class TutFindHomeLayout
{
    /// <summary>The hand, its fingertip on its object's origin, above everything; hidden until placed.</summary>
    public static SceneObject Hand()
    {
        var picture = new SceneObject("Picture")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/hand"), Size = new Vector2(0.95f, 1.02f), SortingLayer = PopupTutorial.TopLayer, SortingOrder = PopupTutorial.TopOrder + 10 },
        }.At(0.26f, -0.47f);
        picture.Add(new Bob { offset = new Vector2(-0.08f, 0.1f) });
        return new SceneObject("Hand") { picture }.Inactive();
    }
}
