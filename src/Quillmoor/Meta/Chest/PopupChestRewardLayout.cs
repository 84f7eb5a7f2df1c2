using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The chest's popup: rays behind the chest on a tan well, the prize rising out of it, a gold video button with
/// its multiplier and, later, a plain claim button beneath.
/// </summary>
public static class PopupChestRewardLayout
{
    public const string FigurePath = "chest";

    public static SceneObject Build()
    {
        var popup = new PopupChestReward();
        var window = KitWindow.Make(nameof(PopupChestReward), 900, 1180, "Chest/Title", y: 40);
        if (KitArt.Find("ui/glow-rays") is { } rays)
            window.Body.Add(new SceneObject("Rays") { RectTransform.At(0, 190, 760, 760), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.5f) } });
        window.Body.Add(new SceneObject("Well") { RectTransform.At(0, 200, 640, 500), KitArt.Sliced("ui/slot", KitStyle.Tan, 40) });
        var chest = new SkeletonGraphic { DataPath = FigurePath, Scale = 1.5f };
        popup.anim = chest;
        // The figure stands on its rectangle's middle: it is raised so that the chest sits in the well, not on its rim.
        window.Body.Add(new SceneObject("Chest") { RectTransform.At(0, 300, 420, 360), chest });

        var start = new SceneObject("Pos_1") { RectTransform.At(0, 230, 10, 10) };
        var end = new SceneObject("Pos_2") { RectTransform.At(0, 430, 10, 10) };
        window.Body.Add(start);
        window.Body.Add(end);
        popup.tf_Pos_1 = start.Transform;
        popup.tf_Pos_2 = end.Transform;
        var gold = new SceneObject("Gold") { RectTransform.At(-60, 0, 120, 120), KitArt.Picture("icons/coin", KitStyle.Gold) };
        var gem = new SceneObject("Gem") { RectTransform.At(-60, 0, 120, 120), KitArt.Picture("icons/gem", KitStyle.Blue) };
        var amount = KitText.Bold("Amount", RectTransform.At(70, 0, 180, 96), 80);
        var reward = new SceneObject("Reward") { RectTransform.At(0, 430, 320, 130), gold, gem, amount };
        window.Body.Add(reward);
        popup.tfReward = reward.Transform;
        popup.objImageGold = gold;
        popup.objImageGem = gem;
        popup.txtReward = amount.GetComponent<Label>();
        popup.objReward = reward;

        var video = KitButton.Make("ButtonVideo", KitColor.Gold, PopupLooks.BottomButton(520, 160, 0, 250), popup.ButtonVideo, text: "x10", icon: "icons/video");
        popup.txtBonusReward = video.Transform.Find("Label")?.SceneObject.GetComponent<Label>();
        window.Panel.Add(video);
        var claim = KitButton.Make("ButtonClaim", KitColor.Green, PopupLooks.BottomButton(380, 140, 0, 70), popup.ButtonClaim, term: "Chest/Claim");
        popup.objButtonClaim = claim;
        window.Panel.Add(claim);
        return PopupLooks.Animated(popup, window).SceneObject;
    }
}
