namespace Quillmoor.Core;

/// <summary>
/// The remote ad settings. The fetch writes them from a worker thread without a lock; each is one int, read
/// and written whole, so the main thread sees the old or the new value of each.
/// </summary>
public sealed class RemotePrefs : BasePrefs
{
    public volatile int show_ad_full;
    public volatile int show_ad_full_020;
    public volatile int level_show_ad_full;
    public volatile int time_show_interstitial;
    public volatile int level_ab;
    public volatile int levelShowAdsReplay = 1;
    public volatile int level_ab_show_ads_full;

    public RemotePrefs() { }

    public RemotePrefs(int show_ad_full, int show_ad_full_020, int level_show_ad_full, int time_show_interstitial, int level_ab,
        int levelShowAdsReplay, int level_ab_show_ads_full)
    {
        this.show_ad_full = show_ad_full;
        this.show_ad_full_020 = show_ad_full_020;
        this.level_show_ad_full = level_show_ad_full;
        this.time_show_interstitial = time_show_interstitial;
        this.level_ab = level_ab;
        this.levelShowAdsReplay = levelShowAdsReplay;
        this.level_ab_show_ads_full = level_ab_show_ads_full;
    }
}
