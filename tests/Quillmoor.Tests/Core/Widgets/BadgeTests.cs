/*
 * Tests when the red-dot badges light up and go out. Buttons boots the game and registers a Menu
 * scene with one button per badge, but leaves loading to the test, so the state a badge reads when
 * first shown can be set beforehand. After that a badge is told to look again through
 * OnShowDotNotifi, dispatched by the test with a channel key or sent by a currency credit.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Widgets;

public sealed class BadgeTests
{
    private static GameDriver Buttons(params DotBase[] badges)
    {
        var d = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        d.Run.Scenes.Register("Menu", s =>
        {
            var canvas = new SceneObject("Canvas") { new Canvas() };
            for (var i = 0; i < badges.Length; i++)
                canvas.Add(new SceneObject($"Button {i}") { RectTransform.At(0, i * 200, 150, 150), CounterLayouts.RedDot(badges[i]) });
            s.Add(canvas);
        });
        return d;
    }

    [Fact]
    public void A_badge_checks_itself_when_shown_and_only_answers_its_own_channel()
    {
        var spin = new Dot_Spin();
        using var d = Buttons(spin);
        GameManager.Instance.SpinPrefs.isFree = true;
        d.Run.Scenes.LoadNow("Menu");
        Assert.True(spin.objDot!.ActiveSelf);

        GameManager.Instance.SpinPrefs.isFree = false;
        // The spin is no longer free, yet the dot stays lit: neither the quest key nor even the
        // "all" key makes this badge look again. Only its own key does.
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.quest);
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.all);
        Assert.True(spin.objDot.ActiveSelf);
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.spin);
        Assert.False(spin.objDot.ActiveSelf);
    }

    /// <summary>Room 1 with two groups: the first's next variant costs 50 coins or 5 gems, the second's 1 coin.</summary>
    private static void DecorFixture(GameRun run, CurrencyType firstPrice)
    {
        var decor = new DB_Decor();
        // The first variant costs one coin and will be marked as claimed, so a badge that still
        // weighed it would light up wrongly.
        decor.room_1[0] = new DB_Decor_Model { currencyModels = [new(CurrencyType.Coin, 1), new(firstPrice, firstPrice == CurrencyType.Coin ? 50 : 5)] };
        // This one-coin piece is a decoy. With 49 coins, or with 1000 coins against a gem price,
        // it could be bought, yet the badge must stay dark.
        decor.room_1[1] = new DB_Decor_Model { currencyModels = [new(CurrencyType.Coin, 1)] };
        Assets.Registry.Register(TableAssets.ResourcePath(nameof(DB_Decor)), decor);
    }

    /// <summary>
    /// The rows sit on both sides of the price, and having exactly enough counts as enough.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Coin, 49, 0, false)]
    [InlineData(CurrencyType.Coin, 50, 0, true)]
    [InlineData(CurrencyType.Gem, 1000, 4, false)]
    [InlineData(CurrencyType.Gem, 0, 5, true)]
    public void The_decor_badge_weighs_only_the_next_piece_on_sale_after_each_credit(CurrencyType price, int coins, int gems, bool lit)
    {
        var decor = new Dot_Decor();
        using var d = Buttons(decor);
        DecorFixture(d.Run, price);
        var state = GameManager.Instance;
        state.decorPrefs = DecorPrefs.Default();
        // Claiming variant 0 makes variant 1, the one with the price under test, the next on sale.
        state.decorPrefs.decorPrefs_Items_Room_1[0].rewardStates[0] = RewardState.CLAIMED;
        d.Run.Scenes.LoadNow("Menu");
        Assert.False(decor.objDot!.ActiveSelf);
        // One coin short, because the credit below adds it back: 49 becomes 50, and the row with 0
        // coins starts at -1.
        state.totalCoin = coins - 1;
        state.totalGem = gems;
        // A credit of one coin sends the decor channel, as every coin or gem credit does.
        state.AddCurrency(new RewardInfo(CurrencyType.Coin, 1));
        Assert.Equal(lit, decor.objDot.ActiveSelf);
    }
}
