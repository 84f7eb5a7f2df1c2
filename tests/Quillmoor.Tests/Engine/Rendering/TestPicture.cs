using System.Numerics;
using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tests.Engine.Rendering;

/// <summary>A small white picture to draw into, with local units of one pixel and y up from the bottom-left.</summary>
internal sealed class TestPicture : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;

    public TestPicture(int width, int height, float pixelsPerUnit = 1f)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.SetMatrix(SKMatrix.CreateScale(pixelsPerUnit, -pixelsPerUnit).PostConcat(SKMatrix.CreateTranslation(0, height)));
        Context = new DrawContext(canvas, Matrix3x2.Identity);
    }

    public DrawContext Context { get; }

    /// <summary>The pixel at (x, y) counted from the bottom-left corner.</summary>
    public SKColor At(int x, int y)
    {
        canvas.Flush();
        return bitmap.GetPixel(x, bitmap.Height - 1 - y);
    }

    public void Dispose()
    {
        Context.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    public static void Near(SKColor expected, SKColor actual, int tolerance = 3)
    {
        var ok = Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance && Math.Abs(expected.Alpha - actual.Alpha) <= tolerance;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}

/// <summary>Small drawings for the tests, written as SVG text.</summary>
internal static class TestArt
{
    public static Sprite Square(string fill, int size = 10) => Sprite.FromSvg("square", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}"><rect width="{size}" height="{size}" fill="{fill}"/></svg>
        """);

    /// <summary>Red, green on top; blue, yellow below (as seen).</summary>
    public static Sprite Quadrants() => Sprite.FromSvg("quadrants", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
          <rect x="0" y="0" width="10" height="10" fill="#FF0000"/><rect x="10" y="0" width="10" height="10" fill="#00FF00"/>
          <rect x="0" y="10" width="10" height="10" fill="#0000FF"/><rect x="10" y="10" width="10" height="10" fill="#FFFF00"/>
        </svg>
        """);

    /// <summary>A red frame 10 units wide around a blue middle, sliced at the frame.</summary>
    public static Sprite Frame() => Sprite.FromSvg("frame", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" data-slice="10 10 10 10">
          <rect width="30" height="30" fill="#FF0000"/><rect x="10" y="10" width="10" height="10" fill="#0000FF"/>
        </svg>
        """);

    /// <summary>Left half red, right half blue.</summary>
    public static Sprite Halves() => Sprite.FromSvg("halves", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <rect width="5" height="10" fill="#FF0000"/><rect x="5" width="5" height="10" fill="#0000FF"/>
        </svg>
        """);
}
