/*
 * Builds the popup's object tree around a fresh PopupAdsReward, which comes first because the
 * window's close button and the video button are bound to its methods. The tree is handed back
 * through the window's root.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The video offer: its message, the kind of offer in small print and the gold video button.</summary>
public static class PopupAdsRewardLayout
{
    public const string TemplatePath = "Popups/PopupAdsReward";

    public static SceneObject Build()
    {
        var popup = new PopupAdsReward();
        var window = KitWindow.Make(nameof(PopupAdsReward), PopupLooks.Width, 640, "AdsReward/Title", popup.ButtonClose, KitColor.Blue);
        PopupLooks.Animated(popup, window);
        window.Body.Add(KitText.Body("Content", PopupLooks.Message(bottom: 260), 58, "AdsReward/Message"));
        // No term is given, because PopupAdsReward.Show overwrites this label with the AdsType
        // name, such as "video".
        var kind = KitText.Body("VideoType", RectTransform.At(0, 250, 400, 50, anchorY: 0), 36);
        popup.txtVideoType = kind.GetComponent<Label>();
        window.Panel.Add(kind);
        window.Panel.Add(KitButton.Make("ButtonVideo", KitColor.Gold, PopupLooks.BottomButton(460), popup.ButtonVideo, term: "AdsReward/ButtonVideo", icon: "icons/video"));
        return window.Root;
    }
}
