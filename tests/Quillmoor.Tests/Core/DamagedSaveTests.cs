using Quillmoor.Core;

namespace Quillmoor.Tests.Core;

/// <summary>
/// Every key the player state stores, damaged in turn, in every way a save goes bad: the game still starts,
/// logs no error, and every other key reads back as it was.
/// </summary>
public sealed class DamagedSaveTests
{
    public enum Damage
    {
        Missing,
        Empty,
        Garbage,
        WrongType,
        Truncated,
    }

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var key in GameManager.StoredKeys)
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(key, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_key_leaves_a_game_that_starts_and_keeps_the_other_keys(string key, Damage damage)
    {
        var fixture = Fixture();
        Assert.True(fixture.Entries.ContainsKey(key), $"the fixture save has no {key}");
        // Without its day record the game can't tell the day, so it counts a new one, and a new day may change
        // the daily keys: the other keys are held against a save that merely lacks the record.
        var expected = SavedAfterLoad(key == DataKeys.DayPrefs ? Without(fixture, key) : fixture, out _);

        var damaged = Fixture();
        Spoil(damaged, key, damage);
        var written = SavedAfterLoad(damaged, out var errors);

        Assert.Empty(errors);
        foreach (var other in GameManager.StoredKeys)
        {
            if (other == key) continue;
            Assert.True(expected[other] == written[other], $"{key} {damage}: {other} became {written[other]}, not {expected[other]}");
        }
    }

    [Fact]
    public void A_damaged_number_keeps_its_default_and_a_damaged_model_comes_back_as_its_default()
    {
        var prefs = Fixture();
        Spoil(prefs, "key_language", Damage.WrongType);
        Spoil(prefs, "tutorialMain", Damage.Garbage);
        Spoil(prefs, "key_heart", Damage.Truncated);
        Spoil(prefs, DataKeys.GameInfoPrefs, Damage.Truncated);
        using var run = CoreRun.Start(prefs: prefs);
        var s = run.State;
        Assert.Equal((-1, -2, 5), (s.key_language, s.tutorialMain, s.key_heart));
        Assert.Equal(0, s.GameInfoPrefs.star);
        Assert.Equal(1250, s.totalCoin);
    }

    /// <summary>Starts a run on the entries, lets it play a few frames, and returns every key it then saves.</summary>
    private static Dictionary<string, string> SavedAfterLoad(StoredPrefs prefs, out List<string> errors)
    {
        using var run = CoreRun.Start(prefs: prefs);
        var state = run.State;
        for (var i = 0; i < 5; i++) run.Run.Step();
        state.SaveGame();
        errors = [.. run.Run.Log.Errors];
        var store = run.Prefs;
        var written = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var k in GameManager.StoredKeys)
            written[k] = store.HasKey(k) ? store.GetString(k, "#" + store.GetInt(k)) : "(missing)";
        return written;
    }

    private static void Spoil(StoredPrefs prefs, string key, Damage damage)
    {
        var value = prefs.Entries[key];
        var isNumber = value is int;
        switch (damage)
        {
            case Damage.Missing:
                prefs.Entries.Remove(key);
                break;
            case Damage.Empty:
                prefs.SetString(key, "");
                break;
            case Damage.Garbage:
                prefs.SetString(key, "\u0001%%not a save}{");
                break;
            case Damage.WrongType:
                if (isNumber) prefs.SetString(key, "12");
                else prefs.SetInt(key, 7);
                break;
            case Damage.Truncated:
                var text = isNumber ? """{"value":""" + value : (string)value;
                prefs.SetString(key, text[..(text.Length / 2)]);
                break;
        }
    }

    private static StoredPrefs Without(StoredPrefs prefs, string key)
    {
        prefs.Entries.Remove(key);
        return prefs;
    }

    private static StoredPrefs Fixture() => StoredPrefs.Fixture();
}
