/*
 * Describes shots of the quests window in several states of progress, the achievements window and
 * the quest banner. Most go through Shot, which loads the popup stage, optionally changes the
 * saved progress, opens PopupQuest, waits, runs the shot's own step and waits again. The progress
 * helpers write straight into GameManager's quest and achievement lists instead of playing the
 * game. Shots that need another scene, or no quests window, build their GalleryShot directly.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tools.Gallery;

/// <summary>The quests window on both tabs, fresh, partly done and finished; the plain achievements window; a quest banner, alone and over the window.</summary>
internal sealed class QuestShots : IGalleryShots
{
    private const string Stage = "GalleryQuestStage";

    public IEnumerable<GalleryShot> Shots()
    {
        yield return Shot("quests-fresh-achievements", _ => { });
        yield return Shot("quests-fresh-daily", d => d.Tap("PopupQuest/Panel/ButtonQuest"));
        // Progress is changed here while the window is already open, and the tab is tapped
        // afterwards; the shots that pass PartlyDone as before change it ahead of the opening.
        yield return Shot("quests-partly-daily", d =>
        {
            PartlyDone();
            d.Tap("PopupQuest/Panel/ButtonQuest");
        });
        yield return Shot("quests-partly-achievements", _ => { }, before: PartlyDone);
        yield return Shot("quests-finished-daily", d => d.Tap("PopupQuest/Panel/ButtonQuest"), before: Finished);
        yield return Shot("quests-finished-achievements", _ => { }, before: Finished);
        yield return Shot("quests-claimed-reward", d =>
        {
            d.Tap("PopupQuest/Panel/ButtonQuest");
            d.Seconds(0.4f);
            // Claims on the first item the path finds. PartlyDone leaves the first quest kind with
            // a count above zero and later quests unclaimed.
            d.Tap(d.Find("PopupQuest/Panel/BGQuest/Scroll/Content/ItemQuest/ButtonClaim"));
        }, before: PartlyDone);
        // Goes through the real menu and its quest button instead of the gallery stage, so it
        // can't use Shot, which would open the window itself.
        yield return new GalleryShot("quests-from-menu", d =>
        {
            d.Run.Scenes.LoadNow(SceneKeys.Menu);
            GameManager.Instance.tutorialMain = 2;
            PartlyDone();
            d.Seconds(0.5f);
            d.Tap("Canvas/ButtonQuest");
            d.Seconds(0.5f);
            d.Tap("PopupQuest/Panel/ButtonQuest");
            d.Seconds(0.8f);
        });
        yield return new GalleryShot("popup-achievement", d =>
        {
            Load(d);
            PopupAchievement.Show();
            d.Seconds(0.8f);
        });
        // Shot has already opened the quests window by now, so the banner comes up over it;
        // banner-quest calls only Load and shows the same banner alone.
        yield return Shot("banner-over-quests", _ => PopupAchievementNotification.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get("Quest/Des_4"), 3), 4));
        yield return new GalleryShot("banner-quest", d =>
        {
            Load(d);
            PopupAchievementNotification.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get("Quest/Des_4"), 3), 4);
            d.Seconds(1f);
        });
    }

    /// <summary>
    /// The hook before runs after the stage is loaded but ahead of PopupQuest.Show, so the window
    /// opens on the changed data; then runs half a second later, when there is a window to tap.
    /// </summary>
    private static GalleryShot Shot(string name, Action<GameDriver> then, Action? before = null) => new(name, d =>
    {
        Load(d);
        before?.Invoke();
        PopupQuest.Show(null, null);
        d.Seconds(0.5f);
        then(d);
        d.Seconds(0.8f);
    });

    private static void Load(GameDriver d)
    {
        d.Run.Scenes.Register(Stage, scene => PopupShotStage.Build(scene, kit: false));
        d.Run.Scenes.LoadNow(Stage);
        d.Frames(2);
    }

    /// <summary>A day in progress: two quest kinds done, one to claim, others on their way; some achievements too.</summary>
    private static void PartlyDone()
    {
        // The indexes used below need at least five quest kinds, one quest box and six
        // achievements in the lists; a shorter list would throw.
        var quests = GameManager.Instance.QuestPrefs;
        Progress(quests.lstQuestData[0], claimed: 3, count: 6);
        Progress(quests.lstQuestData[1], claimed: 3, count: 6);
        Progress(quests.lstQuestData[2], claimed: 1, count: 5);
        Progress(quests.lstQuestData[4], claimed: 0, count: 1);
        quests.lstQuestBox[0].SetClaimed();
        var achievements = GameManager.Instance.AchievementPrefs;
        Progress(achievements.lstAchievementData[0], claimed: 1, count: 3);
        Progress(achievements.lstAchievementData[3], claimed: 2, count: 64);
        Progress(achievements.lstAchievementData[5], claimed: 0, count: 2);
    }

    /// <summary>Every quest and achievement claimed.</summary>
    private static void Finished()
    {
        // Passing the list's own length as claimed marks every entry, however many quests a kind
        // has.
        foreach (var data in GameManager.Instance.QuestPrefs.lstQuestData) Progress(data, data.quests.Count, 99);
        foreach (var box in GameManager.Instance.QuestPrefs.lstQuestBox) box.SetClaimed();
        foreach (var data in GameManager.Instance.AchievementPrefs.lstAchievementData) Progress(data, data.achievements.Count, 999);
    }

    private static void Progress(QuestData data, int claimed, int count)
    {
        data.count = count;
        // Marks entries from the front and stops at the end of the list, so a claimed of 3 on a
        // kind with two quests marks both and doesn't throw. Entries beyond claimed are left as
        // they were, not reset.
        for (var i = 0; i < claimed && i < data.quests.Count; i++) data.quests[i].SetClaimed();
    }

    private static void Progress(AchievementData data, int claimed, int count)
    {
        data.count = count;
        for (var i = 0; i < claimed && i < data.achievements.Count; i++) data.achievements[i].SetClaimed();
    }
}
