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
        // Nothing in the game opens the sequence's own popups; they are shown here as they would look.
        yield return Popup("findtheway-popup-stage", () => Game.Combat.PopupStage_FindTheWay.Show());
        yield return Popup("findtheway-popup-win", () => Game.Combat.PopupWin_FindTheWay.Show(null));
        yield return Popup("findtheway-popup-lose", () => Game.Combat.PopupLose_FindTheWay.Show());
    }

    private static GalleryShot Popup(string name, Action show) => new(name, d =>
    {
        Open(d, 3);
        d.Seconds(1f);
        show();
        d.Seconds(1f);
    });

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
