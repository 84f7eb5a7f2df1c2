using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Decides when an interstitial is worth showing and when a win should ask for a rating instead, and opens
/// the app's store page. None of its counters is saved: every run starts fresh, with the time gate shut for
/// its first 45 seconds.
/// </summary>
public sealed class GameController : SingletonDontDestroy<GameController>
{
    /// <summary>How long after the start the time gate stays shut, before the remote interval even begins.</summary>
    public const float StartDelay = 45f;

    public float currentTime;
    public int countWin;
    public int countLoseGamePlay;
    public int countWinShowAds;
    public int countLoseGamePlay_JoinHero;
    public int countWinShowAds_JoinHero;
    public int countShowAdsBuyDecor;
    public int maxCountShowAdsBuyDecor = 3;
    public string googlePlayStore = "market://details?id=";
    /// <summary>The build number the settings screen shows after the version; set on a placed object.</summary>
    public int versionCode;

    protected override void OnStart()
    {
        countShowAdsBuyDecor = maxCountShowAdsBuyDecor;
        currentTime = Time.UnscaledNow + StartDelay;
    }

    /// <summary>Shows the placement's interstitial when the time gate passes.</summary>
    public void OnShowAdsFull_Replay(string placement)
    {
        if (PassTimeGate()) AdsVideoController.ShowAdFull(placement);
    }

    /// <summary>The time gate alone; the menu shows its own interstitial on true.</summary>
    public bool OnShowAdsClickMain() => PassTimeGate();

    /// <summary>True on every fifth counted win once the player has reached stage 6; earlier wins still count.</summary>
    public bool CountWinAndShowRate()
    {
        countWin++;
        if (GameManager.Instance.key_stage < 6 || countWin < 5) return false;
        countWin = 0;
        return true;
    }

    /// <summary>True on every call: the counter resets as soon as it passes 0.</summary>
    public bool CheckShowAdsCountLoseGamePlay()
    {
        countLoseGamePlay++;
        if (countLoseGamePlay <= 0) return false;
        countLoseGamePlay = 0;
        return true;
    }

    /// <summary>True on every second replay, counted across both side modes.</summary>
    public bool CheckShowAdsCountLoseGamePlay_JoinHero()
    {
        countLoseGamePlay_JoinHero++;
        if (countLoseGamePlay_JoinHero <= 1) return false;
        countLoseGamePlay_JoinHero = 0;
        return true;
    }

    public bool CheckShowAdsCountWinGamePlay_JoinHero() => GameManager.Instance.JoinHeroPrefs.IsShowAdsFull();

    public bool CheckShowAdsCountWinGamePlay_DragRope() => GameManager.Instance.DragRopePrefs.IsShowAdsFull();

    /// <summary>True on every third purchase (at once when asked before the start step has set the countdown).</summary>
    public bool ShowAdsBuyDecor()
    {
        countShowAdsBuyDecor--;
        if (countShowAdsBuyDecor > 0) return false;
        countShowAdsBuyDecor = maxCountShowAdsBuyDecor;
        return true;
    }

    /// <summary>Over each cycle of ten calls: true, true, false, true, false, true, true, false, true, false.</summary>
    public bool CheckShowAdsCountWinGamePlay()
    {
        var n = countWinShowAds;
        countWinShowAds = n + 1;
        if (n is 0 or 1 or 3 or 5 or 6 or 8) return true;
        if (n >= 9) countWinShowAds = 0;
        return false;
    }

    /// <summary>Opens the app's page in the store; where the desktop can't, the player is shown the link.</summary>
    public void OpenStore() => Links.Open(googlePlayStore + Links.PackageId);

    public void OnUserAttemptToRate() => GameManager.Instance.GameInfoPrefs.SetRate();

    // The stamp is taken as soon as the gate passes, even when no interstitial turns out to be ready.
    private bool PassTimeGate()
    {
        var now = Time.UnscaledNow;
        if (now - currentTime < GameManager.Instance.RemotePrefs.time_show_interstitial) return false;
        currentTime = now;
        return true;
    }
}
