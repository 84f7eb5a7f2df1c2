using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tools.Gallery;

/// <summary>The daily reward on the first day, part way through the week, on a day already collected, and with all seven done.</summary>
internal sealed class DailyRewardShots : IGalleryShots
{
    private const string Stage = "GalleryDailyStage";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return Shot("daily-fresh", [1, 0, 0, 0, 0, 0, 0]);
        yield return Shot("daily-partly", [2, 2, 2, 1, 0, 0, 0]);
        yield return Shot("daily-waiting", [2, 2, 0, 0, 0, 0, 0]);
        yield return Shot("daily-last-day", [2, 2, 2, 2, 2, 2, 1]);
        yield return Shot("daily-finished", [2, 2, 2, 2, 2, 2, 2]);
    }

    private static GalleryShot Shot(string name, int[] slots) => new(name, d =>
    {
        d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, false));
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
        slots.CopyTo(GameManager.Instance.bonusDailyRewards, 0);
        DailyReward.Show(null, null);
        d.Seconds(0.8f);
    });
}
