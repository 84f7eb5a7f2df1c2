using System.Numerics;

namespace Quillmoor.Desktop;

/// <summary>
/// Where the 9:16 game area sits in a window of any shape: as large as fits, centred, with bars on the two
/// sides that are left over. All in real pixels, with the window's origin top-left as the platform has it.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(windowWidth, 1);
        var h = Math.Max(windowHeight, 1);
        int areaW, areaH;
        // Compare w/h with 9/16 in whole numbers so that an exact 9:16 window gets no bar from rounding.
        if ((long)w * AspectHeight > (long)h * AspectWidth)
        {
            areaH = h;
            areaW = Math.Max(1, (int)Math.Round(h * (double)AspectWidth / AspectHeight));
        }
        else
        {
            areaW = w;
            areaH = Math.Max(1, (int)Math.Round(w * (double)AspectHeight / AspectWidth));
        }
        return new Letterbox((w - areaW) / 2, (h - areaH) / 2, areaW, areaH);
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// From a window pixel (origin top-left, y down) to a game-area pixel (origin bottom-left, y up).
    /// Points in the bars map outside 0..size, which a drag that strays off the area still needs.
    /// </summary>
    public Vector2 ToGame(Vector2 windowPixel) => new(windowPixel.X - X, Y + Height - windowPixel.Y);

    public bool Contains(Vector2 windowPixel) =>
        windowPixel.X >= X && windowPixel.X < X + Width && windowPixel.Y >= Y && windowPixel.Y < Y + Height;
}
