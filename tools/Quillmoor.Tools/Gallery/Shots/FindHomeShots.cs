using Quillmoor.Core;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>FindHome stages as they open: the first with its tutorial, then boards with each new piece on them.</summary>
internal sealed class FindHomeShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        yield return Level(0, 3f);
        yield return Level(3, 2f);
        yield return Level(9, 2f);
        yield return Level(19, 2f);
    }

    private static GalleryShot Level(int level, float seconds) => new($"findhome-level-{level}", d =>
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        Data.stage = FindHomePlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Seconds(seconds);
    });
}
