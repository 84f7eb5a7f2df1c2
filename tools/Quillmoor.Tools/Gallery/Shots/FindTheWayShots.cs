using Quillmoor.Core;
using Quillmoor.Tools.Playthrough;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every FindTheWay level as it opens (the first two with their tutorials), and one after its first move.</summary>
internal sealed class FindTheWayShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 1; level <= FindTheWayLevels.Count; level++)
            yield return Level(level, level <= 2 ? 3f : 1.5f);
        yield return new GalleryShot("findtheway-level-6-moved", d =>
        {
            Open(d, 6);
            var play = new FindTheWayPlaythrough(d);
            play.TapNode(FindTheWayLevels.Solution(6)[0]);
            d.Seconds(2.5f);
        });
    }

    private static GalleryShot Level(int level, float seconds) => new($"findtheway-level-{level:00}", d =>
    {
        Open(d, level);
        d.Seconds(seconds);
    });

    private static void Open(Quillmoor.Engine.GameDriver d, int level)
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        Data.stage = FindTheWayPlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Frames(2);
    }
}
