/*
 * Boots the whole game for each test and works the side modes through their popups, reading
 * results from the live singletons. A test starts from Menu, arranges the stored level, pets or
 * level table on GameManager and DataConnector, then shows a popup or taps its way to one. Two
 * numbers run through these tests: the saved level in a mode's prefs, which records progress, and
 * currentLevel, the level being played. Arrangement has to come before the popup is shown, because
 * the popups work out their page, pay and labels from that state.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Puzzles;
using Quillmoor.Stages;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Puzzles.Modes;

/// <summary>The mode window, the level select and the modes' win and lose popups, in the booted game.</summary>
public sealed class ModesTests
{
    /// <summary>
    /// Hands over a running driver that the caller must dispose. The tutorial is passed before the
    /// menu scene loads, and the second of play afterwards lets the menu settle before a test taps
    /// it.
    /// </summary>
    private static GameDriver Menu()
    {
        var d = FindHomePlaythrough.Boot();
        d.Frames(1);
        JoinHeroPlaythrough.PastMenuTutorial();
        GameManager.Instance.LoadScene(SceneKeys.Menu);
        d.Seconds(1f);
        return d;
    }

    /// <summary>A JoinHero table of <paramref name="count"/> levels (copies of the first).</summary>
    private static void Levels(int count)
    {
        // This is the game's live table, so the change reaches the popups directly, and it can be
        // made only once Menu has booted the game. The first map is taken out before the clear, as
        // it would be gone afterwards. Keys run from 0 to count - 1, so level n sits at key n - 1,
        // and the entries share one map object.
        var table = DataConnector.Instance.DB_MapJoinHero!.db_MapJoinHero;
        var first = table[0];
        table.Clear();
        for (var i = 0; i < count; i++) table[i] = first;
    }

    [Fact]
    public void With_every_stage_cleared_a_side_mode_opens_without_looking_past_the_stage_table()
    {
        using var d = Menu();
        var cleared = Tables.LevelMap.Count;
        // Both copies of the stage progress are set to the table's count, the value at which a
        // lookup by stage would run past the last entry.
        GameManager.Instance.key_stage = cleared;
        Data.stage = cleared;
        new JoinHeroPlaythrough(d).OpenFromMenu(1);                  // the driver fails on any logged error
        Assert.Equal(SceneKeys.JoinHero, d.Run.Scenes.Active.Name);
    }

    /// <summary>
    /// The rows place levels 20 and 21 on pages 0 and 1, so a page holds twenty. With 40 levels
    /// there are two pages until the stored level reaches 41; that level lies past the table and
    /// brings a third page, index 2, on which it is the current one.
    /// </summary>
    [Theory]
    // count, stored level, pages, page shown, (level, state 0 passed 1 current 2 locked) on that page
    [InlineData(40, 41, 3, 2, 41, 1)]
    [InlineData(40, 41, 3, 2, 42, 2)]
    [InlineData(45, 46, 3, 2, 45, 0)]
    [InlineData(45, 46, 3, 2, 46, 1)]
    [InlineData(40, 20, 2, 0, 20, 1)]
    [InlineData(40, 21, 2, 1, 21, 1)]
    [InlineData(40, 1, 2, 0, 2, 2)]
    public void The_level_select_opens_on_the_saved_level_page(int count, int stored, int pages, int page, int level, int state)
    {
        using var d = Menu();
        Levels(count);
        GameManager.Instance.JoinHeroPrefs.level = stored;
        PopupStageJoinHero.Show(ModeType.JoinHero);
        var popup = PopupStageJoinHero.Instance!;
        Assert.Equal(pages, popup.maxStage);
        Assert.Equal(page, popup.currentStage);
        // The slot is the level's place within its page: level 45 gives 44 % 20 = 4, and the item
        // there must carry id 44, since ids count from zero.
        var item = popup.itemStages[(level - 1) % PopupStageJoinHero.PageSize];
        Assert.Equal(level - 1, item.id);
        // A level below the stored one is passed, an equal one current and a higher one locked.
        // The two lines after this check that the item's look agrees: the highlight belongs to
        // state 1 alone, and state 2 alone blocks the button.
        Assert.Equal(state, ItemStage.StateOf(item.id, stored));
        Assert.Equal(state == 1, item.objHighlight!.ActiveSelf);
        Assert.Equal(state != 2, item.btnButton!.Interactable);
    }

    [Fact]
    public void Paging_wraps_and_a_level_past_the_table_is_still_to_come()
    {
        using var d = Menu();
        // The game's own table is kept here. Stored level 41 opens the select on page 2, the last
        // of three, so one step forward must wrap to 0 and one step back must return to 2.
        GameManager.Instance.JoinHeroPrefs.level = 41;
        PopupStageJoinHero.Show(ModeType.JoinHero);
        var popup = PopupStageJoinHero.Instance!;
        popup.ButtonNext();
        Assert.Equal(0, popup.currentStage);
        popup.ButtonBack();
        Assert.Equal(2, popup.currentStage);
        d.Seconds(0.5f);
        // Level1 names a slot and not the first level: with page 2 showing, it stands for a level
        // past the table. Tapping it must bring the notification and leave the menu scene active.
        d.Tap(JoinHeroPlaythrough.Find<PopupStageJoinHero>("Level1"));
        d.Frames(2);
        Assert.True(PopupNotification.Instance.IsAlive() && PopupNotification.Instance!.SceneObject.ActiveInHierarchy);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
    }

    [Fact]
    public void The_mode_tab_opens_the_window_whose_buttons_open_the_select_on_each_mode()
    {
        using var d = Menu();
        var state = GameManager.Instance;
        // The two modes get different saved levels, so that currentLevel tells below which mode's
        // progress the select has loaded: 7 for JoinHero, 3 for DragRope.
        state.JoinHeroPrefs.level = 7;
        state.DragRopePrefs.level = 3;
        d.Tap(JoinHeroPlaythrough.Find<BotMainMenu>("ButtonMode"));
        d.Seconds(0.5f);
        Assert.NotNull(PopupMode.Instance);
        // This mode's button must leave the level select unopened, which is why the instance is
        // checked for null before the next mode is tapped.
        d.Tap(JoinHeroPlaythrough.Find<PopupMode>("ButtonModeTowerAble"));
        Assert.Null(PopupStageJoinHero.Instance);
        d.Tap(JoinHeroPlaythrough.Find<PopupMode>("ButtonModeJoinHero"));
        Assert.Equal(7, state.currentLevel);
        Assert.Equal(ModeType.JoinHero, PopupStageJoinHero.Instance!.modeType);
        Assert.True(PopupStageJoinHero.Instance.objTitlesJoinHero!.ActiveSelf);
        // The select is still open from JoinHero, so this checks that it switches mode in place,
        // with both the level and the title changing.
        PopupMode.Instance!.ButtonModeDragRope();
        Assert.Equal(3, state.currentLevel);
        Assert.True(PopupStageJoinHero.Instance.objTitlesDragRope!.ActiveSelf);
        // Another tab closes both.
        SceneObject.FindFirst<BotMainMenu>()!.ButtonHome();
        Assert.Null(PopupMode.Instance);
        Assert.Null(PopupStageJoinHero.Instance);
    }

    [Fact]
    public void A_passed_level_plays_without_moving_the_saved_level()
    {
        using var d = Menu();
        // The saved level 7 lies above the level opened, 3, so a mix-up of the two numbers would
        // show in either assertion below.
        GameManager.Instance.JoinHeroPrefs.level = 7;
        var play = new JoinHeroPlaythrough(d);
        play.OpenFromMenu(3);
        Assert.Equal(3, GameManager.Instance.currentLevel);
        Assert.Equal(7, GameManager.Instance.JoinHeroPrefs.level);
        Assert.Equal(SceneKeys.JoinHero, d.Run.Scenes.Active.Name);
    }

    /// <summary>
    /// The base pay is 10 coins. Pet 1 adds a gem, and pet 2 adds a gem and 5 coins, which makes 15
    /// credited while the label still shows the 10 with its bonus written after it.
    /// </summary>
    [Theory]
    // pet owned and selected (-1 none), coin label, gem row shown, coins and gems credited
    [InlineData(-1, "10", false, 10, 0)]
    [InlineData(1, "10", true, 10, 1)]
    [InlineData(2, "10<color=#FFD93D>(+5)</color>", true, 15, 1)]
    public void The_win_pays_the_level_and_the_pet(int pet, string coinLabel, bool gemRow, int coins, int gems)
    {
        using var d = Menu();
        var state = GameManager.Instance;
        // Locking the whole list first makes the row's pet the one pet owned, so a bonus can come
        // from nowhere else.
        foreach (var p in state.PetDataPrefs.lstPet) p.rewardState = RewardState.LOCKED;
        if (pet >= 0)
        {
            state.PetDataPrefs.Unlock(pet);
            state.PetDataPrefs.UsePet(pet);
        }
        state.currentLevel = 4;
        state.JoinHeroPrefs.level = 4;
        // The totals are read before Show because showing the popup is what credits the pay; no
        // frame is stepped before the difference is checked.
        var (coin0, gem0) = (state.totalCoin, state.totalGem);
        PopupWinJoinHero.Show(null, ModeType.JoinHero);
        var popup = PopupWinJoinHero.Instance!;
        Assert.Equal(coinLabel, popup.textCoin!.Text);
        Assert.Equal(gemRow, popup.gemUI!.ActiveSelf);
        Assert.Equal(gemRow, popup.coinUI!.Transform.LocalPosition.X < -1);      // alone, the coins stand in the middle
        Assert.Equal(pet >= 0, popup.imgPet!.SceneObject.ActiveSelf);
        Assert.Equal((coins, gems), (state.totalCoin - coin0, state.totalGem - gem0));
        // Level 4 was both the saved and the played level, so winning it moves both to 5 and
        // offers the next button.
        Assert.Equal(5, state.JoinHeroPrefs.level);
        Assert.Equal(5, state.currentLevel);
        Assert.True(popup.btnNext!.ActiveSelf);
    }

    [Fact]
    public void Winning_the_last_level_offers_a_replay_of_it()
    {
        using var d = Menu();
        Levels(30);
        var state = GameManager.Instance;
        state.currentLevel = 30;
        state.JoinHeroPrefs.level = 30;
        PopupWinJoinHero.Show(null, ModeType.JoinHero);
        var popup = PopupWinJoinHero.Instance!;
        // The saved level steps past the 30-level table to 31, which marks the last level as
        // passed, while currentLevel stays at 30 so that a replay has a level to load.
        Assert.Equal(31, state.JoinHeroPrefs.level);
        Assert.Equal(30, state.currentLevel);
        Assert.True(popup.btnReplay!.ActiveSelf);
        Assert.False(popup.btnNext!.ActiveSelf);
    }

    [Fact]
    public void The_video_button_flies_coins_at_once_and_only_a_paid_video_pays()
    {
        using var d = Menu();
        var state = GameManager.Instance;
        state.currentLevel = 2;
        PopupWinJoinHero.Show(null, ModeType.JoinHero);
        var popup = PopupWinJoinHero.Instance!;
        d.Seconds(1f);
        // Taken a second after the popup opened, when the level's own pay is already in the total,
        // so the later difference is the video's pay alone.
        var before = state.totalCoin;
        popup.OnclickWatchDoubleCoin();
        Assert.Equal(before, state.totalCoin);
        Assert.True(popup.btnAds!.ActiveSelf);
        Assert.NotNull(SceneObject.FindFirst<Quillmoor.Services.StandInAdCard>());
        // Waits until the video has run and paid, giving up at the limit of 60. The label then
        // starts with 110, the level's 10 plus the video's 100; just its start is compared because
        // a pet's bonus may follow.
        d.Until(() => state.totalCoin == before + 100, 60, "the video's pay");
        Assert.False(popup.btnAds.ActiveSelf);
        Assert.StartsWith("110", popup.textCoin!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_video_button_offers_what_a_paid_video_adds_to_the_level_s_coins()
    {
        using var d = Menu();
        PopupWinJoinHero.Show(null, ModeType.DragRope);
        var popup = PopupWinJoinHero.Instance!;
        Assert.Equal("+100", popup.txtAds!.Text);
        // The offer is ten times the level's coins, so 25 gives +250. Showing the popup again is
        // what refreshes the label, which is read from the same popup object.
        popup.coinBonus = 25;
        PopupWinJoinHero.Show(null, ModeType.DragRope);
        Assert.Equal("+250", popup.txtAds.Text);
    }

    [Fact]
    public void The_lose_popup_s_hint_speaks_of_the_mode_just_lost()
    {
        using var d = Menu();
        // Looks the label up again at each call, so it reads the text as the latest Show left it.
        // DragRope goes first, so the second Show has to replace a hint already set.
        var hint = () => d.Find("Popups/PopupLoseJoinHero/Panel/Body/Hint").GetComponent<Label>()!.Text;
        PopupLoseJoinHero.Show(ModeType.DragRope);
        Assert.Equal(Localisation.Get(ModeTerms.LoseHintDragRope), hint());
        PopupLoseJoinHero.Show(ModeType.JoinHero);
        Assert.Equal(Localisation.Get(ModeTerms.LoseHint), hint());
    }

    [Fact]
    public void Each_replay_from_a_lose_popup_asks_the_shared_pacing_which_allows_every_second()
    {
        using var d = Menu();
        GameManager.Instance.currentLevel = 3;
        var pacing = Quillmoor.Services.GameController.Instance;
        var seen = new List<int>();
        // The same mode is lost twice on purpose: the count must carry over from one popup to the
        // next. The second popup is shown from the JoinHero scene that the first replay loaded.
        foreach (var mode in (ModeType[])[ModeType.JoinHero, ModeType.JoinHero])
        {
            PopupLoseJoinHero.Show(mode);
            PopupLoseJoinHero.Instance!.ButtonReplay();
            // Read straight after the replay is asked for; the two frames that follow let the
            // scene load before it is checked.
            seen.Add(pacing.countLoseGamePlay_JoinHero);
            d.Frames(2);
            Assert.Equal(SceneKeys.JoinHero, d.Run.Scenes.Active.Name);
            Assert.Equal(3, GameManager.Instance.currentLevel);
        }
        // The second ask allowed the interstitial and started the count again.
        Assert.Equal([1, 0], seen);
    }
}
