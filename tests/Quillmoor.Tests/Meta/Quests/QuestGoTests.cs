/*
 * Checks where the Go button of a quest or achievement row leads. Each case finishes the other
 * categories through QuestStage, opens the window and taps Go on the row left at the top. Tab
 * changes, wheels, messages and scene changes are gathered as strings in one list, which must
 * equal the single expected entry.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Quests;

public sealed class QuestGoTests
{
    public static TheoryData<bool, int, bool, string> Cases => new()
    {
        // daily quests: kill the boss, buy decor, win a stage, decor stars, spin, watch a video
        { true, 0, false, "scene stage" },
        { true, 1, false, "message Decor opens after stage 8." },
        { true, 1, true, "scene Decor" },
        { true, 2, false, "scene stage" },
        { true, 3, true, "scene Decor" },
        { true, 4, false, "wheel menu True, callback False, parent False" },
        { true, 5, false, "tab Home>Hero" },
        // achievements: boss, hostage, decorate, coins, challenges, heroes
        { false, 0, false, "scene stage" },
        { false, 1, false, "scene stage" },
        { false, 2, false, "message Decor opens after stage 8." },
        { false, 2, true, "scene Decor" },
        { false, 3, false, "scene stage" },
        { false, 4, false, "scene stage" },
        { false, 5, false, "tab Home>Hero" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Go_closes_the_window_and_goes_where_the_progress_is_made(bool daily, int category, bool decorOpen, string expected)
    {
        // Every other category is finished, so the row tried stands first in its list.
        var s = QuestStage.Open((quests, achievements) =>
        {
            // The index is applied to both lists, so the same arrangement serves daily quests and
            // achievements alike.
            for (var i = 0; i < quests.lstQuestData.Count; i++)
                if (i != category) QuestStage.Finish(quests.lstQuestData[i]);
            for (var i = 0; i < achievements.lstAchievementData.Count; i++)
                if (i != category) QuestStage.Finish(achievements.lstAchievementData[i]);
            // One stage below the limit gives the message; the limit itself already opens the
            // decor scene.
            GameManager.Instance.key_stage = decorOpen ? Data.levelShowDecor : Data.levelShowDecor - 1;
        });
        using var d = s.D;
        var seen = new List<string>();
        // Added after the window is open, so only tab changes from here on are recorded.
        Server.Get<OnShowTapMenu>().AddListener((from, to) => seen.Add($"tab {from}>{to}"));
        if (daily) s.Daily();
        QuestRow row = daily ? s.QuestRows[category] : s.AchievementRows[category];
        Assert.Equal(0, QuestStage.Place(row));

        d.Tap(row.objGo!);
        d.Frames(2);
        Assert.Null(PopupQuest.Instance);
        seen.AddRange(s.Wheels.Select(w => "wheel " + w));
        if (PopupNotification.Instance is { } message) seen.Add("message " + message.txtContent!.Text);
        var scene = d.Run.Scenes.Active.Name;
        if (scene == s.StageScene) seen.Add("scene stage");
        else if (scene == QuestStage.Decor) seen.Add("scene Decor");
        // Comparing the whole list also fails a button that does nothing or has two effects.
        Assert.Equal([expected], seen);
    }
}
