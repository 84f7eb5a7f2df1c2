using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The parts of a window that its popup needs: the panel that scales and the area for its content.</summary>
public readonly record struct WindowParts(SceneObject Root, SceneObject Panel, SceneObject Body);

/// <summary>
/// A popup window: a full-screen root holding a framed cream panel with a ribbon title across its top edge
/// and, when asked, the round close button on its corner.
/// </summary>
public static class KitWindow
{
    public const string FrameSprite = "ui/frame";
    public const float RibbonHeight = 190f;

    /// <summary>Builds the window; <paramref name="onClose"/> adds the close button.</summary>
    public static WindowParts Make(string name, float width, float height, string? titleTerm, Action? onClose = null,
        KitColor ribbon = KitColor.Red, float y = 0)
    {
        var body = new SceneObject("Body")
        {
            new RectTransform
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                SizeDelta = new Vector2(-96, -(titleTerm is null ? 96 : 150) - 40),
                AnchoredPosition = new Vector2(0, titleTerm is null ? 10 : -20),
            },
        };
        // The page is a child of its own, so that pieces behind it (light rays) can stand first in the panel.
        var panel = new SceneObject("Panel")
        {
            RectTransform.At(0, y, width, height),
            new SceneObject("Page") { RectTransform.Fill(), KitArt.Sliced(FrameSprite, KitStyle.Cream, 48f) },
            body,
        };
        if (titleTerm is not null) panel.Add(Ribbon(width, titleTerm, ribbon, roomForClose: onClose is not null));
        if (onClose is not null)
            panel.Add(KitButton.Close(RectTransform.At(-26, -26, 116, 116, anchorX: 1, anchorY: 1), onClose));
        var root = new SceneObject(name) { RectTransform.Fill(), panel };
        return new WindowParts(root, panel, body);
    }

    /// <summary>The title ribbon, centred on the panel's top edge.</summary>
    public static SceneObject Ribbon(float panelWidth, string titleTerm, KitColor color = KitColor.Red, bool roomForClose = false)
    {
        var width = Math.Min(panelWidth * (roomForClose ? 0.74f : 0.86f), 860f);
        var sprite = color == KitColor.Blue ? "ui/ribbon-blue" : "ui/ribbon";
        return new SceneObject("Ribbon")
        {
            RectTransform.At(0, 12, width, RibbonHeight, anchorY: 1),
            KitArt.Sliced(sprite, KitArt.Fill(color), 24f),
            KitText.Bold("Title", new RectTransform
            {
                // The band is 140 units shorter than the ribbon; its text sits a little above the middle.
                AnchorMin = new Vector2(0, 0.2f),
                AnchorMax = new Vector2(1, 0.92f),
                SizeDelta = new Vector2(-200, 0),
                AnchoredPosition = new Vector2(0, 8),
            }, KitStyle.TitleSize, titleTerm),
        };
    }
}
