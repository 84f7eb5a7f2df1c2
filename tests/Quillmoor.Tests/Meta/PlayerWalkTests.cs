using Brisvane;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;

namespace Quillmoor.Tests.Meta;

/// <summary>
/// A week of a player in the menus, by taps alone and the fake clock, one launch of the game a day on one data
/// folder: every reward the menu windows hand out, and the balances that the last launch finds.
/// </summary>
public sealed class PlayerWalkTests
{
    private const string Bar = "Popups/PopupMenuSelect/BottomBar/";
    private const string Heroes = "Popups/SystemSoldier/Panel/Body/";
    private const string RewardClaim = "Popups/PopupReward/Panel/ButtonClose";
    private const string HeroInfoUse = "Popups/PopupHeroInfo/Panel/ButtonUse";
    private const string HeroInfoClose = "Popups/PopupHeroInfo/Panel/ButtonClose";
    private const string PetInfoUse = "Popups/PopupPetInfo/Panel/ButtonUse";
    private const int BoughtHero = 3;
    private const int VideoHero = 5;
    private const int BoughtPet = 2;

    /// <summary>The game launched on a data folder (copied from the last launch) at a moment of the fake clock.</summary>
    private static GameDriver Launch(string? from, TimeSpan since, Action<GameManager>? arrange = null)
    {
        var d = new GameDriver(new DriverOptions
        {
            Boot = run =>
            {
                if (from is not null)
                    foreach (var file in Directory.GetFiles(from))
                        File.Copy(file, Path.Combine(run.Options.DataDirectory, Path.GetFileName(file)), overwrite: true);
                ((ManualClock)run.Clock).Advance(since);
                QuillmoorGame.Install(run);
                run.Scenes.Register(MetaBoot.Blank, scene => scene.Add(PopupFrameworkLayout.Manager()));
                run.Scenes.LoadNow(MetaBoot.Blank);
                arrange?.Invoke(GameManager.Instance);
            },
        });
        d.Run.Scenes.LoadNow(SceneKeys.Menu);
        d.Seconds(0.5f);
        return d;
    }

    /// <summary>Quits (which saves) and launches again, later by the given time.</summary>
    private static GameDriver Relaunch(GameDriver d, ref TimeSpan since, TimeSpan later)
    {
        d.Run.MakeCurrent();
        d.Run.Quit();
        since += later;
        var next = Launch(d.DataDirectory, since);
        d.Dispose();
        next.Run.MakeCurrent();
        return next;
    }

    private static GameManager S => GameManager.Instance;

    private static string PathOf(Component c)
    {
        var names = new List<string>();
        for (var t = c.Transform; t is not null; t = t.Parent) names.Insert(0, t.SceneObject.Name);
        return string.Join('/', names);
    }

    /// <summary>Taps the child at the path under a window, wherever the menu has put the window.</summary>
    private static void Tap(GameDriver d, Component window, string path)
    {
        ClearBanner(d);
        d.Tap(PathOf(window) + "/" + path);
        d.Frames(1);
    }

    /// <summary>
    /// A completion banner that has come on the screen in front of the popups is sent away by a tap; one that
    /// waits for room, or stands behind a popup opened after it, is left.
    /// </summary>
    private static void ClearBanner(GameDriver d)
    {
        if (PopupAchievementNotification.Instance is not { WaitsForRoom: false }) return;
        d.Seconds(1.6f);
        if (PopupAchievementNotification.Instance is { WaitsForRoom: false } banner && d.Shows(Banner)
            && ReferenceEquals(PopupManager.Instance!.OpenPopups().Last(), banner))
            d.Tap(Banner);
        d.Frames(1);
    }

    private const string Banner = "Popups/PopupAchievementNotification/Banner";

    /// <summary>Closes whatever prize popup a reward opened: the reward list, a new hero, a new pet.</summary>
    private static void ClosePrizes(GameDriver d)
    {
        for (var i = 0; i < 6; i++)
        {
            d.Seconds(0.6f);
            ClearBanner(d);
            if (d.Shows(RewardClaim)) d.Tap(RewardClaim);
            else if (d.Shows(HeroInfoClose)) d.Tap(HeroInfoClose);
            else if (d.Shows(PetInfoUse)) d.Tap(PetInfoUse);
            else if (i > 0) return;
        }
    }

    private static (long Coins, long Gems) Purse => (S.totalCoin, S.totalGem);

    [Fact]
    public void A_week_of_menu_rewards_by_taps_and_the_last_launch_finds_every_balance()
    {
        var since = TimeSpan.Zero;
        var d = Launch(null, since, s => s.tutorialMain = 2);
        try
        {
            var (coins, gems) = Purse;

            // Seven launches, a day apart: each day's slot is collected from the menu's daily button.
            for (var day = 0; day < 7; day++)
            {
                d.Tap("Canvas/ButtonDaily");
                d.Seconds(0.5f);
                Tap(d, Quillmoor.Meta.DailyReward.Instance!, "Panel/ButtonCollect");
                ClosePrizes(d);
                var prize = DailyRewards.Reward(day);
                if (DailyRewards.Hero(day) < 0)
                {
                    if (prize.rewardType == CurrencyType.Coin) coins += prize.number;
                    else gems += prize.number;
                }
                Assert.Equal((coins, gems), Purse);
                Assert.Equal(2, S.bonusDailyRewards[day]);
                Tap(d, Quillmoor.Meta.DailyReward.Instance!, "Panel/ButtonClose");
                d.Seconds(0.5f);
                d = Relaunch(d, ref since, TimeSpan.FromDays(1));
            }
            Assert.All(S.bonusDailyRewards, slot => Assert.Equal(2, slot));
            Assert.True(S.HeroUnlocked(8) && S.HeroUnlocked(22));

            // A hero bought with coins and used from its popup.
            d.Tap(Bar + "ButtonHero");
            d.Seconds(0.6f);
            var price = Tables.Soldier.GetModel(BoughtHero).priceAllHero;
            d.Tap($"{Heroes}List/Content/Coin/ItemHero {BoughtHero}/Buttons/ButtonPrice");
            d.Seconds(0.6f);
            d.Tap(HeroInfoUse);
            d.Seconds(0.6f);
            coins -= price;
            Assert.Equal((coins, gems), Purse);
            Assert.Equal(BoughtHero, S.idHero);

            // A hero earned by videos: the card counts them down and the last one unlocks it.
            var videoCard = $"{Heroes}List/Content/Video/ItemHero {VideoHero}";
            d.Drag($"{Heroes}List", new System.Numerics.Vector2(0, 300));
            d.Seconds(0.5f);
            for (var v = 0; v < Tables.Soldier.GetModel(VideoHero).maxWatchVideosHero; v++)
            {
                d.Tap(videoCard + "/Buttons/ButtonVideo");
                d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
            }
            ClosePrizes(d);
            Assert.True(S.HeroUnlocked(VideoHero));
            d.Tap(Bar + "ButtonHome");
            d.Seconds(0.6f);

            // A pet bought with gems and used from its popup.
            d.Tap(Bar + "ButtonPet");
            d.Seconds(0.6f);
            d.Tap($"Popups/PopupPet/Panel/Body/List/Content/ItemPet {BoughtPet}/ButtonPrice");
            d.Seconds(0.6f);
            d.Tap(PetInfoUse);
            d.Seconds(0.6f);
            gems -= Tables.Pet.GetModel(BoughtPet).GetReward().number;
            Assert.Equal((coins, gems), Purse);
            Assert.Equal(BoughtPet, S.PetDataPrefs.petIDSelected);
            d.Tap(Bar + "ButtonHome");
            d.Seconds(0.6f);

            // The free spin, and four hours later the free spin again; then video spins fill the spin bar.
            d.Tap("Canvas/ButtonSpin");
            d.Seconds(0.6f);
            (coins, gems) = Spin(d, "Panel/ButtonSpinFree", coins, gems);
            Assert.False(S.SpinPrefs.isFree);
            Tap(d, LuckyWheel.Instance!, "Panel/ButtonClose");
            d.Seconds(0.6f);
            ((ManualClock)d.Run.Clock).Advance(TimeSpan.FromHours(4));
            since += TimeSpan.FromHours(4);
            d.Tap("Canvas/ButtonSpin");
            d.Seconds(0.6f);
            (coins, gems) = Spin(d, "Panel/ButtonSpinFree", coins, gems);
            var heroesBefore = Owned();
            for (var v = 0; v < 8; v++) (coins, gems) = Spin(d, "Panel/ButtonSpinVideo", coins, gems);
            ClosePrizes(d);
            // The full bar gave two heroes and the octopus, and started again.
            Assert.Equal(0, S.SpinPrefs.countRewardSpin);
            Assert.True(Owned() >= heroesBefore + 2);
            Assert.True(S.PetDataPrefs.Unlocked(1));
            Assert.Equal((coins, gems), Purse);
            Tap(d, LuckyWheel.Instance!, "Panel/ButtonClose");
            d.Seconds(0.6f);

            // The day's spins and videos finish two quest kinds, whose tiers pay and fill the first box; the
            // heroes collected reach achievement steps.
            var stars = S.GameInfoPrefs.star;
            var questsBefore = Claimed(S.QuestPrefs);
            var achievementsBefore = Claimed(S.AchievementPrefs);
            d.Tap("Canvas/ButtonQuest");
            d.Seconds(0.6f);
            Tap(d, PopupQuest.Instance!, "Panel/ButtonQuest");
            ClaimAll(d, PopupQuest.Instance!.BGQuest!.lstItemQuest);
            Tap(d, PopupQuest.Instance!, "Panel/ButtonAchievement");
            ClaimAll(d, PopupQuest.Instance!.BGAchievement!.lstItemAchievements);
            Assert.All(S.QuestPrefs.lstQuestData[4].quests, q => Assert.True(q.IsClaimed()));
            Assert.All(S.QuestPrefs.lstQuestData[5].quests, q => Assert.True(q.IsClaimed()));
            Assert.True(S.QuestPrefs.lstQuestBox[0].IsClaimed());
            Assert.True(S.AchievementPrefs.lstAchievementData[5].achievements[1].IsClaimed());
            var owed = new Ledger();
            foreach (var (k, j) in Claimed(S.QuestPrefs).Except(questsBefore)) owed.Add(Tables.Quest.GetModel(k, j).rewards);
            foreach (var (k, j) in Claimed(S.AchievementPrefs).Except(achievementsBefore)) owed.Add(Tables.Achievement.GetModel(k, j).rewards);
            Assert.Equal((coins + owed.Coins, gems + owed.Gems), Purse);
            Assert.Equal(stars + owed.Stars + Data.starReward_Quest_1, S.GameInfoPrefs.star);
            Tap(d, PopupQuest.Instance!, "Panel/ButtonClose");
            d.Seconds(0.6f);

            var snapshot = (Purse, S.GameInfoPrefs.star, S.idHero, S.PetDataPrefs.petIDSelected, Owned());
            d = Relaunch(d, ref since, TimeSpan.FromMinutes(1));
            Assert.Equal(snapshot, (Purse, S.GameInfoPrefs.star, S.idHero, S.PetDataPrefs.petIDSelected, Owned()));
            Assert.True(S.HeroUnlocked(BoughtHero) && S.HeroUnlocked(VideoHero) && S.PetDataPrefs.Unlocked(BoughtPet));
            Assert.False(S.SpinPrefs.isFree);
            Assert.True(S.QuestPrefs.lstQuestBox[0].IsClaimed());
            Assert.True(S.AchievementPrefs.lstAchievementData[5].achievements[1].IsClaimed());
        }
        finally
        {
            d.Dispose();
        }
    }

    private static List<(int, int)> Claimed(QuestPrefs prefs)
    {
        var claimed = new List<(int, int)>();
        for (var k = 0; k < prefs.lstQuestData.Count; k++)
            for (var j = 0; j < prefs.lstQuestData[k].quests.Count; j++)
                if (prefs.lstQuestData[k].quests[j].IsClaimed()) claimed.Add((k, j));
        return claimed;
    }

    private static List<(int, int)> Claimed(AchievementPrefs prefs)
    {
        var claimed = new List<(int, int)>();
        for (var k = 0; k < prefs.lstAchievementData.Count; k++)
            for (var j = 0; j < prefs.lstAchievementData[k].achievements.Count; j++)
                if (prefs.lstAchievementData[k].achievements[j].IsClaimed()) claimed.Add((k, j));
        return claimed;
    }

    /// <summary>Taps the claim of every row that offers one, closing each reward, until no row offers one.</summary>
    private static void ClaimAll<T>(GameDriver d, List<T> rows) where T : QuestRow
    {
        for (var guard = 0; guard < 40; guard++)
        {
            var row = rows.Find(r => r.SceneObject.ActiveInHierarchy && r.objButtonClaim is { ActiveInHierarchy: true });
            if (row is null) return;
            ClearBanner(d);
            d.Tap(row.objButtonClaim!);
            ClosePrizes(d);
        }
        Assert.Fail("The claims never ran out.");
    }

    /// <summary>What a list of rewards adds up to, by currency.</summary>
    private sealed class Ledger
    {
        public long Coins, Gems, Stars;

        public void Add(List<RewardInfo> rewards)
        {
            foreach (var r in rewards)
            {
                if (r.rewardType == CurrencyType.Coin) Coins += r.number;
                else if (r.rewardType == CurrencyType.Gem) Gems += r.number;
                else if (r.rewardType == CurrencyType.Star) Stars += r.number;
            }
        }
    }

    private static int Owned()
    {
        var n = 0;
        foreach (var owned in S.unlockHero) n += owned == 1 ? 1 : 0;
        return n;
    }

    /// <summary>One spin from the button (a video first for the video button): it stops, pays its segment and its popups close.</summary>
    private static (long, long) Spin(GameDriver d, string button, long coins, long gems)
    {
        var wheel = LuckyWheel.Instance!;
        Tap(d, wheel, button);
        if (button.EndsWith("Video", StringComparison.Ordinal)) d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
        Assert.True(wheel.spinning);
        d.Until(() => !wheel.spinning, 15, "the spin's end");
        var hero = wheel.idLucky == WheelPrizes.HeroSegment && d.Shows(HeroInfoClose);
        var prize = WheelPrizes.Reward(wheel.idLucky);
        ClosePrizes(d);
        if (!hero)
        {
            if (prize.rewardType == CurrencyType.Coin) coins += prize.number;
            else gems += prize.number;
        }
        return (coins, gems);
    }
}
