/*
 * Opens the chest popup over a plain stage, registered and loaded anew in each shot's own run. No
 * input follows, so the prize kind and the time the popup is left to play are all that set the
 * pictures apart.
 */
using Quillmoor.Meta;

namespace Quillmoor.Tools.Gallery;

/// <summary>The chest popup shut, opening with its prize rising, and open with the claim button come.</summary>
internal sealed class ChestShots : IGalleryShots
{
    private const string Stage = "GalleryChestStage";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return Shot("chest-closed", PopupChestReward.ChestReward.Coin, 0.5f);
        yield return Shot("chest-opening", PopupChestReward.ChestReward.Gem, 1.75f);
        yield return Shot("chest-open", PopupChestReward.ChestReward.Coin, 4.5f);
    }

    private static GalleryShot Shot(string name, PopupChestReward.ChestReward kind, float settle) => new(name, d =>
    {
        d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, false));
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
        PopupChestReward.Show(kind, () => { }, null);
        // The popup animates by itself: 0.5 s still finds the chest shut, 4.5 s finds it open.
        d.Seconds(settle);
    });
}
