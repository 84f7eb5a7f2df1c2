/*
 * Describes shots of the lucky wheel in its different states. Each show action first writes the
 * spin data, hero or pet state it needs into GameManager and only then opens the wheel, so the
 * window starts from that state. Shot supplies the stage, which is the popup stage plus an ads
 * controller.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Gallery;

/// <summary>The lucky wheel: fresh with its free spin, turning, paying, waiting on its countdown, its spin bar handing out, and in a stage.</summary>
internal sealed class WheelShots : IGalleryShots
{
    private const string Stage = "GalleryWheelStage";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return Shot("wheel-fresh", _ => Brisvane.LuckyWheel.Show(true, null, null));
        yield return Shot("wheel-spinning", d =>
        {
            Brisvane.LuckyWheel.Show(true, null, null);
            d.Seconds(0.5f);
            d.Tap("Popups/LuckyWheel/Panel/ButtonSpinFree");
            d.Seconds(1.2f);
        });
        yield return Shot("wheel-prize", d =>
        {
            Brisvane.LuckyWheel.Show(true, null, null);
            d.Seconds(0.5f);
            d.Tap("Popups/LuckyWheel/Panel/ButtonSpinFree");
            // The tap is the same as in wheel-spinning, but with the settle time this shot ends
            // 6.8 seconds after it instead of 2, when the prize is being paid.
            d.Seconds(6f);
        });
        yield return Shot("wheel-countdown", d =>
        {
            var s = GameManager.Instance;
            s.SpinPrefs.isFree = false;
            // Sets the stored time 75 minutes into the past, in ticks, and with isFree off the
            // wheel opens on its countdown.
            s.SpinPrefs.time = TrustedTime.NowValue - TimeSpan.FromMinutes(75).Ticks;
            s.SpinPrefs.countRewardSpin = 4;
            s.SpinPrefs.lstSpinRewardPrefs[0].rewardState = RewardState.CLAIMED;
            Brisvane.LuckyWheel.Show(true, null, null);
        });
        // The spin bar reaching its first milestone hands out a hero; full, it hands out the octopus.
        yield return Shot("wheel-bar-milestone", d =>
        {
            GameManager.Instance.tutorialMain = 2;
            // The first bar reward is left unclaimed here, unlike in wheel-countdown, so that it
            // can be handed out.
            GameManager.Instance.SpinPrefs.countRewardSpin = 3;
            Brisvane.LuckyWheel.Show(true, null, null);
        }, settle: 3f);
        yield return Shot("wheel-bar-full", d =>
        {
            var s = GameManager.Instance;
            // The first two rewards are marked as claimed below so that the bar hands out only
            // what comes after them.
            s.SpinPrefs.countRewardSpin = 8;
            s.SpinPrefs.lstSpinRewardPrefs[0].rewardState = RewardState.CLAIMED;
            s.SpinPrefs.lstSpinRewardPrefs[1].rewardState = RewardState.CLAIMED;
            Brisvane.LuckyWheel.Show(true, null, null);
        }, settle: 3f);
        yield return Shot("wheel-stage", d =>
        {
            var s = GameManager.Instance;
            s.SpinPrefs.isFree = false;
            // Marks every hero and pet as owned before the wheel opens, so none is left to win.
            for (var i = 0; i < s.unlockHero.Length; i++) s.unlockHero[i] = 1;
            foreach (var pet in s.PetDataPrefs.lstPet) pet.rewardState = RewardState.CLAIMED;
            Brisvane.LuckyWheel.Show(false, () => { }, null);
        }, settle: 2.5f);
    }

    private static GalleryShot Shot(string name, Action<GameDriver> show, float settle = 0.8f) => new(name, d =>
    {
        d.Run.Scenes.Register(Stage, scene =>
        {
            PopupShotStage.Build(scene, false);
            // The popup stage has no ads controller of its own, so it is added here.
            scene.Add(new SceneObject("Ads") { new Quillmoor.Services.AdsVideoController() });
        });
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
        show(d);
        d.Seconds(settle);
    });
}
