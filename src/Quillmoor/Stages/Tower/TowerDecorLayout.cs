using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The Tower scene's decor: the sky, the far hills, the meadow the towers stand on, the clouds and the two towers.</summary>
internal static class TowerDecorLayout
{
    public static SceneObject Backdrop() => new("Backdrop")
    {
        new SceneObject("Sky") { new SpriteRenderer { Sprite = Assets.Sprite("stages/tower/sky"), Size = new Vector2(16f, 18f), SortingLayer = "Background", SortingOrder = -30 } }.At(0, TowerLayout.Ground + 9f),
        new SceneObject("Hills") { new SpriteRenderer { Sprite = Assets.Sprite("stages/tower/hills"), Size = new Vector2(16f, 4.32f), SortingLayer = "Background", SortingOrder = -20 } }.At(0, TowerLayout.Ground + 0.15f),
        new SceneObject("Ground") { new SpriteRenderer { Sprite = Assets.Sprite("stages/tower/ground"), Size = new Vector2(16f, 6.08f), SortingLayer = "Background", SortingOrder = -10 } }.At(0, TowerLayout.Ground + 0.1f),
    };

    public static SceneObject Cloud(float x, float y, float scale, float speed) => new SceneObject("Cloud")
    {
        new SpriteRenderer { Sprite = Assets.Sprite("stages/tower/cloud"), Size = new Vector2(2.25f, 1.06f) * scale, Color = Color.White.WithAlpha(0.92f), SortingLayer = "Background", SortingOrder = -25 },
        new CloudTower { speed = speed },
    }.At(x, y);

    /// <summary>A tower whose sprite stands on its object's origin and grows upward with its draw height.</summary>
    public static SceneObject Tower(string name, string sprite, float x, float ground, out SpriteRenderer body)
    {
        body = new SpriteRenderer
        {
            Sprite = Assets.Sprite(sprite),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(TowerLayout.TowerWidth, UIGamePlayTower.StartSize),
            SortingLayer = "Background",
            SortingOrder = 0,
        };
        return new SceneObject(name) { new SceneObject("Body") { body } }.At(x, ground);
    }
}
