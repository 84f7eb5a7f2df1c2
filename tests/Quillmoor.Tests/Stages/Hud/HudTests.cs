/*
 * Opens scenes through the driver from EndingStage.Boot and reads the live display,
 * EndingStage.Hud, after a frame has let it start. Saved progress, the level map and the current
 * stage are set before a scene loads, because the display goes by them as it opens. Loading a
 * scene brings a new display, so the tests fetch Hud again after each load. The last two tests go
 * on to a win and its replay button, which must return to the level that was played although the
 * win has already moved progress on.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tests.Stages.Endings;

namespace Quillmoor.Tests.Stages.Hud;

/// <summary>What the stage display shows as a scene opens: its home buttons, its tutorial, its mission line.</summary>
public sealed class HudTests
{
    /// <summary>
    /// In FindHome the button on the play screen is missing at stage 2 and there at 3, while the
    /// one on the end screen is missing at 3 and there at 5. JoinHero shows both even at stage 0.
    /// </summary>
    [Theory]
    [InlineData(SceneKeys.FindHome, 2, false, false)]
    [InlineData(SceneKeys.FindHome, 3, true, false)]
    [InlineData(SceneKeys.FindHome, 5, true, true)]
    [InlineData(SceneKeys.JoinHero, 0, true, true)]
    public void The_home_buttons_wait_for_the_stage_reached_except_in_the_mode_scenes(string scene, int keyStage, bool inPlay, bool onEndScreen)
    {
        using var d = EndingStage.Boot(new FakeAds());
        GameManager.Instance.key_stage = keyStage;
        d.Run.Scenes.LoadNow(scene);
        d.Frames(1);
        var hud = EndingStage.Hud;
        Assert.Equal(inPlay, hud.btnHomeGamePlay!.ActiveSelf);
        // Until the stage ends, the end screen's button is off in every row, even where it will be
        // allowed later.
        Assert.False(hud.btnHomeWinLose!.ActiveSelf);
        if (scene == SceneKeys.JoinHero) hud.ShowLoseJoinHero(ModeType.JoinHero);
        else hud.Lose(true);
        Assert.Equal(onEndScreen, hud.btnHomeWinLose.ActiveSelf);
    }

    /// <summary>Records what the display asks of the scene's tutorial.</summary>
    private sealed class TutorialProbe : IStageTutorial
    {
        public List<string> Calls { get; } = [];

        public void RunTutorial() => Calls.Add("run");

        public void CloseTutorial() => Calls.Add("close");
    }

    /// <summary>
    /// The two strings are the calls expected on the first and second visit, and the last value is
    /// whether the kind is marked as done afterwards. Levels of a kind count from 0: level 4 still
    /// closes the tutorial, and level 5 leaves it alone.
    /// </summary>
    [Theory]
    // The first FindHome stage runs its tutorial on every visit, and records nothing.
    [InlineData(0, 0, "run", "run", false)]
    // The first stage of another kind runs it on the install's first visit only.
    [InlineData(1, 0, "run", "close", true)]
    // The TrapBoss scene has no tutorial: its flag is set all the same.
    [InlineData(2, 0, "", "", true)]
    [InlineData(1, 4, "close", "close", false)]
    [InlineData(1, 5, "", "", false)]
    public void The_first_stage_of_a_kind_starts_its_tutorial_and_the_next_few_close_it(int type, int levelOfType, string first, string second, bool recorded)
    {
        // The one-stage map is registered during boot, so stage 0 has the wanted kind by the time
        // a scene loads.
        using var d = EndingStage.Boot(new FakeAds(), run => Assets.Registry.Register(TableAssets.ResourcePath("DB_LevelMap"), OneStage(type, levelOfType)));
        var visits = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            Data.stage = 0;
            d.Run.Scenes.LoadNow(SceneKeys.FindHome);
            // For kind 2 the probe is attached to nothing, so its list stays empty on both visits.
            var probe = new TutorialProbe();
            var hud = EndingStage.Hud;
            // The display takes the scene's tutorial of its kind; the probe stands in before the display starts.
            if (type == 0) hud.tutorialFindHome = probe;
            else if (type == 1) hud.tutorialTower = probe;
            d.Frames(1);
            // Joining the calls makes a doubled or extra one show, as in "run,close", which would
            // fail the comparison.
            visits.Add(string.Join(",", probe.Calls));
        }
        Assert.Equal([first, second], visits);
        Assert.Equal(recorded, GameManager.Instance.TutorialModeDone(type));
    }

    /// <summary>
    /// Replaces entry 0 of the map, so any level of any kind can be played as stage 0.
    /// </summary>
    private static DB_LevelMap OneStage(int type, int levelOfType)
    {
        var map = new DB_LevelMap();
        map.decors[0] = new DB_LevelMap_Model { level = 0, type = type, level_of_type = levelOfType };
        return map;
    }

    [Fact]
    public void The_mission_line_names_what_the_stage_asks_and_ignores_kinds_it_does_not_know()
    {
        using var d = EndingStage.Boot(new FakeAds());
        d.Frames(1);
        var line = EndingStage.Hud.txtMission!;
        Server.Get<OnShowMissionDescription>().Dispatch(MissionDesType.Tower, 7);
        var tower = line.Text;
        Assert.Contains("7", tower);
        Assert.Contains(Localisation.Get("content/i2_mission_tower"), tower);
        Assert.True(line.SceneObject.ActiveSelf);

        // Two messages that must change nothing: FindHome, sent through the signal for all kinds,
        // and 9, which is cast from a bare number.
        Server.Get<OnShowMissionDescriptionAll>().Dispatch(MissionDesType.FindHome, 9);
        Server.Get<OnShowMissionDescription>().Dispatch((MissionDesType)9, 9);
        Assert.Equal(tower, line.Text);

        // The same signal does change the line for a kind it handles, so FindHome above was passed
        // over for its kind and not for the signal used.
        Server.Get<OnShowMissionDescriptionAll>().Dispatch(MissionDesType.Dungeon_Chest, 4);
        Assert.Contains(Localisation.Get("content/i2_mission_dungeon_chest"), line.Text);
    }

    [Fact]
    public void The_win_screen_replay_of_a_merge_level_plays_the_level_that_was_played()
    {
        // Registers a small JoinHero scene with a camera, the display and the popup manager, which
        // is enough to win and replay without a puzzle board.
        using var d = EndingStage.Boot(new FakeAds(), run => run.Scenes.Register(SceneKeys.JoinHero, scene =>
        {
            scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
            scene.Add(ShowUIWinLoseLayout.Build(ModeType.JoinHero));
            scene.Add(PopupFrameworkLayout.Manager());
        }));
        var state = GameManager.Instance;
        state.currentLevel = 3;
        d.Run.Scenes.LoadNow(SceneKeys.JoinHero);
        d.Frames(1);
        EndingStage.Hud.ShowWinJoinHero(ModeType.JoinHero);
        state.currentLevel = 4;                        // as the mode's win moves the level on
        Quillmoor.Puzzles.PopupWinJoinHero.Instance?.SceneObject.SetActive(false);
        d.Tap("UIGamePlay/EndButtons/ButtonReplayWin");
        d.Frames(2);
        Assert.Equal(SceneKeys.JoinHero, d.Run.Scenes.Active.Name);
        // The replay goes back to 3, the level the display noted when the scene opened, and not to
        // the 4 that is current by now.
        Assert.Equal(3, state.currentLevel);
        Assert.Equal(3, EndingStage.Hud.currentLevel_JoinHero);
    }

    [Fact]
    public void The_win_screen_replay_plays_the_won_stage_again_and_spends_no_heart()
    {
        using var d = EndingStage.Boot(new FakeAds());
        var state = GameManager.Instance;
        Data.stage = 2;
        d.Run.Scenes.LoadNow(SceneKeys.FindHome);
        d.Frames(1);
        EndingStage.Hud.ShowWin(true);
        Assert.Equal(3, Data.stage);                   // the win moved the stage on
        // Read after the win, so the comparison at the end covers the replay's cost alone.
        var hearts = state.key_heart;
        d.Tap("UIGamePlay/EndButtons/ButtonReplayWin");
        d.Seconds(0.5f);

        Assert.Equal(2, Data.stage);
        Assert.Equal(2, EndingStage.Hud.crrStage);
        // The old display had ended as won, so Playing shows that a fresh stage is running.
        Assert.Equal(StageEnd.Playing, EndingStage.Hud.Ended);
        Assert.Equal(hearts, state.key_heart);
    }
}
