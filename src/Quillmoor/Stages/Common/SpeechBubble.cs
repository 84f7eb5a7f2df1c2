using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A speech bubble over a battle figure: ink text on the stretched bubble art, hidden until something speaks.
/// The art's tail points down and to the left; a mirrored bubble points it down and to the right.
/// </summary>
public static class SpeechBubble
{
    /// <param name="textSize">The box the text shrinks to fit, in world units.</param>
    /// <param name="fontSize">The text's size.</param>
    /// <param name="backSize">The bubble art's size.</param>
    /// <param name="order">The text's order on the badge layer; the art stands one behind it.</param>
    /// <param name="textY">How far the text sits above the bubble's middle, clear of the tail.</param>
    /// <param name="mirrored">Whether the tail points the other way.</param>
    /// <param name="at">Where the bubble stands from the figure.</param>
    /// <param name="said">The bubble's text.</param>
    public static SceneObject Make(Vector2 textSize, float fontSize, Vector2 backSize, int order, float textY, bool mirrored,
        Vector2 at, out Label said)
    {
        said = new Label
        {
            FontSize = fontSize,
            Color = Color.Ink,
            ShrinkToFit = true,
            WorldSize = textSize,
            SortingLayer = BattleLook.BadgeLayer,
            SortingOrder = order,
        };
        var back = new SceneObject("Back")
        {
            new SpriteRenderer
            {
                Sprite = Assets.Sprite("ui/bubble"),
                DrawMode = SpriteDrawMode.Sliced,
                Size = backSize,
                SortingLayer = BattleLook.BadgeLayer,
                SortingOrder = order - 1,
            },
        };
        if (mirrored) back.Transform.LocalScale = new Vector3(-1, 1, 1);
        return new SceneObject("Said")
        {
            back,
            new SceneObject("Text") { said }.At(0, textY),
        }.At(at.X, at.Y).Inactive();
    }
}
