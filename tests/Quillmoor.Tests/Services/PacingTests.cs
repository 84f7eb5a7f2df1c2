/*
 * Checks when GameController lets an interstitial or the rate prompt through. Start boots with a
 * ScriptedAdNetwork, runs a frame, sets the remote interval and then clears the calls recorded so
 * far, so network.Calls holds only what the test itself caused. Tests advance the clock with
 * d.Seconds and compare the pacer's answers. The driver comes back running, and each caller
 * disposes it.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>When interstitials and the rate prompt are due.</summary>
public sealed class PacingTests
{
    private static (GameDriver Driver, ScriptedAdNetwork Network, GameController Pacer) Start(int timeShowInterstitial)
    {
        var network = new ScriptedAdNetwork();
        var d = ServicesDriver.Start(boot: run => run.SetService<IAdNetwork>(network));
        d.Frames(1);
        GameManager.Instance.RemotePrefs.time_show_interstitial = timeShowInterstitial;
        network.Calls.Clear();
        return (d, network, GameController.Instance);
    }

    [Fact]
    public void The_time_gate_stays_shut_for_45_seconds_plus_the_interval_and_a_pass_restamps_even_with_nothing_shown()
    {
        var (d, network, pacer) = Start(timeShowInterstitial: 10);
        using var _ = d;
        // The gate opens after the start delay plus the interval, 45 + 10 = 55 seconds. This stops
        // at 54, and the later 1.1 seconds reach 55.1.
        d.Seconds(GameController.StartDelay + 9);
        pacer.OnShowAdsFull_Replay(PlacementKeys.full_home);
        Assert.False(pacer.OnShowAdsClickMain());
        d.Seconds(1.1f);
        pacer.OnShowAdsFull_Replay(PlacementKeys.full_home);     // passes; nothing is loaded, so it asks for a load
        // The pass just before restamped the time although it only asked for a load, so a call
        // right after it is refused.
        Assert.False(pacer.OnShowAdsClickMain());
        network.InterstitialReady = true;
        d.Seconds(10);
        pacer.OnShowAdsFull_Replay(PlacementKeys.full_replay_playing);
        // The refused calls left no entry: "load" comes from the first pass, and the interstitial
        // from the one a full interval later.
        Assert.Equal(["load", "interstitial full_replay_playing"], network.Calls);
    }

    [Fact]
    public void With_no_interval_every_gated_call_after_the_first_45_seconds_passes()
    {
        var (d, _, pacer) = Start(timeShowInterstitial: 0);
        // The underscore in the deconstruction is a discard, but this one is a real local that
        // disposes the driver when the test ends.
        using var _ = d;
        Assert.False(pacer.OnShowAdsClickMain());
        d.Seconds(GameController.StartDelay + 0.1f);
        Assert.True(pacer.OnShowAdsClickMain());
        Assert.True(pacer.OnShowAdsClickMain());
    }

    [Fact]
    public void The_rate_prompt_comes_on_every_fifth_win_once_stage_6_is_reached_counting_earlier_wins()
    {
        var (d, _, pacer) = Start(0);
        using var _ = d;
        GameManager.Instance.key_stage = 5;
        for (var i = 0; i < 4; i++) Assert.False(pacer.CountWinAndShowRate());
        Assert.False(pacer.CountWinAndShowRate());
        GameManager.Instance.key_stage = 6;
        // Five wins at stage 5 were refused but still counted, so the sixth win passes as soon as
        // the stage allows it. The count then starts over, which gives four refusals before the
        // next prompt.
        Assert.True(pacer.CountWinAndShowRate());
        Assert.Equal([false, false, false, false, true], Enumerable.Range(0, 5).Select(_ => pacer.CountWinAndShowRate()));
    }

    [Fact]
    public void The_counters_answer_in_their_cycles()
    {
        var (d, _, pacer) = Start(0);
        using var _ = d;
        // The answers repeat every five calls: yes, yes, no, yes, no. Twelve calls cover two full
        // rounds and the start of a third.
        Assert.Equal([true, true, false, true, false, true, true, false, true, false, true, true],
            Enumerable.Range(0, 12).Select(_ => pacer.CheckShowAdsCountWinGamePlay()));
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(_ => pacer.CheckShowAdsCountLoseGamePlay()));
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(_ => pacer.CheckShowAdsCountLoseGamePlay_JoinHero()));
        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ => pacer.ShowAdsBuyDecor()));
        Assert.True(pacer.CheckShowAdsCountWinGamePlay_JoinHero());
        Assert.True(pacer.CheckShowAdsCountWinGamePlay_DragRope());
    }

    [Fact]
    public void A_decor_purchase_counted_before_the_pacer_started_shows_at_once()
    {
        using var d = ServicesDriver.Start();
        // No frame runs between adding this pacer and asking it, so the first purchase already
        // passes. In the cycle test, where a frame has run, the first two are refused.
        var pacer = new SceneObject("Pacer").AddComponent(new GameController());
        Assert.True(pacer.ShowAdsBuyDecor());
    }
}
