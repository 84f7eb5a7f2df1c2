using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>
/// One picture of the gallery: a name and how to bring the game to what it shows, by input through the driver
/// where a player would get there that way. The driver has the game installed and nothing loaded.
/// </summary>
internal sealed record GalleryShot(string Name, Action<GameDriver> Arrange);

/// <summary>A feature's pictures. Every implementation in this assembly is found by the gallery.</summary>
internal interface IGalleryShots
{
    IEnumerable<GalleryShot> Shots();
}

/// <summary>A picture of every registered scene, a second and a half after it opens.</summary>
internal sealed class SceneShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        using var probe = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        foreach (var name in probe.Run.Scenes.Names.Order(StringComparer.Ordinal).ToList())
        {
            yield return new GalleryShot($"scene-{name}", d =>
            {
                d.Run.Scenes.LoadNow(name);
                d.Seconds(1.5f);
            });
        }
    }
}
