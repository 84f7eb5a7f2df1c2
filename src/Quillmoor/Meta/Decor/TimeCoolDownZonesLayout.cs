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
        // The star is shown at its natural size, which the holder brings down to the card's.
        var star = new SceneObject("Star") { RectTransform.At(46, 24, 64, 64, anchorX: 0), reward };
        bg.Add(new SceneObject("StarHolder") { RectTransform.At(46, 24, 10, 10, anchorX: 0), star }.Scaled(0.45f));
        star.GetComponent<RectTransform>()!.AnchoredPosition = System.Numerics.Vector2.Zero;
        var amount = KitText.Bold("Reward", RectTransform.At(118, 24, 80, 60, anchorX: 0), 48, text: "0");
        bg.Add(amount);
        var fill = new Image { Sprite = KitArt.Find("ui/bar-fill"), Color = KitStyle.Gold, Type = ImageType.Filled, FillAmount = 0, RaycastTarget = false };
        var bar = new SceneObject("Bar")
        {
            RectTransform.At(0, -38, 330, 40),
            KitArt.Sliced("ui/bar-back", KitStyle.Night, 20),
            new SceneObject("Fill") { RectTransform.Fill(6), fill },
        };
        bg.Add(bar);
        var time = KitText.Bold("Time", RectTransform.At(80, 24, 190, 56), 42, text: "05:00:00");
        bg.Add(time);
        var claim = KitText.Bold("Claim", RectTransform.At(80, 24, 190, 56), 44, DecorTerms.Claim);
        bg.Add(claim);
        widget.bgActive = bg;
        widget.imgReward = reward;
        widget.txtReward = amount.GetComponent<Label>();
        widget.txtTime = time.GetComponent<Label>();
        widget.objTextClaim = claim;
        widget.imgBar = fill;
        claim.SetActive(false);
        return new SceneObject("TimeCoolDown_Zones") { RectTransform.At(0, 0, 380, 150), new Image { Color = Color.Clear }, button, widget, bg };
    }
}
