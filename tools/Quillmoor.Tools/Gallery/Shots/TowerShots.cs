using Quillmoor.Core;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every Tower stage as it opens (the first with its drag tutorial), and one mid-way with its towers grown and shrunk.</summary>
internal sealed class TowerShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 0; level < 20; level++) yield return Level(level);
    }

    private static GalleryShot Level(int level) => new($"tower-level-{level}", d =>
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        Data.stage = TowerPlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Seconds(2.5f);
    });
}
