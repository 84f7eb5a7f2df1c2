/*
 * Checks what the player state becomes when it is loaded from good, missing, short or unreadable
 * preferences, and when it is written back. A test fills a StoredPrefs, hands it to CoreRun.Start,
 * which does the loading, and then reads run.State. Damage to one key must not cost the player the
 * others, so the expected result is a default or a repaired array plus a warning, not an error.
 * The last tests cover when saving happens and what a second GameManager may touch.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core;

public sealed class PlayerStateLoadTests
{
    private static StoredPrefs Fixture() => StoredPrefs.Fixture();

    [Fact]
    public void A_hand_written_save_loads_and_is_written_back_the_same()
    {
        var original = Fixture();
        using var run = CoreRun.Start(prefs: original);
        var store = run.Prefs;
        var state = run.State;
        Assert.Equal((1250, 37, 3, 23), (state.totalCoin, state.totalGem, state.key_heart, state.key_stage));
        Assert.Equal("Trần Minh", state.LoginDataPrefs.userName);
        Assert.False(state.isNextDay);
        // Emptying the store first means that a value found afterwards was written by SaveGame and
        // is not left over from loading.
        store.DeleteAll();
        state.SaveGame();
        foreach (var (key, value) in original.Entries)
        {
            // The type of the original value picks the getter. The odd fallbacks, int.MinValue and
            // "(missing)", make a key that was not written fail the comparison instead of passing
            // as a default.
            object written = value is int ? store.GetInt(key, int.MinValue) : store.GetString(key, "(missing)");
            Assert.True(Equals(value, written), $"{key}: {value} became {written}");
        }
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void A_first_run_has_every_default_opens_the_first_daily_slot_and_builds_the_models_from_the_tables()
    {
        using var run = CoreRun.Start();
        var s = run.State;
        Assert.Equal((1, 1, -1, 0, 5, 0, 0, -2), (s.key_music, s.key_sound, s.key_language, s.key_stage, s.key_heart, s.totalCoin, s.idHero, s.tutorialMain));
        Assert.True(s.isNextDay);
        Assert.Equal(0, s.DayPrefs.day);
        // A first run counts as a new day, so the first of the seven slots is already open with 1.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], s.bonusDailyRewards);
        Assert.Equal(28, s.unlockHero.Length);
        Assert.True(s.HeroUnlocked(0));
        Assert.Equal(10, s.tutorialMode.Length);
        // The time is stored as text in the invariant culture, so the device's language cannot
        // change its format.
        Assert.Equal(TrustedTime.NowValue.ToString(System.Globalization.CultureInfo.InvariantCulture), s.saveTimeCooldownHeart);
        Assert.Equal([5, 5, 5, 5, 5, 5], s.AchievementPrefs.lstAchievementData.Select(d => d.achievements.Count));
        Assert.Equal(3, s.QuestPrefs.lstQuestBox.Count);
        Assert.Equal(5, s.decorPrefs.decorPrefs_Items_Room_3.Count);
        Assert.All(s.decorPrefs.decorPrefs_Items_Room_1, g => Assert.Equal(3, g.rewardStates.Count));
        Assert.Equal(3, s.SpinPrefs.lstSpinRewardPrefs.Count);
        Assert.True(s.SpinPrefs.isFree);
        Assert.True(s.PetDataPrefs.Unlocked(0));
        Assert.Equal(1, s.JoinHeroPrefs.level);
        Assert.Empty(run.Run.Log.Errors);
    }

    /// <summary>
    /// In the first row a 1 is still waiting, so the array is just padded to seven. In the second
    /// row three 2s are followed by the first 0, which becomes 1. Seven 2s leave nothing to open,
    /// and a nine-entry array keeps its length and opens its last slot.
    /// </summary>
    public static TheoryData<int[], int[]> DailySlots => new()
    {
        { [2, 2, 1], [2, 2, 1, 0, 0, 0, 0] },
        { [2, 2, 2], [2, 2, 2, 1, 0, 0, 0] },
        { [2, 2, 2, 2, 2, 2, 2], [2, 2, 2, 2, 2, 2, 2] },
        { [2, 2, 2, 2, 2, 2, 2, 2, 0], [2, 2, 2, 2, 2, 2, 2, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(DailySlots))]
    public void A_new_day_opens_at_most_one_daily_slot_and_never_while_one_waits(int[] stored, int[] expected)
    {
        var prefs = new StoredPrefs();
        prefs.SetString("bonusDailyRewards", PrefsIntArray.Encode(stored));
        using var run = CoreRun.Start(prefs: prefs);
        Assert.Equal(expected, run.State.bonusDailyRewards);
    }

    [Fact]
    public void Stored_arrays_are_padded_to_the_hero_table_never_shortened_and_a_failed_check_reads_as_empty_but_the_first_hero()
    {
        var prefs = new StoredPrefs();
        prefs.SetString("unlockHero", PrefsIntArray.Encode(Enumerable.Repeat(1, 22).ToArray()));
        prefs.SetString("watchVideosHero", PrefsIntArray.Encode(new int[30]));
        prefs.SetString("tutorialMode", PrefsIntArray.Encode([1, 0, 1, 1]));
        prefs.SetString("bonusDailyRewards", "AQ==");
        using (var run = CoreRun.Start(prefs: prefs))
        {
            // The 22 stored heroes are kept and six zeros are added to reach the 28 of the hero
            // table.
            Assert.Equal(Enumerable.Repeat(1, 22).Concat(new int[6]), run.State.unlockHero);
            // Thirty entries are more than the table has, and cutting them would lose stored data,
            // so the length stays.
            Assert.Equal(30, run.State.watchVideosHero.Length);
            Assert.Equal([1, 0, 1, 1], run.State.tutorialMode);
            // The stored text fails its check and reads as empty, so the slots end up as on a
            // first run.
            Assert.Equal([1, 0, 0, 0, 0, 0, 0], run.State.bonusDailyRewards);
        }
        prefs.SetString("unlockHero", "AQAA");
        using (var run = CoreRun.Start(prefs: prefs))
        {
            // Even with the hero array lost, index 0 is set to 1, which leaves the player with one
            // hero to use.
            Assert.Equal(new int[28].Select((_, i) => i == 0 ? 1 : 0), run.State.unlockHero);      // the first hero stays
            Assert.Contains("Warning: Corrupt preference file for unlockHero", run.Lines);
        }
    }

    [Fact]
    public void Unreadable_stored_texts_count_as_absent_are_logged_and_every_other_key_still_loads()
    {
        var prefs = new StoredPrefs();
        prefs.SetString(DataKeys.DayPrefs, "{\"firstTimeOpenApp\":");
        prefs.SetString(DataKeys.SpinPrefs, "not json");
        prefs.SetString("unlockHero", "%%% not base64");
        prefs.SetString("saveTimeCooldownHeart", "yesterday");
        prefs.SetInt("totalCoin", 77);
        prefs.SetString(DataKeys.GameInfoPrefs, "{\"star\":9}");
        using var run = CoreRun.Start(prefs: prefs);
        var s = run.State;
        Assert.Equal(77, s.totalCoin);
        Assert.Equal(9, s.GameInfoPrefs.star);
        Assert.True(s.SpinPrefs.isFree);
        Assert.True(s.HeroUnlocked(0));
        Assert.True(s.isNextDay);
        // The unreadable time has been replaced, since "yesterday" would not begin with a minus
        // sign.
        Assert.StartsWith("-", s.saveTimeCooldownHeart);
        // One warning per unreadable text: the cut-off day JSON, the spin text, the hero array and
        // the cooldown time.
        Assert.Equal(4, run.Lines.Count(l => l.StartsWith("Warning:", StringComparison.Ordinal)));
        Assert.Empty(run.Run.Log.Errors);
    }

    [Fact]
    public void Short_arrays_negative_ids_and_out_of_range_indexes_never_crash_their_readers()
    {
        var prefs = new StoredPrefs();
        prefs.SetString("tutorialMode", PrefsIntArray.Encode([1]));
        using var run = CoreRun.Start(prefs: prefs);
        var s = run.State;
        // Loading keeps tutorialMode at its stored length of 1, so index 5 lies past the end.
        // Reading it gives false, and setting it has to make room first.
        Assert.False(s.TutorialModeDone(5));
        s.SetTutorialModeDone(5);
        Assert.True(s.TutorialModeDone(5));
        Assert.False(s.HeroUnlocked(-1));
        s.UseHero(-4);
        s.SetTimesWatchedVideo(-1);
        Assert.Equal(0, s.GetTimesWatchVideoCollectHero(-1));
        Assert.False(s.PetDataPrefs.Unlock(-1));
        Assert.False(s.PetDataPrefs.Unlocked(99));
        Assert.Equal("English", Data.LanguageName(-1));
        Assert.Equal("English", Data.LanguageName(11));
        // A room number outside the known ones counts as unlocked, and an item lookup with a bad
        // room falls back to room 1.
        Assert.True(s.decorPrefs.CheckUnlockedRoom((RoomType)7));
        Assert.Same(s.decorPrefs.decorPrefs_Items_Room_1[0], s.decorPrefs.GetDecorPrefs_Item((RoomType)(-1), 0));
        Assert.Equal(0, s.idHero);
    }

    [Fact]
    public void The_state_is_saved_after_every_scene_load_and_on_pause_and_quit()
    {
        using var run = CoreRun.Start();
        var s = run.State;
        // The field is changed without calling SaveGame, so the stored 42 can come only from the
        // scene load. Pause and quit are checked with other fields, so an earlier save cannot
        // stand in for a later one.
        s.totalCoin = 42;
        run.Run.Scenes.LoadNow("Other");
        Assert.Equal(42, run.Prefs.GetInt("totalCoin"));
        s.totalGem = 7;
        run.Run.SetPaused(true);
        Assert.Equal(7, run.Prefs.GetInt("totalGem"));
        s.key_heart = 2;
        run.Run.Quit();
        Assert.Equal(2, run.Prefs.GetInt("key_heart"));
    }

    [Fact]
    public void A_second_copy_loads_into_itself_and_leaves_the_live_state_alone()
    {
        using var run = CoreRun.Start();
        var live = run.State;
        live.totalCoin = 500;
        // The second GameManager joins the active scene and gets a step to start up. Instance must
        // go on pointing at the first, or the 500 coins would vanish from play.
        run.Run.Scenes.Active.Add(new SceneObject("Placed") { new GameManager() });
        run.Run.Step();
        Assert.Same(live, GameManager.Instance);
        Assert.Equal(500, live.totalCoin);
        Assert.True(live.isNextDay);
    }
}
