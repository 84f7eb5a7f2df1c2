using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>A popup that offers a rewarded video; its video button reports true to the caller. Nothing opens it yet.</summary>
public sealed class PopupAdsReward : BasePopup<PopupAdsReward>
{
    public enum AdsType
    {
        popup = 0,
        video = 1,
    }

    public Action<bool>? videoEnded;
    public Label? txtVideoType;

    public static void Show(AdsType adsType, Action<bool>? videoEnded, Transform? parentPopup)
    {
        var popup = Open();
        if (parentPopup is not null) popup.Transform.SetParent(parentPopup, worldPositionStays: false);
        popup.videoEnded = videoEnded;
        Activate(popup);
        if (popup.txtVideoType is not null) popup.txtVideoType.Text = adsType.ToString();
    }

    public void ButtonVideo()
    {
        videoEnded?.Invoke(true);
        Dismiss();
    }

    public void ButtonClose() => Dismiss();
}
