/*
 * Builds the spin bar's object tree and wires it to a LuckySpinBar, which later sizes the fill and
 * switches the faces, coins and ticks. Build lays out the bar and calls Milestone three times;
 * each call adds a marker to the root and returns the parts that the component toggles. The
 * component joins the tree last, because its OnEnable already draws from those references.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The spin bar: a caption over it, clear of the milestones, the bar, and its three milestones standing on it
/// at three, five and eight spins, each with the face of its prize.
/// </summary>
public static class LuckySpinBarLayout
{
    private const float BarHeight = 56f;

    public static SceneObject Build(RectTransform rect)
    {
        var bar = new LuckySpinBar();
        var width = rect.SizeDelta.X;
        var root = new SceneObject("SpinBar") { rect };
        root.Add(KitText.Body("Caption", RectTransform.At(0, 100, width, 50), 40, WheelTerms.Bar));
        var fill = KitArt.Sliced("ui/bar-fill", KitStyle.Green, BarHeight / 2);
        bar.imgBar = fill;
        // The fill starts with both anchors on the left edge, and LuckySpinBar.SetFill moves the
        // right one to the filled share. The -12 size and 6 offset keep a margin of 6 all round:
        // on an 820 bar, a full fill is 808 wide.
        root.Add(new SceneObject("Bar")
        {
            RectTransform.At(0, -60, width, BarHeight),
            KitArt.Sliced("ui/bar-back", KitStyle.Night, BarHeight / 2),
            new SceneObject("Fill")
            {
                new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f), SizeDelta = new Vector2(-12, -12), AnchoredPosition = new Vector2(6, 0) },
                fill,
            },
        });
        // Places the marker at its share of the width, measured from the centre: with 820, three
        // spins give -102.5 and five give 102.5. The eighths match the bar's default max, so a
        // different max would part the markers from the fill.
        var hero1 = Milestone(root, "Milestone_1", width * (3 / 8f - 0.5f), 3, bar.goldReward_1, out var coins1, out bar.objDone[0]);
        var hero2 = Milestone(root, "Milestone_2", width * (5 / 8f - 0.5f), 5, bar.goldReward_2, out var coins2, out bar.objDone[1]);
        // Pulled in 40 from the right end, so it stands slightly before the point where the fill
        // is full.
        var pet = Milestone(root, "Milestone_3", width * 0.5f - 40, 8, bar.goldReward_3, out var coins3, out bar.objDone[2], "icons/pet");
        bar.objHero_1 = hero1;
        bar.objHero_2 = hero2;
        // Found by the name Milestone gives it; if the names differ, this stays null and the
        // portrait is never updated.
        bar.imgHero_1 = hero1.Transform.Find("Picture")?.SceneObject.GetComponent<Image>();
        bar.imgHero_2 = hero2.Transform.Find("Picture")?.SceneObject.GetComponent<Image>();
        bar.objReward_1 = coins1;
        bar.objReward_2 = coins2;
        bar.objPet = pet;
        bar.imgPet = pet.Transform.Find("Picture")?.SceneObject.GetComponent<Image>();
        bar.objReward_Pet = coins3;
        var mask = new SceneObject("Mask") { RectTransform.Fill(), new Image { Color = Color.Clear } };
        bar.objMask = mask;
        root.Add(mask);
        // The hero popup opens in this transform's parent. LuckyWheelLayout replaces it with the
        // window's root transform after Build returns.
        bar.tf = root.Transform;
        root.Add(bar);
        return root;
    }

    /// <summary>
    /// A round marker on the bar with the prize's picture, the coins that replace it, a tick that covers both
    /// once it is handed out, and the spins it needs.
    /// </summary>
    private static SceneObject Milestone(SceneObject root, string name, float x, int spins, int coins, out SceneObject coinFace, out SceneObject? done, string icon = "icons/hero")
    {
        var marker = new SceneObject(name)
        {
            RectTransform.At(x, -12, 130, 130),
            new Image { Color = KitStyle.Cream, CornerRadius = 65, OutlineWidth = KitStyle.Outline, RaycastTarget = false },
        };
        var face = new SceneObject("Face") { RectTransform.Fill(), new SceneObject("Picture") { RectTransform.At(0, 4, 96, 96), KitArt.Picture(icon, KitStyle.Blue) } };
        coinFace = new SceneObject("Coins")
        {
            RectTransform.Fill(),
            new SceneObject("Icon") { RectTransform.At(0, 14, 78, 78), KitArt.Picture("icons/coin", KitStyle.Gold) },
            KitText.Bold("Amount", RectTransform.At(0, -36, 120, 46), 40, text: coins.ToString(CultureInfo.InvariantCulture)),
        };
        // Opaque and as large as the marker, so it hides whichever of face or coins is showing.
        done = new SceneObject("Done")
        {
            RectTransform.Fill(),
            new Image { Color = KitStyle.Cream, CornerRadius = 65, OutlineWidth = KitStyle.Outline, RaycastTarget = false },
            new SceneObject("Tick") { RectTransform.At(0, 4, 84, 84), KitArt.Picture("ui/check", KitStyle.Green) },
        };
        marker.Add(face);
        marker.Add(coinFace);
        marker.Add(done);
        // Added after the tick's cover, so the spin count stays readable once the prize is handed
        // out.
        marker.Add(KitPieces.Badge("Spins", RectTransform.At(0, -78, 70, 54), KitColor.Gold, spins.ToString(CultureInfo.InvariantCulture)));
        root.Add(marker);
        // Returns the face rather than the marker, so hiding it for the coins leaves the disc and
        // badge standing.
        return face;
    }
}
