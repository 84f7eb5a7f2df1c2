/*
 * Swaps the image on its own object between two colours captured at creation, each time the
 * opacity event fires; it listens only while enabled.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.UI;

/// <summary>The popups' dimmer: it turns clear while a tutorial shows its own background with a hole.</summary>
public sealed class Mask : Component
{
    public Image? img;
    public Color defaultColor;
    public Color hideColor;

    protected override void OnCreate()
    {
        img = GetComponent<Image>();
        // With no image the colours stay unset, and the handler's own null check makes the event
        // harmless.
        if (img is null) return;
        defaultColor = img.Color;
        hideColor = img.Color with { A = 0 };
    }

    protected override void OnEnable() => Game.Common.Server.Get<OnOpacityMaskChanged>().AddListener(OnOpacityMaskChanged);

    protected override void OnDisable() => Game.Common.Server.Get<OnOpacityMaskChanged>().RemoveListener(OnOpacityMaskChanged);

    private void OnOpacityMaskChanged(bool shown)
    {
        if (img is not null) img.Color = shown ? defaultColor : hideColor;
    }
}
