using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A group's star timer, ready to be placed: a small dark card with the stars so far, the countdown over a
/// filling bar, and the claim text that takes its place when the time is up. The whole card is the claim button.
/// </summary>
public static class TimeCoolDownZonesLayout
{
    public static SceneObject Build()
    {
        var widget = new TimeCoolDown_Zones();
        var button = new Game.UI.UIButton();
        button.OnClick.Add(widget.ButtonClaim);
        var bg = new SceneObject("Background") { RectTransform.Fill(), KitArt.Sliced("ui/panel-dark", KitStyle.PillBack, 30) };
        var reward = new Image { PreserveAspect = true, RaycastTarget = false };
        bg.Add(new SceneObject("Star") { RectTransform.At(50, 22, 64, 64, anchorX: 0), reward });
        var amount = KitText.Bold("Reward", RectTransform.At(140, 22, 90, 60, anchorX: 0), 48, text: "0");
        bg.Add(amount);
        var fill = new Image { Sprite = KitArt.Find("ui/bar-fill"), Color = KitStyle.Gold, Type = ImageType.Filled, FillAmount = 0, RaycastTarget = false };
        var bar = new SceneObject("Bar")
        {
            RectTransform.At(0, -38, 280, 40),
            KitArt.Sliced("ui/bar-back", KitStyle.Night, 20),
            new SceneObject("Fill") { RectTransform.Fill(6), fill },
        };
        bg.Add(bar);
        var time = KitText.Bold("Time", RectTransform.At(60, 22, 160, 56), 42, text: "05:00:00");
        bg.Add(time);
        var claim = KitText.Bold("Claim", RectTransform.At(60, 22, 160, 56), 44, DecorTerms.Claim);
        bg.Add(claim);
        widget.bgActive = bg;
        widget.imgReward = reward;
        widget.txtReward = amount.GetComponent<Label>();
        widget.txtTime = time.GetComponent<Label>();
        widget.objTextClaim = claim;
        widget.imgBar = fill;
        claim.SetActive(false);
        return new SceneObject("TimeCoolDown_Zones") { RectTransform.At(0, 0, 320, 150), new Image { Color = Color.Clear }, button, widget, bg };
    }
}
