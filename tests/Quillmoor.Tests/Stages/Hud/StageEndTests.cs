/*
 * Checks how a stage ends and what that pays or costs: coins, gems, hearts, progress, popups and
 * the buttons on them. Tests end a stage by calling the display directly, by a lost fight on a
 * real board or by paying a rewarded video through FakeAds, then read GameManager, Data and the
 * popups. The display keeps the rule about order in Ended: a win is final, while a loss can still
 * become a win through the skip. Popups need frames to open, so the driver is stepped before they
 * are read.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;
using Quillmoor.Tests.Stages.Endings;
using Quillmoor.Tests.Stages.FindHome;

namespace Quillmoor.Tests.Stages.Hud;

public sealed class StageEndTests
{
    [Fact]
    public void A_skip_paid_during_the_last_fight_wins_once_and_the_fight_s_own_win_and_loss_are_ignored()
    {
        var ads = new FakeAds();
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        d.Seconds(0.5f);
        d.Tap("UIGamePlay/ButtonSkip");
        // The press just asks for the video. The stage is won when the video pays, in the next
        // step.
        Assert.Equal(["skip"], ads.Rewarded);
        ads.Pay();
        var hud = EndingStage.Hud;
        hud.ShowWin(true);                             // the boss falls while the video played
        hud.Lose(true);
        d.Seconds(1f);
        Assert.Equal(StageEnd.Won, hud.Ended);
        Assert.Equal(10 + 2, state.totalCoin);         // the base and the starting pet's fifth
        Assert.Equal(1, state.totalGem);
        // These amounts would be higher if the second ShowWin had paid as well, and the full 5
        // hearts show that the late loss cost nothing.
        Assert.Equal(1, Data.stage);
        Assert.Equal(1, state.key_stage);
        Assert.Equal(1, state.freeHeroPrefs.count);
        Assert.Null(SystemLose.Instance);
        Assert.Equal(5, state.key_heart);
        Assert.True(d.Find("UIGamePlay/EndButtons/ButtonReplayWin").ActiveSelf);
    }

    [Fact]
    public void Between_a_lost_fight_and_the_lose_popup_the_play_screen_s_buttons_take_no_press()
    {
        using var stage = FindHomeStage.Board(5, 24, 999, 3, (20, -5), (16, 1));
        var d = stage.Driver;
        var state = GameManager.Instance;
        var scene = d.Run.Scenes.Active;
        var hearts = state.key_heart;
        stage.Play.TapNode(20);
        // The fight is over here but the popup isn't open yet. The replay press falls into that
        // gap.
        d.Until(() => stage.Controller.Ended, 20, "the lost fight");
        d.Tap("UIGamePlay/ButtonReplay");
        d.Seconds(0.5f);
        // The scene object is compared, not its name, because a reload would bring a new scene of
        // the same name.
        Assert.Same(scene, d.Run.Scenes.Active);
        d.Until(() => SystemLose.Instance is not null, 5, "the lose popup");
        Assert.Equal(hearts - 1, state.key_heart);
    }

    [Fact]
    public void A_loss_costs_one_heart_once_and_the_skip_bought_on_the_lose_popup_still_wins()
    {
        var ads = new FakeAds();
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        var hud = EndingStage.Hud;
        hud.Lose(true);
        // The repeated loss is ignored, so hearts go from 5 to 4 and not to 3.
        hud.Lose(true);
        d.Seconds(0.5f);
        Assert.Equal(4, state.key_heart);
        // The refill clock starts with the loss: half a second later it already reads just under
        // six minutes.
        Assert.Equal("05:59", SystemLose.Instance!.heartRefill!.textCooldownHeart!.Text);
        d.Tap("SystemLose/Buttons/ButtonSkip");
        ads.Pay();
        d.Seconds(0.5f);
        Assert.Equal(StageEnd.Won, hud.Ended);
        // The lose popup is switched off but not destroyed, so its Instance is still there to ask.
        Assert.False(SystemLose.Instance!.SceneObject.ActiveSelf);
        Assert.NotNull(SystemWin.Instance);
        Assert.Equal(10 + 2, state.totalCoin);
        // After the win bought by the skip, a loss no longer counts and the hearts stay at 4.
        hud.Lose(true);
        Assert.Equal(4, state.key_heart);
    }

    /// <summary>
    /// Names the ending to play. "merge win" has no case of its own and takes the default branch of
    /// the switch.
    /// </summary>
    public static TheoryData<string> PaidEnds => ["win", "loss", "merge win"];

    [Theory]
    [MemberData(nameof(PaidEnds))]
    public void A_paid_ending_is_on_the_disk_before_another_frame_so_a_kill_on_its_popup_keeps_it(string end)
    {
        using var d = EndingStage.Boot(new FakeAds());
        d.Seconds(0.5f);
        var hud = EndingStage.Hud;
        switch (end)
        {
            case "win": hud.ShowWin(true); break;
            case "loss": hud.Lose(true); break;
            default:
                GameManager.Instance.currentLevel = 1;
                hud.ShowWinJoinHero(ModeType.JoinHero);
                break;
        }

        // What a new start would read if the process died here.
        var saved = PreferenceFile.Parse(File.ReadAllBytes(Path.Combine(d.DataDirectory, PreferenceDisk.FileName)))!;
        var state = GameManager.Instance;
        // No frame runs between the ending and reading the file, so a save put off to the next
        // frame would leave old values there and fail.
        Assert.Equal(
            (state.key_stage, state.totalCoin, state.totalGem, state.key_heart, PrefsJson.Write(state.JoinHeroPrefs)),
            (saved["key_stage"].Number, saved["totalCoin"].Number, saved["totalGem"].Number, saved["key_heart"].Number, saved[DataKeys.JoinHeroPrefs].Text));
        // File and memory would also agree if the ending had changed nothing. This checks that it
        // did: stage 1 after the win, 4 hearts after the loss, and merge level 2 after winning
        // level 1.
        Assert.True(end switch { "win" => state.key_stage == 1, "loss" => state.key_heart == 4, _ => state.JoinHeroPrefs.level == 2 }, end);
    }

    [Fact]
    public void The_side_modes_open_one_win_at_most_and_no_loss_after_it()
    {
        using var d = EndingStage.Boot(new FakeAds());
        var hud = EndingStage.Hud;
        hud.ShowLoseJoinHero(ModeType.JoinHero);
        d.Frames(1);
        Assert.True(Quillmoor.Puzzles.PopupLoseJoinHero.Instance!.SceneObject.ActiveSelf);
        // Popups are switched off by hand here and after the win, so that one opened again by a
        // later call would show up as active.
        Quillmoor.Puzzles.PopupLoseJoinHero.Instance.SceneObject.SetActive(false);
        hud.ShowWinJoinHero(ModeType.JoinHero);        // the skip from the lose screen
        d.Frames(1);
        var win = Quillmoor.Puzzles.PopupWinJoinHero.Instance!;
        Assert.True(win.SceneObject.ActiveSelf);
        win.SceneObject.SetActive(false);
        hud.ShowWinJoinHero(ModeType.JoinHero);
        hud.ShowLoseJoinHero(ModeType.JoinHero);
        // The main stage's win is refused too once a side mode has been won, so SystemWin never
        // opens.
        hud.ShowWin(true);
        d.Frames(1);
        Assert.False(win.SceneObject.ActiveSelf);
        Assert.False(Quillmoor.Puzzles.PopupLoseJoinHero.Instance.SceneObject.ActiveSelf);
        Assert.Null(SystemWin.Instance);
    }

    [Fact]
    public void With_no_heart_left_the_heart_video_replaces_the_skip_and_the_replay_only_tells_why()
    {
        var ads = new FakeAds();
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        // With a single heart left the loss brings the count to 0, the case where the popup offers
        // the heart video.
        state.key_heart = 1;
        EndingStage.Hud.Lose(true);
        d.Seconds(0.5f);
        Assert.Equal(0, state.key_heart);
        var lose = SystemLose.Instance!;
        Assert.True(lose.btnWatch!.ActiveSelf);
        Assert.False(lose.btnSkip!.ActiveSelf);
        // With no heart the replay press leaves the popup as it is and shows a notice, so the
        // video button can still be tapped afterwards.
        d.Tap("SystemLose/Buttons/ButtonReplay");
        d.Seconds(0.5f);
        Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        Assert.Equal(Localisation.Get(EndingTerms.DontHaveHeart), state.Noti!.GetComponent<NotificationToast>()!.textNotifice!.Text);

        d.Tap("SystemLose/Buttons/ButtonWatch");
        ads.Pay();
        Assert.Equal(1, state.key_heart);
        Assert.False(lose.btnWatch.ActiveSelf);
        d.Tap("SystemLose/Buttons/ButtonReplay");
        d.Seconds(0.5f);
        Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        Assert.Equal(1, state.key_heart);             // the replay spends nothing of its own
    }

    [Fact]
    public void The_double_coin_video_pays_ten_times_the_base_and_the_pet_share_stays_as_it_was()
    {
        var ads = new FakeAds();
        using var d = EndingStage.Boot(ads);
        var state = GameManager.Instance;
        state.PetDataPrefs.Unlock(2);
        state.PetDataPrefs.UsePet(2);
        // Progress is at 3 and the stage played is 1, so this win is a repeat and earns no
        // first-clear gem.
        state.key_stage = 3;
        Data.stage = 1;
        EndingStage.Hud.ShowWin(true);
        d.Seconds(0.5f);
        var win = SystemWin.Instance!;
        Assert.Equal("10<color=#FFD93D>(+5)</color>", win.textCoin!.Text);
        Assert.Equal(15, state.totalCoin);
        Assert.Equal(1, state.totalGem);               // the pet's gem; no first clear on a stage played before
        d.Tap("SystemWin/Buttons/ButtonWatch");
        ads.Pay();
        // The video adds 100, ten times the base of 10, to the 15 already paid. The label's base
        // grows from 10 to 110 while the pet's 5 isn't multiplied.
        Assert.Equal(115, state.totalCoin);
        Assert.Equal("110<color=#FFD93D>(+5)</color>", win.textCoin.Text);
        Assert.False(win.btnWatch!.ActiveSelf);
    }

    [Fact]
    public void With_both_side_modes_finished_the_mode_button_says_more_levels_are_coming()
    {
        using var d = EndingStage.Boot(new FakeAds());
        var state = GameManager.Instance;
        state.key_stage = 10;
        Data.stage = 2;
        // One past the last level means that the mode is finished.
        state.JoinHeroPrefs.level = Tables.MapJoinHero.Count + 1;
        state.DragRopePrefs.level = Tables.MapDragRope.Count + 1;
        EndingStage.Hud.ShowWin(true);
        d.Seconds(0.5f);
        d.Tap("SystemWin/Buttons/ButtonMode");
        d.Seconds(0.3f);
        Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        var text = state.Noti!.GetComponent<NotificationToast>()!.textNotifice!.Text;
        Assert.Equal(Localisation.Get(EndingTerms.ComingSoon), text);
        // Guards against a missing text: if the lookup handed back the key itself, the comparison
        // above would pass all the same.
        Assert.NotEqual(EndingTerms.ComingSoon, text);

        state.JoinHeroPrefs.level = 1;                 // with a level left the mode opens at it
        d.Tap("SystemWin/Buttons/ButtonMode");
        d.Frames(2);
        Assert.Equal(SceneKeys.JoinHero, d.Run.Scenes.Active.Name);
        Assert.Equal(1, state.currentLevel);
    }

    [Fact]
    public void Escape_opens_the_exit_dialog_once_a_press_and_a_second_press_closes_it_without_quitting()
    {
        using var d = EndingStage.Boot(new FakeAds());
        var hud = EndingStage.Hud;
        d.Input.Queue.KeyDown(Key.Escape);
        d.Frames(10);                                  // held: it opens once and stays
        Assert.True(hud.isExit);
        Assert.True(d.Find("UIGamePlay/SystemExit").ActiveSelf);
        // The key has to come up first, or the next press wouldn't count as a new one.
        d.Input.Queue.KeyUp(Key.Escape);
        d.Frames(1);
        d.Back();
        Assert.False(hud.isExit);
        Assert.False(d.Find("UIGamePlay").Transform.Find("SystemExit")!.SceneObject.ActiveSelf);
        Assert.False(d.Run.QuitRequested);

        PopupTip.Show(TipType.Bee);                    // a tip on the screen takes the press itself
        d.Seconds(0.4f);
        d.Back();
        d.Seconds(0.4f);
        Assert.Null(PopupTip.Instance);
        Assert.False(hud.isExit);

        // Escape opens the dialog again, and it takes the dialog's own quit button to request the
        // quit.
        d.Back();
        d.Tap("UIGamePlay/SystemExit/Window/Panel/ButtonQuit");
        Assert.True(d.Run.QuitRequested);
    }
}
