using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Monkey;

/// <summary>
/// A player state to start the monkey from, made by the game's own state code: the game boots on an empty
/// data folder, the state is changed through its fields and operations, and the game saves it as it would.
/// </summary>
public sealed record MonkeySave(string Name, Action<GameManager>? Shape)
{
    /// <summary>Writes this save into the data folder.</summary>
    public void WriteTo(string dataDirectory, ManualClock clock)
    {
        if (Shape is null) return;
        using var driver = new GameDriver(new DriverOptions
        {
            Boot = QuillmoorGame.Install,
            FirstScene = QuillmoorGame.FirstScene,
            DataDirectory = dataDirectory,
            Clock = clock,
            FailOnErrors = false,
        });
        driver.Frames(2);
        var state = GameManager.Instance;
        Shape(state);
        state.SaveGame();
        driver.Run.Quit();
    }
}

/// <summary>The saves the monkey starts from, spread over the whole game.</summary>
public static class MonkeySaves
{
    public static readonly IReadOnlyList<MonkeySave> All =
    [
        new("fresh", null),
        new("second-stage", s => Reached(s, 1, coins: 40, gems: 2)),
        new("early", s => Reached(s, 5, coins: 300, gems: 5)),
        new("decor-open", s => Reached(s, 9, coins: 800, gems: 20)),
        new("mid-campaign", s =>
        {
            Reached(s, 24, coins: 2500, gems: 60);
            Heroes(s, 6);
            s.decorPrefs.UnlockRoom(RoomType.Room_2);
        }),
        new("late", s =>
        {
            Reached(s, 95, coins: 20000, gems: 400);
            Heroes(s, 16);
            s.decorPrefs.UnlockRoom(RoomType.Room_2);
            s.decorPrefs.UnlockRoom(RoomType.Room_3);
        }),
        new("last-stage", s =>
        {
            Reached(s, Tables.LevelMap.Count - 1, coins: 50000, gems: 900);
            Heroes(s, s.unlockHero.Length);
        }),
        new("all-heroes", s =>
        {
            Reached(s, 40, coins: 9000, gems: 200);
            Heroes(s, s.unlockHero.Length);
            for (var pet = 0; pet < s.PetDataPrefs.lstPet.Count; pet++) s.PetDataPrefs.lstPet[pet].rewardState = RewardState.CLAIMED;
        }),
        new("decor-bought", s =>
        {
            Reached(s, 45, coins: 30000, gems: 300);
            s.decorPrefs.UnlockRoom(RoomType.Room_2);
            s.decorPrefs.UnlockRoom(RoomType.Room_3);
            foreach (var room in new[] { RoomType.Room_1, RoomType.Room_2 })
                foreach (var group in s.decorPrefs.GetDecorPrefsItem(room))
                    while (group.Unlock()) { }
        }),
        new("broke", s =>
        {
            Reached(s, 14, coins: 0, gems: 0);
            s.key_heart = 0;
        }),
        new("daily-waiting", s =>
        {
            Reached(s, 12, coins: 120, gems: 3);
            for (var i = 0; i < s.bonusDailyRewards.Length; i++) s.bonusDailyRewards[i] = i < 3 ? 2 : 0;
            s.bonusDailyRewards[3] = 1;
            s.SpinPrefs.countRewardSpin = Data.spinReward_3;
            s.freeHeroPrefs.count = Data.maxCountFreeHero;
        }),
        new("free-hero-due", s =>
        {
            // The next win completes the free-hero count and offers a hero.
            Reached(s, 2, coins: 60, gems: 1);
            s.freeHeroPrefs.count = Data.maxCountFreeHero - 1;
        }),
    ];

    public static MonkeySave Find(string name) =>
        All.FirstOrDefault(s => s.Name == name) ?? throw new ArgumentException($"No monkey save named '{name}'.");

    /// <summary>A player who has cleared the stages before <paramref name="stage"/>, past every menu tutorial.</summary>
    private static void Reached(GameManager s, int stage, int coins, int gems)
    {
        s.key_stage = stage;
        s.totalCoin = coins;
        s.totalGem = gems;
        if (stage == 0) return;
        s.tutorialMain = 2;
        s.key_language = 0;
        for (var type = 0; type < s.tutorialMode.Length; type++)
            if (stage > 12) s.SetTutorialModeDone(type);
    }

    private static void Heroes(GameManager s, int count)
    {
        for (var id = 0; id < count && id < s.unlockHero.Length; id++)
            s.UnlockHero(null, BuyType.None, id, null, isTest: true);
    }
}
