using Quillmoor.Core;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>Every Rescue stage as it opens (the first with its tutorial's hand), and one mid-fight.</summary>
internal sealed class RescueShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        for (var level = 0; level < RescuePlaythrough.Levels; level++) yield return Level(level);
        yield return new GalleryShot("rescue-breaking", d =>
        {
            Open(d, 5);
            var play = new RescuePlaythrough(d);
            play.TapGroup(3);
            d.Seconds(2.6f);
        });
        yield return new GalleryShot("rescue-merging", d =>
        {
            Open(d, 8);
            var play = new RescuePlaythrough(d);
            play.TapGroup(0);
            d.Seconds(3.6f);
        });
    }

    private static GalleryShot Level(int level) => new($"rescue-level-{level:00}", d =>
    {
        Open(d, level);
        d.Seconds(2.5f);
    });

    private static void Open(Engine.GameDriver d, int level)
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        Data.stage = RescuePlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Frames(2);
    }
}
