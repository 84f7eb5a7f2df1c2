using SkiaSharp;

namespace Quillmoor.Engine;

public sealed partial class Sprite
{
    /// <summary>The most pixels on either side of a decoded picture; a larger one is refused, not shrunk.</summary>
    public const int LargestEncodedSide = 2048;

    /// <summary>
    /// A sprite from an encoded picture (PNG, JPEG, WebP, ...), one pixel a unit with its pivot at the centre,
    /// or null when the bytes are not a picture or it is larger than <see cref="LargestEncodedSide"/>.
    /// </summary>
    public static Sprite? FromEncoded(string name, ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        var info = codec.Info;
        if (info.Width <= 0 || info.Height <= 0 || info.Width > LargestEncodedSide || info.Height > LargestEncodedSide) return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null) return null;
        using var image = SKImage.FromBitmap(bitmap);
        var bounds = SKRect.Create(-info.Width / 2f, -info.Height / 2f, info.Width, info.Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        return new Sprite(name, recorder.EndRecording(), bounds, default);
    }
}
