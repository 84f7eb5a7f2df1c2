using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.AssetLoading;

/// <summary>
/// The window makes every picture of the game on worker threads at once, so the picture parser must give on
/// four threads together exactly what it gives alone.
/// </summary>
public sealed class ParallelPictureTests
{
    [Fact]
    public void Every_picture_made_on_four_threads_at_once_is_the_picture_made_alone()
    {
        var art = Path.Combine(ContentPaths.FindContentRoot(), "art");
        var files = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);
        Assert.True(files.Length > 100);
        var texts = files.Select(File.ReadAllText).ToArray();

        var alone = texts.Select((t, i) => Fingerprint(files[i], t)).ToArray();
        var together = new string[texts.Length];
        Parallel.For(0, texts.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i => together[i] = Fingerprint(files[i], texts[i]));

        for (var i = 0; i < files.Length; i++)
            Assert.True(alone[i] == together[i], $"{Path.GetRelativePath(art, files[i])} differs when made alongside others");
    }

    /// <summary>The picture's bounds and its recorded drawing, byte for byte.</summary>
    private static string Fingerprint(string name, string svg)
    {
        using var sprite = Sprite.FromSvg(name, svg);
        using var data = sprite.Picture.Serialize();
        return $"{sprite.Bounds} {sprite.Border} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(data.AsSpan()))}";
    }
}
