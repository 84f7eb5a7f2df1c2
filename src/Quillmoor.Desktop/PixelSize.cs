using System.Globalization;

namespace Quillmoor.Desktop;

/// <summary>A size in real pixels, as <c>--size 540x960</c> gives it.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>Anything larger is a typing mistake rather than a window.</summary>
    public const int Largest = 16384;

    /// <summary>Reads <c>WxH</c> (an <c>x</c> or <c>X</c> between two positive whole numbers).</summary>
    public static bool TryParse(string? text, out PixelSize size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2) return false;
        if (!TryDimension(parts[0], out var w) || !TryDimension(parts[1], out var h)) return false;
        size = new PixelSize(w, h);
        return true;
    }

    private static bool TryDimension(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value is > 0 and <= Largest;

    public override string ToString() => $"{Width}x{Height}";
}
