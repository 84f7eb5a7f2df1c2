using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The one rewarded request of the run, and the interstitial state beside it. A request writes the code, the
/// slot its code uses and the anchor (or the code and the callback); every other slot keeps what an earlier
/// request stored. Nothing clears it: the next request replaces it.
/// </summary>
internal sealed class PendingVideo
{
    private static readonly RunStatic<PendingVideo> current = new(() => new PendingVideo());

    public static PendingVideo Current => current.Value;

    public int type;
    public Transform? pointParent;
    public readonly Component?[] screens = new Component?[Enum.GetValues<RewardScreen>().Length];
    public Action? videoCallBack;
    /// <summary>What the callback belongs to, when the caller said: once it is gone the callback isn't run.</summary>
    public Transform? callbackOwner;
    public IInterstitialWaiter? showUIWinLose;
    public int loadInterstitialCount;

    public Component? Screen(RewardScreen slot) => screens[(int)slot];

    public void SetScreen(RewardScreen slot, Component screen) => screens[(int)slot] = screen;
}

/// <summary>A display told when the interstitial it asked for closes.</summary>
public interface IInterstitialWaiter
{
    void AdsSuccess();
}
