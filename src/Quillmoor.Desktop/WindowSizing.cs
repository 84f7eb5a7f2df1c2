namespace Quillmoor.Desktop;

/// <summary>The size a window opens at when none is asked for: 9:16, filling most of the display's height.</summary>
public static class WindowSizing
{
    public const double HeightShare = 0.85;

    /// <summary>From the display's usable area (without panels and docks) to a window size, both in screen units.</summary>
    public static (int Width, int Height) Initial(int usableWidth, int usableHeight)
    {
        var h = (int)Math.Round(Math.Max(usableHeight, 320) * HeightShare);
        var w = (int)Math.Round(h * Letterbox.AspectWidth / (double)Letterbox.AspectHeight);
        // A display turned on its side can be narrower than the portrait window.
        var widest = (int)Math.Round(Math.Max(usableWidth, 180) * HeightShare);
        if (w > widest)
        {
            w = widest;
            h = (int)Math.Round(w * Letterbox.AspectHeight / (double)Letterbox.AspectWidth);
        }
        return (w, h);
    }
}
