using Game.UI;

namespace Quillmoor.Core;

/// <summary>An offer to skip by watching a rewarded video; the skip runs only when the video pays.</summary>
public sealed class PopupSkip : BasePopup<PopupSkip>
{
    public Action? actCallback;

    public static void Show(Action? actCallback)
    {
        var popup = Open();
        popup.actCallback = actCallback;
        Activate(popup);
    }

    public void ButtonVideo() => Services.AdsVideoController.ShowRewarded(PlacementKeys.skip, OnRewarded, null);

    public void ButtonClose() => Dismiss();

    private void OnRewarded()
    {
        if (actCallback is null) return;
        actCallback();
        Dismiss();
    }
}
