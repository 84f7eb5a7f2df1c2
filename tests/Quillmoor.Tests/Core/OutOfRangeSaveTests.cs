/*
 * Damages one value at a time in a stored save and compares the game's next start with an
 * undamaged one. Cases names the key, the place inside it, the bad value and the expected reading;
 * Spoil puts the value in, and Saved starts a run, reads the probes, saves and returns what was
 * stored. The test calls Saved three times: on the plain fixture, on the spoiled one, and on what
 * the spoiled run wrote. The first gives the baseline for warnings and untouched keys, the last
 * shows that the repair was kept.
 */
using System.Text.Json.Nodes;
using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

/// <summary>
/// A save of a player some way in, with one value made impossible: the game starts without an error, the
/// value comes back within its range with one warning, every other key is as it was, and the repaired value
/// is what the next save writes, so the start after it warns of nothing.
/// </summary>
public sealed class OutOfRangeSaveTests
{
    /// <summary>
    /// Larger than the greatest tick count a DateTime can hold (3155378975999999999) yet within a
    /// long, so it parses as a number and fails only as a date. Kept as text because it is pasted
    /// into JSON.
    /// </summary>
    private const string PastTheCalendar = "4611686018427387903";

    // The stored key, where inside its model (empty for a plain key), the value put there, and what the state
    // must then read as the probe gives it.
    public static TheoryData<string, string, string, string, string> Cases => new()
    {
        { DataKeys.DayPrefs, "firstTimeOpenApp", PastTheCalendar, "day date", "now" },
        { DataKeys.DayPrefs, "day", "-4", "day count", "0" },
        { "saveTimeCooldownHeart", "", $"\"{PastTheCalendar}\"", "heart stamp", "now" },
        { "idHero", "", "-1", "hero", "0" },
        { "idHero", "", "28", "hero", "0" },
        { "key_stage", "", "-1", "stage", "0" },
        { "key_stage", "", "2147483647", "stage", "120" },
        { "key_heart", "", "-2147483648", "hearts", "0" },
        { "totalCoin", "", "-50", "coins", "0" },
        { "key_language", "", "11", "language", "-1" },
        { "key_music", "", "7", "music", "1" },
        { "tutorialMain", "", "-9", "tutorial", "-2" },
        { "bonusDailyRewards", "", "\"AQIAAAAJAAAAAgAAAAEAAAAAAAAAAAAAAAAAAAA=\"", "daily slots", "2,2,2,1,0,0,0" },
        { "unlockHero", "", "\"AQEAAAD/////\"", "first heroes", "1,0" },
        { DataKeys.PetDataPrefs, "lstPet[1]", "null", "pets", "2,0,0" },
        { DataKeys.PetDataPrefs, "lstPet[2].rewardState", "9", "pets", "2,2,0" },
        { DataKeys.PetDataPrefs, "petIDSelected", "-3", "selected pet", "0" },
        { DataKeys.AchievementPrefs, "lstAchievementData[0]", "null", "first achievement", "0:0,0,0,0,0" },
        { DataKeys.AchievementPrefs, "lstAchievementData[0].achievements[1]", "null", "first achievement", "3:2,0,0,0,0" },
        { DataKeys.AchievementPrefs, "lstAchievementData[0].count", "-1", "first achievement", "0:2,1,0,0,0" },
        { DataKeys.QuestPrefs, "lstQuestBox[0]", "null", "chests", "0,0,0" },
        { DataKeys.QuestPrefs, "lstQuestData[2].quests", "null", "third quest", "5:0,0,0" },
        { DataKeys.DecorPrefs, "decorPrefs_Items_Room_1[0]", "null", "first decor group", "0,0,0@0" },
        { DataKeys.DecorPrefs, "decorPrefs_Items_Room_1[0].timeRewarded", PastTheCalendar, "first decor group", "2,2,0@0" },
        { DataKeys.DecorPrefs, "decorPrefs_Items_Room_1[0].rewardStates[2]", "-1", "first decor group", "2,2,0@-8584854976854775808" },
        { DataKeys.DecorPrefs, "decorPrefs_Items_Room_1[0].rewardStates[1]", "null", "first decor group", "2,0,0@-8584854976854775808" },
        { DataKeys.DecorPrefs, "timeStar_Room_2", PastTheCalendar, "room 2 star", "now" },
        { DataKeys.DecorPrefs, "currentRoom", "3", "room", "Room_1" },
        { DataKeys.SpinPrefs, "lstSpinRewardPrefs[0]", "null", "spin milestones", "0:0,1:0,2:0" },
        { DataKeys.SpinPrefs, "lstSpinRewardPrefs[1].id", "7", "spin milestones", "0:2,1:0,2:0" },
        { DataKeys.SpinPrefs, "time", PastTheCalendar, "spin time", "now" },
        { DataKeys.SpinPrefs, "countRewardSpin", "-2", "spin count", "0" },
        { DataKeys.FreeHeroPrefs, "count", "9", "free hero count", "5" },
        { DataKeys.FreeHeroPrefs, "count", "null", "free hero count", "0" },
        { DataKeys.LoginDataPrefs, "loginID", "7", "sign-in", "0" },
        { DataKeys.GameInfoPrefs, "star", "-18", "stars", "0" },
        { DataKeys.JoinHeroPrefs, "level", "100000", "merge level", "next to the last" },
        { DataKeys.DragRopePrefs, "level", "-3", "rope level", "1" },
    };

    /// <summary>
    /// Turns one part of the state into text, under the name used in the fourth column of Cases.
    /// Saved runs the whole set at each start, so a probe must be able to read any repaired state,
    /// not just that of its own case. The pets probe gives -100 for a pet whose id doesn't match
    /// its place in the list, so a repair that shifts the list shows up.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, string>> Probes = new()
    {
        ["day date"] = s => Moment(s.DayPrefs.firstTimeOpenApp),
        ["day count"] = s => $"{s.DayPrefs.day}",
        ["heart stamp"] = s => Moment(long.Parse(s.saveTimeCooldownHeart, System.Globalization.CultureInfo.InvariantCulture)),
        ["hero"] = s => $"{s.idHero}",
        ["stage"] = s => $"{s.key_stage}",
        ["hearts"] = s => $"{s.key_heart}",
        ["coins"] = s => $"{s.totalCoin}",
        ["language"] = s => $"{s.key_language}",
        ["music"] = s => $"{s.key_music}",
        ["tutorial"] = s => $"{s.tutorialMain}",
        ["daily slots"] = s => string.Join(",", s.bonusDailyRewards),
        ["first heroes"] = s => string.Join(",", s.unlockHero.Take(2)),
        ["pets"] = s => string.Join(",", s.PetDataPrefs.lstPet.Select((p, i) => p.petID == i ? (int)p.rewardState : -100)),
        ["selected pet"] = s => $"{s.PetDataPrefs.petIDSelected}",
        ["first achievement"] = s => Steps(s.AchievementPrefs.lstAchievementData[0].count, s.AchievementPrefs.lstAchievementData[0].achievements),
        ["chests"] = s => string.Join(",", s.QuestPrefs.lstQuestBox.Select(b => (int)b.rewardState)),
        ["third quest"] = s => Steps(s.QuestPrefs.lstQuestData[2].count, s.QuestPrefs.lstQuestData[2].quests),
        ["first decor group"] = s =>
        {
            // The variant states, then "@" and the timer's stamp. The stamp tells a narrow repair
            // from a broad one: a bad state in the third variant leaves it as it was, while a
            // group that was null comes back as "0,0,0@0".
            var g = s.decorPrefs.decorPrefs_Items_Room_1[0];
            return string.Join(",", g.rewardStates.Select(r => (int)r)) + "@" + g.timeRewarded;
        },
        ["room 2 star"] = s => Moment(s.decorPrefs.timeStar_Room_2),
        ["room"] = s => $"{s.decorPrefs.currentRoom}",
        ["spin milestones"] = s => string.Join(",", s.SpinPrefs.lstSpinRewardPrefs.Select(m => $"{m.id}:{(int)m.rewardState}")),
        ["spin time"] = s => Moment(s.SpinPrefs.time),
        ["spin count"] = s => $"{s.SpinPrefs.countRewardSpin}",
        ["free hero count"] = s => $"{s.freeHeroPrefs.count}",
        ["sign-in"] = s => $"{s.LoginDataPrefs.loginID}",
        ["stars"] = s => $"{s.GameInfoPrefs.star}",
        ["merge level"] = s => s.JoinHeroPrefs.level == Tables.MapJoinHero.Count + 1 ? "next to the last" : $"{s.JoinHeroPrefs.level}",
        ["rope level"] = s => $"{s.DragRopePrefs.level}",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_impossible_value_comes_back_in_range_alone_and_is_saved_so(string key, string path, string value, string probe, string expected)
    {
        // The undamaged fixture may draw warnings of its own, which are taken off below so that
        // what remains is due to the damage.
        var baseline = Saved(StoredPrefs.Fixture(), out _, out var baselineWarnings);

        var prefs = StoredPrefs.Fixture();
        Spoil(prefs, key, path, value);
        var written = Saved(prefs, out var read, out var warnings);

        Assert.Equal(expected, read[probe]);
        // Except works on sets: a text that the baseline also has drops out, and the same text
        // twice counts once. What must remain is one new distinct warning.
        Assert.Single(warnings.Except(baselineWarnings));
        // Keys are compared by their stored text, so a repair that reaches into a neighbouring key
        // fails here with both values shown.
        foreach (var other in GameManager.StoredKeys)
            if (other != key) Assert.True(baseline[other] == written[other], $"{other} became {written[other]}, not {baseline[other]}");

        var again = new StoredPrefs();
        // Undoes the mark Saved puts on numbers: "#120" goes back in as the integer 120, and other
        // values stay text. Without this a plain number would be stored under the wrong type.
        foreach (var (k, v) in written) again.Entries[k] = v.StartsWith('#') ? int.Parse(v[1..], System.Globalization.CultureInfo.InvariantCulture) : v;
        Saved(again, out var reread, out var later);
        Assert.Equal(expected, reread[probe]);
        // The second start reads the repaired value and has nothing new to warn about, which it
        // would if only the memory and not the save had been mended.
        Assert.Empty(later.Except(baselineWarnings));
    }

    /// <summary>Starts a run on the entries and gives every key it saves, what each probe reads, and its warnings.</summary>
    private static Dictionary<string, string> Saved(StoredPrefs prefs, out Dictionary<string, string> read, out List<string> warnings)
    {
        // The run is disposed on return, so whatever the caller needs is copied out as text before
        // that.
        using var run = CoreRun.Start(prefs: prefs);
        var state = run.State;
        // Read before the first step and before saving, so the probes show what loading made of
        // the entries. ToDictionary runs them at once; a lazy query would read later.
        read = Probes.ToDictionary(p => p.Key, p => p.Value(state));
        run.Run.Step();
        state.SaveGame();
        // Holds for the baseline and the second start as well: a logged error fails the test
        // wherever it comes from.
        Assert.Empty(run.Run.Log.Errors);
        warnings = [.. run.Lines.Where(l => l.StartsWith("Warning", StringComparison.Ordinal))];
        var store = run.Prefs;
        // A key held as a number has no text to give, so the fallback is returned: its integer
        // with "#" in front. This lets one dictionary of strings carry both kinds.
        return GameManager.StoredKeys.ToDictionary(k => k, k => store.GetString(k, "#" + store.GetInt(k)));
    }

    /// <summary>Puts the value at the path inside the key's model, or in place of a plain key.</summary>
    private static void Spoil(StoredPrefs prefs, string key, string path, string value)
    {
        if (path.Length == 0)
        {
            // The JSON kind picks the store type: a quoted value such as the heart stamp is set as
            // a string, a bare -1 as an integer. A plain key is never given null here, hence the
            // "!".
            var node = JsonNode.Parse(value)!;
            if (node.GetValueKind() == System.Text.Json.JsonValueKind.String) prefs.SetString(key, node.GetValue<string>());
            else prefs.SetInt(key, node.GetValue<int>());
            // A plain key holds no model to walk into.
            return;
        }
        var model = JsonNode.Parse((string)prefs.Entries[key])!;
        // Puts a dot before each bracket so that one split yields names and indexes alike:
        // "lstPet[2].rewardState" becomes "lstPet", "[2]" and "rewardState".
        var steps = path.Replace("[", ".[", StringComparison.Ordinal).Split('.');
        JsonNode parent = model;
        // Stops one step short, because a value is replaced through the object or array that holds
        // it.
        for (var i = 0; i < steps.Length - 1; i++) parent = At(parent, steps[i]);
        var last = steps[^1];
        // Parsing "null" gives a null reference, not a node, and assigning that writes a JSON
        // null. So this result may be null, unlike the one for a plain key.
        var replacement = JsonNode.Parse(value);
        if (last.StartsWith('[')) parent.AsArray()[Index(last)] = replacement;
        else parent.AsObject()[last] = replacement;
        // The nodes are a parsed copy, so the entry changes only when the whole model is written
        // back as text.
        prefs.SetString(key, model.ToJsonString());
    }

    /// <summary>
    /// Everything on the way to the last step must exist in the fixture; a missing name gives null
    /// and the next step throws.
    /// </summary>
    private static JsonNode At(JsonNode node, string step) => step.StartsWith('[') ? node.AsArray()[Index(step)]! : node[step]!;

    /// <summary>
    /// Cuts off the brackets: "[2]" gives 2.
    /// </summary>
    private static int Index(string step) => int.Parse(step[1..^1], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The count, a colon and the states as numbers, so "3:2,0,0,0,0" is a count of 3 with the
    /// first of five steps in state 2.
    /// </summary>
    private static string Steps(int count, IEnumerable<StepState> steps) => $"{count}:" + string.Join(",", steps.Select(s => (int)s.rewardState));

    /// <summary>"now" for a moment of the run's clock today, else the value.</summary>
    private static string Moment(long value) => TrustedTime.Read(value) == TrustedTime.Now ? "now" : $"{value}";
}
