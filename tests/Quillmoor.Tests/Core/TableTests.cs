/*
 * Checks the shipped tables as DataConnector hands them out, and what their lookups do with keys
 * they lack. A failed lookup does not throw: it logs an error and returns a fallback entry, so the
 * tests read the run's error log along with the result. Two tests build small models by hand to
 * reach such cases, and one plays through sixty stages of income to hold the prices to a steady
 * pace.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core;

public sealed class TableTests
{
    [Fact]
    public void The_shipped_tables_load_whole_and_hold_the_game_content()
    {
        using var run = CoreRun.Start();
        var c = DataConnector.Instance;
        // Read before the lookups below, so that an error here comes from loading and not from a
        // fallback.
        Assert.Empty(run.Run.Log.Errors);
        Assert.Equal(28, c.DB_Soldier!.Count);
        Assert.Equal([HeroRewardType.DailyReward, HeroRewardType.DailyReward], [c.DB_Soldier.GetModel(8).heroRewardType, c.DB_Soldier.GetModel(22).heroRewardType]);
        // Each price kind from 0 to 3 has to be used by at least one hero, and the next line asks
        // the same of the reward types, so a new enum value without a hero fails here.
        Assert.Equal([0, 1, 2, 3], c.DB_Soldier.soldier.Values.Select(h => h.typePriceAllHero).Distinct().Order());
        Assert.Equal(Enum.GetValues<HeroRewardType>(), c.DB_Soldier.soldier.Values.Select(h => h.heroRewardType).Distinct().Order());
        Assert.Equal(3, c.DB_Pet!.Count);
        Assert.All(Enum.GetValues<RoomType>(), r => Assert.Equal(5, c.DB_Decor!.Count(r)));
        Assert.All(c.DB_Decor!.room_3.Values, g => Assert.Equal(3, g.currencyModels.Count));
        Assert.Equal(6, c.DB_Achievement!.Count);
        Assert.All(Enumerable.Range(0, 6), k => Assert.True(c.DB_Achievement.AchievementCount(k) >= 5));
        Assert.Equal((6, 3), (c.DB_Quest!.Count, c.DB_Quest.numberQuestBox));
        Assert.False(c.DB_Config!.isTest);
        foreach (var table in (DB_Base?[])[c.DB_LevelMap, c.DB_LevelMap_1, c.DB_LevelMap_2, c.DB_MapFindHome, c.DB_MapRescue, c.DB_MapTower, c.DB_MapTrapBoss, c.DB_MapJoinHero, c.DB_MapDragRope])
            Assert.True(table!.CheckDatabase());
    }

    /// <summary>
    /// With 10 coins a win, 1 gem a first clear and no video, buying the cheapest thing on sale whenever
    /// possible should bring something new about every five stages.
    /// </summary>
    [Fact]
    public void The_prices_let_something_new_be_bought_about_every_five_stages()
    {
        using var run = CoreRun.Start();
        var c = DataConnector.Instance;
        // Holds the one-off purchases as bare prices. Heroes of the other two price kinds are left
        // out because they cannot be bought with coins or gems in this simulation.
        var offers = new List<CurrencyModel>();
        foreach (var h in c.DB_Soldier!.soldier.Values)
            if (h.typePriceAllHero is 0 or 1) offers.Add(new(h.typePriceAllHero == 0 ? CurrencyType.Coin : CurrencyType.Gem, h.priceAllHero));
        foreach (var pet in c.DB_Pet!.pets.Values)
            if (pet.rewardState != RewardState.CLAIMED) offers.Add(new(pet.GetReward().rewardType, pet.GetReward().number));
        // Each decor group becomes a queue because its steps are bought in order: only the front
        // price is on sale, and paying it uncovers the next. The queues are copies, so the tables
        // stay untouched.
        var groups = c.DB_Decor!.room_1.Values.Concat(c.DB_Decor.room_2.Values).Concat(c.DB_Decor.room_3.Values).Select(g => new Queue<CurrencyModel>(g.currencyModels)).ToList();
        var (coins, gems, bought) = (0, 0, 0);
        for (var stage = 1; stage <= 60; stage++)
        {
            (coins, gems) = (coins + 10, gems + 1);
            // Sorting goes by the bare number across both currencies, so a price of 3 gems is
            // taken before one of 10 coins. Ties keep list order, which puts heroes and pets ahead
            // of decor.
            var affordable = offers.Concat(groups.Where(q => q.Count > 0).Select(q => q.Peek()))
                .Where(p => p.currencyType == CurrencyType.Coin ? p.number <= coins : p.number <= gems).OrderBy(p => p.number).ToList();
            // Nothing is affordable, so the stage passes and the money is carried over.
            if (affordable.Count == 0) continue;
            var pick = affordable[0];
            // Prices compare by value, so an equal price stands for the item. If no offer matches,
            // the price came from the front of a group. Either way exactly one item leaves the
            // sale.
            if (!offers.Remove(pick)) groups.First(q => q.Count > 0 && q.Peek() == pick).Dequeue();
            if (pick.currencyType == CurrencyType.Coin) coins -= pick.number;
            else gems -= pick.number;
            bought++;
        }
        // The range allows 9 to 17 purchases in 60 stages: 60/17 is about 3.53 and 60/9 about
        // 6.67. With no purchase the division gives infinity and fails.
        Assert.InRange(60 / (double)bought, 3.5, 7);
    }

    [Fact]
    public void A_missing_key_logs_an_error_and_gives_the_first_row()
    {
        using var run = CoreRun.Start();
        var c = DataConnector.Instance;
        // The lookups are delegates, so they run later in the loop, while the expected rows are
        // fetched right here with valid keys. The empty log checked below confirms that fetching
        // them caused no error.
        var cases = new (Func<object> Lookup, object Expected, string Log)[]
        {
            (() => c.DB_LevelMap!.GetModel(c.DB_LevelMap.Count), c.DB_LevelMap!.GetModel(0), "DB_LevelMap"),
            (() => c.DB_Soldier!.GetModel(-1), c.DB_Soldier!.GetModel(0), "DB_Soldier"),
            (() => c.DB_Decor!.GetModel(9, RoomType.Room_2), c.DB_Decor!.GetModel(0, RoomType.Room_2), "Cant Find DB_Decor"),
            (() => c.DB_Decor!.GetModel(1, (RoomType)3), c.DB_Decor!.GetModel(1, RoomType.Room_1), "Missing Room after getmodel"),
            (() => c.DB_Achievement!.GetModel(2, 9), c.DB_Achievement!.GetModel(0, 0), "Cant Find DB_Achievement"),
            (() => c.DB_Quest!.GetModel(8, 0), c.DB_Quest!.GetModel(0, 0), "Cant Find DB_Quest"),
            (() => c.DB_MapTower!.GetModel(c.DB_MapTower.Count), c.DB_MapTower!.GetModel(0), "Cant Find Tower"),
            (() => DataController.Instance.GetStageFindHomeByID(c.DB_MapFindHome!.Count), c.DB_MapFindHome!.GetModel(0), "Cant Find db_FindHome"),
        };
        Assert.Empty(run.Run.Log.Errors);
        foreach (var (lookup, expected, log) in cases)
        {
            // Cleared for each case, so Assert.Single proves that one lookup logs exactly one
            // error.
            run.Run.Log.ClearErrors();
            Assert.Same(expected, lookup());
            Assert.Contains(log, Assert.Single(run.Run.Log.Errors), StringComparison.Ordinal);
        }
        Assert.Equal(5, c.DB_Decor.Count((RoomType)3));
    }

    [Fact]
    public void Price_and_reward_lookups_fall_back_to_their_first_entry_or_one_coin()
    {
        using var run = CoreRun.Start();
        var group = new DB_Decor_Model { currencyModels = [new(CurrencyType.Coin, 40), new(CurrencyType.Gem, 5)] };
        // Index 2 is just past the end of a list of two, so the first price comes back. The pet
        // model below has no rewards at all and answers with one coin, so the caller still gets
        // something to grant.
        Assert.Equal(new CurrencyModel(CurrencyType.Coin, 40), group.GetCurrencyModel(2));
        Assert.Equal(new RewardInfo(CurrencyType.Coin, 1), new DB_Pet_Model().GetReward());
        Assert.Equal(["Out of lst", "Can not find Reward Info"], run.Run.Log.Errors);
    }

    [Fact]
    public void A_connector_keeps_a_table_its_scene_set_and_switches_the_stage_order_only_for_1()
    {
        using var run = CoreRun.Start();
        var preset = new DB_Soldier();
        // The table is set before the connector joins the scene. Loading fills in the pets, which
        // were left unset, but must not replace the preset heroes.
        run.Run.Scenes.Active.Add(new SceneObject("Tables") { new DataConnector { DB_Soldier = preset } });
        var c = DataConnector.Instance;
        Assert.Same(preset, c.DB_Soldier);
        Assert.NotNull(c.DB_Pet);
        var first = c.DB_LevelMap;
        c.LoadLevel_1(2);
        Assert.Same(first, c.DB_LevelMap);
        c.LoadLevel_1(1);
        Assert.Same(c.DB_LevelMap_1, c.DB_LevelMap);
        // The switch is one way: after 1 has put DB_LevelMap_1 in place, 0 does not bring the
        // earlier order back.
        c.LoadLevel_1(0);
        Assert.Same(c.DB_LevelMap_1, c.DB_LevelMap);
    }

    [Fact]
    public void Merge_boards_find_their_nodes_with_fallbacks_and_sum_their_numbers()
    {
        using var run = CoreRun.Start();
        // A single row under key 0 leaves other rows missing. The numbers add up to 1 + 2 + 3 = 6,
        // with the wall and hidden nodes adding nothing.
        var level = new DB_MapJoinHero_Model(0, new()
        {
            [0] = [new() { number = 1 }, new() { number = 2 }, new() { nodeJoinHeroType = NodeJoinHeroType.wall }, new() { nodeJoinHeroType = NodeJoinHeroType.hide }, new() { number = 3 }],
        });
        Assert.Equal(6, level.GetHeroHP());
        // The arguments are column, then row. Column 7 is missing, so the row's first node is
        // returned; below, row 4 is missing, so row 0 stands in and column 1 still counts.
        Assert.Same(level.rows[0][0], level.GetModel(7, 0));
        Assert.Same(level.rows[0][1], level.GetModel(1, 4));
        Assert.Equal(["Cant Find NodeHero_Model In List", "Cant Find NodeHero_Model"], run.Run.Log.Errors);
    }
}
