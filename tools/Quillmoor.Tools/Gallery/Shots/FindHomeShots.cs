using Quillmoor.Core;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tools.Gallery;

/// <summary>FindHome stages as they open: the first with its tutorial, then boards with each new piece on them.</summary>
internal sealed class FindHomeShots : IGalleryShots
{
    public IEnumerable<GalleryShot> Shots()
    {
        // The first frame of the first stage, as the scene switch leaves it: already built.
        yield return new GalleryShot("findhome-first-frame", d =>
        {
            d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
            d.Frames(1);
            Data.stage = FindHomePlaythrough.StageOf(0);
            GameManager.Instance.LoadSceneGamePlay();
            d.Frames(1);
        });
        yield return Level(0, 3f);
        // The first stage's words after its first fight, and once the hero outgrows the boss.
        yield return Tutorial("findhome-tutorial-grown", 1);
        yield return Tutorial("findhome-tutorial-boss", 3);
        // The stage that first says what is in reach.
        yield return Level(ShowUIWinLose.ReachLessonLevel, 1.5f);
        yield return Level(3, 2f);
        yield return Level(9, 2f);
        yield return Level(19, 2f);
        // The first win as a new player plays it: the beaten pieces running off while the camera closes in.
        yield return Won(0, 0f);
        yield return Won(0, 0.2f);
        yield return Won(0, 0.5f);
        yield return Won(0, 1.2f);
        yield return Won(5, 0.8f);
        yield return Won(5, 1.6f);
    }

    private static GalleryShot Won(int level, float seconds) => new($"findhome-won-{level}-{seconds:0.0}", d =>
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        var play = new FindHomePlaythrough(d);
        play.Open(level);
        foreach (var node in Solvers.FindHomeSolutions.Line(level)) play.TapNode(node);
        d.Until(() => play.Stage.Ended, FindHomePlaythrough.StepTimeout, "the stage to end");
        d.Seconds(seconds);
    });

    /// <summary>The first stage after the first <paramref name="taken"/> taps of its winning line.</summary>
    private static GalleryShot Tutorial(string name, int taken) => new(name, d =>
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        var play = new FindHomePlaythrough(d);
        play.Open(0);
        foreach (var node in Solvers.FindHomeSolutions.Line(0).Take(taken)) play.TapNode(node);
        d.Until(() => !play.Stage.isClick, FindHomePlaythrough.StepTimeout, "the action to end");
        d.Seconds(2.5f);
    });

    private static GalleryShot Level(int level, float seconds) => new($"findhome-level-{level}", d =>
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        Data.stage = FindHomePlaythrough.StageOf(level);
        GameManager.Instance.LoadSceneGamePlay();
        d.Seconds(seconds);
    });
}
