/*
 * Checks which stage is started by the decor scene's play button and by a quest's Go button. The
 * main case is a player who has cleared every stage: key_stage then equals the table's count, one
 * past its last index, and the last stage must be played. Data.stage shows the index chosen and
 * the active scene's name shows what was loaded.
 */
using Quillmoor.Core;
using Quillmoor.Tests.Meta.Quests;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class DecorStartTests
{
    [Theory]
    [InlineData(false)]
    // Every stage cleared: the stored stage stands past the table, and the last stage is played.
    [InlineData(true)]
    public void The_play_button_loads_the_highest_stage_reached_without_taking_a_heart(bool allCleared)
    {
        using var s = DecorStage.Boot(p => p.key_stage = allCleared ? Tables.LevelMap.Count : 12);
        var count = Tables.LevelMap.Count;
        s.D.Tap(DecorStage.Play);
        s.D.Frames(2);
        Assert.Equal(allCleared ? count - 1 : 12, Data.stage);
        // The scene depends on the stage's type, so the expected name is looked up in the table;
        // DecorStage registers a scene for types 0 to 5.
        Assert.Equal(SceneKeys.OfStageType(Tables.LevelMap.GetModel(Data.stage).type), s.D.Run.Scenes.Active.Name);
        Assert.Equal(5, GameManager.Instance.key_heart);
    }

    [Fact]
    public void Without_a_heart_the_play_button_says_so_and_stays()
    {
        using var s = DecorStage.Boot(p => p.key_heart = 0);
        s.D.Tap(DecorStage.Play);
        s.D.Frames(2);
        Assert.Equal("No hearts left! A new one comes soon.", PopupNotification.Instance!.txtContent!.Text);
        Assert.Equal(SceneKeys.Decor, s.D.Run.Scenes.Active.Name);
    }

    [Fact]
    public void With_every_stage_cleared_a_quest_Go_button_plays_the_last_stage()
    {
        // Filled in by the callback while the stage opens, so it may be read only after Open has
        // returned.
        var count = 0;
        var q = QuestStage.Open((quests, _) =>
        {
            count = Tables.LevelMap.Count;
            // Starts at 1 to leave quest 0 unfinished, because the Go button tapped below is the
            // one on its row.
            for (var i = 1; i < quests.lstQuestData.Count; i++) QuestStage.Finish(quests.lstQuestData[i]);
            GameManager.Instance.key_stage = count;
            // The win popup of the last stage leaves the next stage, one past the table, to be played.
            Data.stage = count;
        });
        using var d = q.D;
        var last = SceneKeys.OfStageType(Tables.LevelMap.GetModel(count - 1).type)!;
        // An empty scene is enough here, but it must be registered before the tap so that Go has
        // something to load.
        d.Run.Scenes.Register(last, _ => { });
        q.Daily();
        d.Tap(q.QuestRows[0].objGo!);
        d.Frames(2);
        Assert.Equal(count - 1, Data.stage);
        Assert.Equal(last, d.Run.Scenes.Active.Name);
    }
}
