/*
 * Builds the showcase's object trees and returns them for the scene builder to add. Each figure is
 * a gem sprite that bobs and carries its number as a child, so the two move together; the
 * interface is a canvas holding the title.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Showcase;

/// <summary>The showcase's objects: where things stand and how they look.</summary>
internal static class ShowcaseLayout
{
    private static readonly Color[] Badges = [Color.FromHex("#4C9DFF"), Color.FromHex("#5DBB46"), Color.FromHex("#E5484D"), Color.FromHex("#8E5CD9")];

    public static SceneObject Figure(int index, Vector2 at)
    {
        var label = new SceneObject("Number")
        {
            new Label
            {
                // Index 0 shows 3, and index 34, the last of the 35 figures, shows 105.
                Number = (index + 1) * 3,
                FontSize = 44,
                Color = Color.White,
                OutlineColor = Color.Ink,
                OutlineWidth = 8,
                WorldSize = new Vector2(1.2f, 0.4f),
                SortingLayer = "UI",
            },
        }.At(0, 0.55f);
        // The phase grows by 0.37 a figure, so neighbours bob out of step; index 4 wraps back to
        // the first colour, and y doubles as the depth.
        return new SceneObject($"Figure {index}")
        {
            new SpriteRenderer { Sprite = FloorScene.GemSprite(), Color = Badges[index % Badges.Length], SortingLayer = "Units" },
            new Bobbing { Phase = index * 0.37f },
            label,
        }.At(at.X, at.Y, at.Y);
    }

    public static SceneObject Interface() => new SceneObject("Canvas")
    {
        new Canvas { SortingLayer = "UI" },
        new SceneObject("Title")
        {
            RectTransform.At(0, -140, 900, 160, anchorY: 1),
            new Label { Text = "Quillmoor", FontSize = 120, Color = Color.FromHex("#FFD43B"), OutlineColor = Color.Ink, OutlineWidth = 14 },
        },
    };
}
