using System.Numerics;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>What the shared popups' layouts have in common: their animation and the places of their parts.</summary>
internal static class PopupLooks
{
    public const float Width = 880f;

    /// <summary>A popup pops up with a little overshoot and drops away quickly.</summary>
    public static T Animated<T>(T popup, WindowParts window) where T : BasePopup
    {
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        popup.animDuration = 0.3f;
        window.Root.Add(popup);
        return popup;
    }

    /// <summary>A button standing on the bottom edge of a window's page.</summary>
    public static RectTransform BottomButton(float width = 440f, float height = 150f, float x = 0f, float lift = 70f) => new()
    {
        AnchorMin = new Vector2(0.5f, 0),
        AnchorMax = new Vector2(0.5f, 0),
        AnchoredPosition = new Vector2(x, lift + height / 2),
        SizeDelta = new Vector2(width, height),
    };

    /// <summary>The text area of a page, above its buttons.</summary>
    public static RectTransform Message(float bottom = 200f, float top = 40f) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = new Vector2(-40, -(bottom + top)),
        AnchoredPosition = new Vector2(0, (bottom - top) / 2),
    };
}
