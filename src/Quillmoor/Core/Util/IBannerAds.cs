namespace Quillmoor.Core;

/// <summary>The bottom banner of the ad service, which comes with the ads; until then the request does nothing.</summary>
public interface IBannerAds
{
    /// <summary>Loads the adaptive banner at the bottom of the screen; nothing is reported back.</summary>
    void ShowBanner();
}
