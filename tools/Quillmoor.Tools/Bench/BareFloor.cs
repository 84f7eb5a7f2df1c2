using Quillmoor.Engine;
using SkiaSharp;

namespace Quillmoor.Tools.Bench;

/// <summary>
/// The floor's picture drawn straight on the window's canvas, with none of the game's drawing: the backdrop and
/// the gems rasterised once from their parsed pictures, then each frame a clear, the backdrop and one turned image
/// a gem. What the floor costs beyond this is the engine's own.
/// </summary>
internal sealed class BareFloor : IDisposable
{
    /// <summary>Pixels of the window per world unit: the floor's 12-unit camera on 960 pixels.</summary>
    private const float PixelsPerUnit = 960f / 12f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SKImage backdrop;
    private readonly SKImage gem;
    private readonly SKRect gemRect;
    private readonly float[] x;
    private readonly float[] y;
    private readonly float[] angle;
    private readonly float[] speed;
    private readonly SKPaint paint = new() { IsAntialias = false };

    public BareFloor(int count = FloorScene.SpriteCount, int seed = 7)
    {
        backdrop = Rasterise(FloorScene.BackdropSprite());
        gem = Rasterise(FloorScene.GemSprite());
        var half = FloorScene.GemSprite().Width / Sprite.PixelsPerUnit * PixelsPerUnit / 2f;
        gemRect = new SKRect(-half, -half, half, half);
        var random = new Random(seed);
        (x, y, angle, speed) = (new float[count], new float[count], new float[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            // Spread as the floor's are: 3.1 by 5.6 units either side of the middle of the 540x960 window.
            x[i] = 270f + (random.NextSingle() * 6.2f - 3.1f) * PixelsPerUnit;
            y[i] = 480f + (random.NextSingle() * 11.2f - 5.6f) * PixelsPerUnit;
            angle[i] = random.NextSingle() * 360f;
            speed[i] = random.NextSingle() * 360f - 180f;
        }
    }

    /// <summary>Turns every gem by one 1/60 s step and draws the frame.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, new SKRect(0, 0, 540, 960), Sampling, paint);
        for (var i = 0; i < x.Length; i++)
        {
            angle[i] += speed[i] / 60f;
            canvas.SetMatrix(SKMatrix.CreateRotationDegrees(angle[i]).PostConcat(SKMatrix.CreateTranslation(x[i], y[i])));
            canvas.DrawImage(gem, gemRect, Sampling, paint);
        }
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        backdrop.Dispose();
        gem.Dispose();
        paint.Dispose();
    }

    /// <summary>The picture at its size on the window, into pixels of the bare loop's own.</summary>
    private static SKImage Rasterise(Sprite sprite)
    {
        var scale = PixelsPerUnit / Sprite.PixelsPerUnit;
        var info = new SKImageInfo((int)MathF.Ceiling(sprite.Width * scale), (int)MathF.Ceiling(sprite.Height * scale), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-sprite.Bounds.Left, -sprite.Bounds.Top);
        surface.Canvas.DrawPicture(sprite.Picture);
        return surface.Snapshot().ToRasterImage(ensurePixelData: true);
    }
}
