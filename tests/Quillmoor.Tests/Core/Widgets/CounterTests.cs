/*
 * Tests the heart, coin, gem and star counters against the totals held by GameManager. Menu boots
 * the game, registers a scene with the four counters on one canvas, sets the totals and only then
 * loads it. Tests then change totals through GameManager or dispatch OnStarChanged, and read the
 * label text back with Shown. The counters differ in how they catch up after being hidden, and the
 * star counter also animates towards a new total.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.Widgets;

public sealed class CounterTests
{
    private static GameDriver Menu(out SceneObject canvas)
    {
        var d = new GameDriver(new DriverOptions { Boot = QuillmoorGame.Install });
        var root = new SceneObject("Canvas")
        {
            new Canvas(),
            CounterLayouts.Heart(0, -70),
            CounterLayouts.Coin(260, -70),
            CounterLayouts.Gem(520, -70),
            CounterLayouts.Star(780, -70),
        };
        d.Run.Scenes.Register("Menu", s =>
        {
            s.Add(new SceneObject("Main Camera") { new Camera() }.At(0, 0, -10));
            s.Add(root);
        });
        var state = GameManager.Instance;
        // These fields are set directly, before loading, so that the counters find the values when
        // they are first shown.
        state.totalCoin = 100;
        state.totalGem = 7;
        state.key_heart = 3;
        state.GameInfoPrefs.star = 20;
        d.Run.Scenes.LoadNow("Menu");
        d.Frames(1);
        canvas = root;
        return d;
    }

    /// <summary>
    /// Relies on each counter having a child called "Number" with a Label; if either is missing,
    /// the test ends in an exception.
    /// </summary>
    private static string Shown(SceneObject canvas, string counter) =>
        canvas.Transform.Find($"{counter}/Number")!.SceneObject.GetComponent<Label>()!.Text;

    [Fact]
    public void Counters_show_the_totals_and_follow_their_events()
    {
        using var d = Menu(out var canvas);
        Assert.Equal(["3", "100", "7", "20"], [Shown(canvas, "Heart"), Shown(canvas, "Coin"), Shown(canvas, "Gem"), Shown(canvas, "Star")]);
        var state = GameManager.Instance;
        state.AddCurrency(new RewardInfo(CurrencyType.Coin, 25));
        state.SubGem(2);
        state.SubHeart(1);
        // No frame is stepped after the changes, so the labels must be rewritten within the calls
        // themselves: 3 - 1, 100 + 25 and 7 - 2.
        Assert.Equal(["2", "125", "5"], [Shown(canvas, "Heart"), Shown(canvas, "Coin"), Shown(canvas, "Gem")]);
    }

    [Fact]
    public void A_hidden_coin_counter_misses_changes_while_hearts_and_stars_read_afresh_when_shown()
    {
        using var d = Menu(out var canvas);
        foreach (var name in (string[])["Heart", "Coin", "Star"]) canvas.Transform.Find(name)!.SceneObject.SetActive(false);
        var state = GameManager.Instance;
        state.AddCurrency(new RewardInfo(CurrencyType.Coin, 50));
        state.AddCurrency(new RewardInfo(CurrencyType.Heart, 2));
        // Set without any event, so only a fresh read on showing can bring 31 to the label.
        state.GameInfoPrefs.star = 31;
        foreach (var name in (string[])["Heart", "Coin", "Star"]) canvas.Transform.Find(name)!.SceneObject.SetActive(true);
        // The coin label still says 100 although the total is now 150.
        Assert.Equal(["5", "100", "31"], [Shown(canvas, "Heart"), Shown(canvas, "Coin"), Shown(canvas, "Star")]);
        state.AddCurrency(new RewardInfo(CurrencyType.Coin, 1));
        // The next credit shows the whole total, 100 + 50 + 1, so the missed change is made good
        // and not lost.
        Assert.Equal("151", Shown(canvas, "Coin"));
    }

    [Fact]
    public void The_star_counter_swells_and_counts_up_and_a_second_total_starts_from_what_is_shown()
    {
        using var d = Menu(out var canvas);
        var star = canvas.Transform.Find("Star")!.SceneObject.GetComponent<StarValidate>()!;
        var label = canvas.Transform.Find("Star/Number")!;
        // The value sent is the new total, not an amount to add: the count goes from 20 towards
        // 40.
        Server.Get<Quillmoor.Core.OnStarChanged>().Dispatch(40);
        d.Seconds(0.15f);
        Assert.Equal(1.2f, label.LocalScale.X, 3);
        var midway = star.CurrencyFake;
        Assert.InRange(midway, 21, 39);
        Server.Get<Quillmoor.Core.OnStarChanged>().Dispatch(60);
        d.Frames(1);
        // A count restarted from 20 would fall below the midway value here, so this shows that the
        // second one carries on from the number on screen.
        Assert.InRange(star.CurrencyFake, midway, 59);
        d.Seconds(0.7f);
        Assert.Equal(60, star.CurrencyFake);
        Assert.Equal("60", Shown(canvas, "Star"));
        Assert.Equal(1f, label.LocalScale.X, 3);
    }

    [Fact]
    public void The_star_counter_shown_last_is_where_stars_fly()
    {
        using var d = Menu(out var canvas);
        var spawner = GameSpawner.Instance;
        var icon = canvas.Transform.Find("Star/Icon");
        var star = canvas.Transform.Find("Star")!.SceneObject;
        star.SetActive(false);
        // Loading the scene may already have set this, so it is cleared to prove that showing the
        // counter again fills it.
        spawner.starPos = null;
        star.SetActive(true);
        Assert.Same(icon, spawner.starPos);
    }
}
