using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>The colour of the bars beside the game area: the ink of the outlines, a little deeper.</summary>
internal static class BarColor
{
    public static readonly SKColor Value = Color.Lerp(Color.Ink, Color.Black, 0.35f).ToSk();
}
