/*
 * Runs a one-second blink in which ColorNormal and ColorZero each set the image's colour and then
 * schedule the other, starting from OnStart.
 */
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Blinks its image: shown for 0.75 s, gone for 0.25 s, for as long as it runs.</summary>
public sealed class PointRedController : Component
{
    public const float ShownFor = 0.75f;
    public const float HiddenFor = 0.25f;

    private readonly Action colorZero;
    private readonly Action colorNormal;

    public Image? image;

    public PointRedController()
    {
        colorZero = ColorZero;
        colorNormal = ColorNormal;
    }

    protected override void OnCreate() => image = GetComponent<Image>();

    protected override void OnStart() => ColorNormal();

    public void ColorNormal()
    {
        if (image is not null) image.Color = Color.White;
        // Scheduled even when there is no image, so the cycle keeps running and an image assigned
        // later joins in.
        Invoke(colorZero, ShownFor);
    }

    public void ColorZero()
    {
        if (image is not null) image.Color = Color.White.WithAlpha(0f);
        Invoke(colorNormal, HiddenFor);
    }
}
