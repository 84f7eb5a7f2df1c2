using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Text;

/// <summary>Renders a run's canvas into a PNG on the CPU, so a person can look at what the labels draw.</summary>
internal static class TextPicture
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "pictures");

    /// <summary>Draws the run's main camera view at the given pixel size and returns the snapshot.</summary>
    public static SKImage Render(GameRun run, int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException("No raster surface.");
        run.System<RenderList>().Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static string Save(SKImage image, string name)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        return path;
    }
}

/// <summary>A flat rounded box with an ink edge, to stand behind labels like the game's badges and panels.</summary>
internal sealed class BoxProbe : Graphic
{
    public float Radius = 24;
    public float Edge = 7;

    public override void Draw(DrawContext context)
    {
        var r = LocalRect;
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSk() };
        context.Canvas.DrawRoundRect(r, Radius, Radius, paint);
        if (Edge <= 0) return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Edge;
        paint.Color = Quillmoor.Engine.Color.Ink.ToSk();
        context.Canvas.DrawRoundRect(r, Radius, Radius, paint);
    }
}
