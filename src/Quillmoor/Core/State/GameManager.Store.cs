using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Core;

// Loading and saving the whole state, in a fixed order.
public sealed partial class GameManager
{
    private static readonly string[] IntKeys =
        ["key_music", "key_sound", "key_language", "key_stage", "key_heart", "key_rate", "totalCoin", "totalGem", "idHero", "saveDay", "tutorialMain"];

    /// <summary>Every key the state writes on a save, in the order it writes them.</summary>
    public static IReadOnlyList<string> StoredKeys { get; } =
    [
        DataKeys.DayPrefs, .. IntKeys, "bonusDailyRewards", "unlockHero", "tutorialMode", "watchVideosHero", "saveTimeCooldownHeart",
        DataKeys.FreeHeroPrefs, DataKeys.DecorPrefs, DataKeys.TutorialPrefs, DataKeys.RemotePrefs, DataKeys.SpinPrefs,
        DataKeys.AchievementPrefs, DataKeys.LoginDataPrefs, DataKeys.QuestPrefs, DataKeys.GameInfoPrefs, DataKeys.JoinHeroPrefs,
        DataKeys.DragRopePrefs, DataKeys.PetDataPrefs,
    ];

    private ref int IntField(int index)
    {
        switch (index)
        {
            case 0: return ref key_music;
            case 1: return ref key_sound;
            case 2: return ref key_language;
            case 3: return ref key_stage;
            case 4: return ref key_heart;
            case 5: return ref key_rate;
            case 6: return ref totalCoin;
            case 7: return ref totalGem;
            case 8: return ref idHero;
            case 9: return ref saveDay;
            default: return ref tutorialMain;
        }
    }

    /// <summary>
    /// Reads the whole state: the day record first (repaired at once), then the integers, the arrays, the
    /// heart stamp and the models, each left at its default when missing or unreadable; then the repairs.
    /// </summary>
    public void LoadGame()
    {
        var store = Preferences.Store;
        var outer = loading.Value;
        loading.Value = this;
        try
        {
            DayPrefs = ReadModel<DayPrefs>(store, DataKeys.DayPrefs) ?? new DayPrefs(TrustedTime.NowValue, 0);
            DayPrefs.CheckData();
            if (DayPrefs.NewDay) isNextDay = true;

            // A key holding a text in place of its number is damaged: the field keeps its default, as when missing.
            for (var i = 0; i < IntKeys.Length; i++)
            {
                if (store.TryGetInt(IntKeys[i], out var value)) IntField(i) = value;
                else if (store.HasKey(IntKeys[i])) Log.Warning($"The stored {IntKeys[i]} is not a number; its default is used.");
            }

            bonusDailyRewards = PadTo(ReadArray(store, "bonusDailyRewards") ?? [], Data.dailyRewardLength);
            CheckSetNextDayDailyReward();

            var heroes = Tables.Soldier.Count;
            unlockHero = PadTo(ReadArray(store, "unlockHero") ?? unlockHero, heroes);
            // The first hero is owned from the start and nothing takes a hero away, so a damaged array that
            // reads as empty must not leave the player without one.
            if (unlockHero.Length > 0 && unlockHero[0] < 1) unlockHero[0] = 1;
            watchVideosHero = PadTo(ReadArray(store, "watchVideosHero") ?? watchVideosHero, heroes);
            tutorialMode = ReadArray(store, "tutorialMode") ?? tutorialMode;

            if (store.HasKey("saveTimeCooldownHeart"))
            {
                var stamp = store.GetString("saveTimeCooldownHeart");
                if (stamp.Length == 0
                    || (long.TryParse(stamp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var moment) && DateTimeValue.IsReadable(moment)))
                    saveTimeCooldownHeart = stamp;
                else
                    Log.Warning($"The stored heart stamp is not a date-time value; it is ignored.");
            }

            freeHeroPrefs = ReadModel<FreeHeroPrefs>(store, DataKeys.FreeHeroPrefs) ?? new FreeHeroPrefs();
            decorPrefs = ReadModel<DecorPrefs>(store, DataKeys.DecorPrefs) ?? DecorPrefs.Default();
            TutorialPrefs = ReadModel<TutorialPrefs>(store, DataKeys.TutorialPrefs) ?? new TutorialPrefs(false, false, false, false);
            RemotePrefs = ReadModel<RemotePrefs>(store, DataKeys.RemotePrefs) ?? new RemotePrefs(0, 0, 0, 0, 0, 1, 0);
            SpinPrefs = ReadModel<SpinPrefs>(store, DataKeys.SpinPrefs) ?? SpinPrefs.Default();
            AchievementPrefs = ReadModel<AchievementPrefs>(store, DataKeys.AchievementPrefs) ?? AchievementPrefs.Default();
            LoginDataPrefs = ReadModel<LoginDataPrefs>(store, DataKeys.LoginDataPrefs) ?? new LoginDataPrefs();
            QuestPrefs = ReadModel<QuestPrefs>(store, DataKeys.QuestPrefs) ?? QuestPrefs.Default();
            GameInfoPrefs = ReadModel<GameInfoPrefs>(store, DataKeys.GameInfoPrefs) ?? new GameInfoPrefs(0, false, false);
            JoinHeroPrefs = ReadModel<JoinHeroPrefs>(store, DataKeys.JoinHeroPrefs) ?? new JoinHeroPrefs();
            DragRopePrefs = ReadModel<DragRopePrefs>(store, DataKeys.DragRopePrefs) ?? new DragRopePrefs();
            PetDataPrefs = ReadModel<PetDataPrefs>(store, DataKeys.PetDataPrefs) ?? PetDataPrefs.Default();

            CheckData();
        }
        finally
        {
            loading.Value = outer;
        }
    }

    /// <summary>
    /// Brings the plain values into their ranges, then repairs the twelve models in their fixed order (the day
    /// record repaired itself first).
    /// </summary>
    public void CheckData()
    {
        CheckValues();
        freeHeroPrefs.CheckData();
        decorPrefs.CheckData();
        TutorialPrefs.CheckData();
        RemotePrefs.CheckData();
        SpinPrefs.CheckData();
        AchievementPrefs.CheckData();
        LoginDataPrefs.CheckData();
        QuestPrefs.CheckData();
        GameInfoPrefs.CheckData();
        JoinHeroPrefs.CheckData();
        DragRopePrefs.CheckData();
        PetDataPrefs.CheckData();
    }

    /// <summary>
    /// Every plain value within what the game can show and use: switches 0 or 1, balances not below 0, ids that
    /// name a language or a hero (else the default), the stage within the stages, slots and flags within their
    /// states. The rated key, which nothing reads, stays as stored.
    /// </summary>
    private void CheckValues()
    {
        key_music = StoredRange.Clamp(key_music, 0, 1, "key_music");
        key_sound = StoredRange.Clamp(key_sound, 0, 1, "key_sound");
        key_language = StoredRange.Within(key_language, -1, Data.nameLanguage.Count - 1, -1, "key_language");
        key_stage = StoredRange.Clamp(key_stage, 0, StoredRange.UpTo(Tables.LevelMap.Count), "key_stage");
        key_heart = StoredRange.Clamp(key_heart, 0, int.MaxValue, "key_heart");
        totalCoin = StoredRange.Clamp(totalCoin, 0, int.MaxValue, "totalCoin");
        totalGem = StoredRange.Clamp(totalGem, 0, int.MaxValue, "totalGem");
        idHero = StoredRange.Within(idHero, 0, Math.Max(Math.Min(unlockHero.Length, Tables.Soldier.Count), 1) - 1, 0, "idHero");
        saveDay = StoredRange.Clamp(saveDay, 0, 366, "saveDay");
        tutorialMain = StoredRange.Clamp(tutorialMain, -2, 2, "tutorialMain");
        StoredRange.Clamp(bonusDailyRewards, 0, 2, "bonusDailyRewards");
        StoredRange.Clamp(unlockHero, 0, int.MaxValue, "unlockHero");
        StoredRange.Clamp(watchVideosHero, 0, int.MaxValue, "watchVideosHero");
        StoredRange.Clamp(tutorialMode, 0, 1, "tutorialMode");
    }

    /// <summary>Writes every key of the state and has the store put it on disk at once.</summary>
    public void SaveGame()
    {
        var store = Preferences.Store;
        store.SetString(DataKeys.DayPrefs, PrefsJson.Write(DayPrefs));
        for (var i = 0; i < IntKeys.Length; i++) store.SetInt(IntKeys[i], IntField(i));
        PrefsIntArray.Write(store, "bonusDailyRewards", bonusDailyRewards);
        PrefsIntArray.Write(store, "unlockHero", unlockHero);
        PrefsIntArray.Write(store, "tutorialMode", tutorialMode);
        PrefsIntArray.Write(store, "watchVideosHero", watchVideosHero);
        store.SetString("saveTimeCooldownHeart", saveTimeCooldownHeart);
        store.SetString(DataKeys.FreeHeroPrefs, PrefsJson.Write(freeHeroPrefs));
        store.SetString(DataKeys.DecorPrefs, PrefsJson.Write(decorPrefs));
        store.SetString(DataKeys.TutorialPrefs, PrefsJson.Write(TutorialPrefs));
        store.SetString(DataKeys.RemotePrefs, PrefsJson.Write(RemotePrefs));
        store.SetString(DataKeys.SpinPrefs, PrefsJson.Write(SpinPrefs));
        store.SetString(DataKeys.AchievementPrefs, PrefsJson.Write(AchievementPrefs));
        store.SetString(DataKeys.LoginDataPrefs, PrefsJson.Write(LoginDataPrefs));
        store.SetString(DataKeys.QuestPrefs, PrefsJson.Write(QuestPrefs));
        store.SetString(DataKeys.GameInfoPrefs, PrefsJson.Write(GameInfoPrefs));
        store.SetString(DataKeys.JoinHeroPrefs, PrefsJson.Write(JoinHeroPrefs));
        store.SetString(DataKeys.DragRopePrefs, PrefsJson.Write(DragRopePrefs));
        store.SetString(DataKeys.PetDataPrefs, PrefsJson.Write(PetDataPrefs));
        // The host may stop stepping frames once paused or quitting, so the frame's store step can't be awaited.
        store.Save();
    }

    /// <summary>A stored model, or null when the text is missing, empty or unreadable (which is logged).</summary>
    private static T? ReadModel<T>(PreferenceStore store, string key) where T : BasePrefs
    {
        var model = PrefsJson.Read<T>(store.GetString(key), out var error);
        if (error is not null) Log.Warning($"The stored {key} could not be read ({error}); its default is used.");
        return model;
    }

    /// <summary>A stored array; null when the key is missing or its text is not Base64 (which is logged).</summary>
    private static int[]? ReadArray(PreferenceStore store, string key) =>
        store.HasKey(key) ? PrefsIntArray.Decode(key, store.GetString(key)) : null;

    /// <summary>The array lengthened with zeros to at least the length; never shortened.</summary>
    private static int[] PadTo(int[] values, int length)
    {
        if (values.Length >= length) return values;
        var padded = new int[length];
        values.CopyTo(padded, 0);
        return padded;
    }
}
