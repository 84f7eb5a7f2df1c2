/*
 * Builds the row objects that the two tabs of the quests window list. Both templates go through
 * the same Build, which lays out the card, wires the buttons to the given row component and fills
 * the fields of QuestRow. The texts, icons and state come later, when the row's Init calls Show.
 */
using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The rows of both tabs: a cream card with the category's icon on a gold badge, the title over a progress
/// bar, the first reward in a slot, and at the right end the Go button, the Claim button or the tick.
/// </summary>
public static class QuestRowLayout
{
    public const float Width = 860f;
    public const float Height = 210f;

    /// <summary>
    /// The factory creates a new component on each call, so no two built rows share state.
    /// </summary>
    public static readonly Template Quest = new("Popups/PopupQuest/ItemQuest", () => Build(new ItemQuest()));
    public static readonly Template Achievement = new("Popups/PopupQuest/ItemAchievement", () => Build(new ItemAchievement()));

    /// <summary>
    /// The row decides only the button handlers and the object's name; the layout is the same for
    /// both kinds.
    /// </summary>
    private static SceneObject Build(QuestRow row)
    {
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        var rewardIcon = new Image { PreserveAspect = true, RaycastTarget = false };
        var name = KitText.Body("Name", new RectTransform
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(0, 1),
            Pivot = new Vector2(0, 0.5f),
            AnchoredPosition = new Vector2(200, -56),
            SizeDelta = new Vector2(400, 70),
        }, 46);
        name.GetComponent<Label>()!.Align = TextAlign.Left;
        // The title has a single line's height, 70, above the bar, so a long one must not wrap
        // onto it.
        name.GetComponent<Label>()!.Wrap = false;
        var bar = KitPieces.Bar("Bar", new RectTransform
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(0, 0),
            Pivot = new Vector2(0, 0.5f),
            AnchoredPosition = new Vector2(200, 62),
            SizeDelta = new Vector2(260, 60),
        }, 0);
        var reward = new SceneObject("Reward")
        {
            RectTransform.At(550, 62, 150, 76, anchorX: 0, anchorY: 0),
            KitArt.Sliced("ui/slot", KitStyle.Tan, 24),
            new SceneObject("IconFrame") { RectTransform.At(-44, 0, 128, 128), new SceneObject("Icon") { RectTransform.At(0, 0, 128, 128), rewardIcon } }.Scaled(0.46f),
            KitText.Bold("Number", RectTransform.At(28, 2, 84, 60), 44),
        };
        // Go, Claim and the tick overlap at the right end; QuestRow.Show leaves one of them
        // active.
        var go = KitButton.Make("ButtonGo", KitColor.Blue, RectTransform.At(-110, 0, 180, 130, anchorX: 1), term: QuestTerms.Go);
        var claim = KitButton.Make("ButtonClaim", KitColor.Green, RectTransform.At(-110, 0, 180, 130, anchorX: 1), term: QuestTerms.Claim);
        var tick = new SceneObject("Tick") { RectTransform.At(-110, 4, 110, 110, anchorX: 1), KitArt.Picture("ui/check", KitStyle.Green) };
        // QuestRow declares no button methods, so each kind is wired by its own type; a new kind
        // of row needs a case here or its buttons do nothing.
        switch (row)
        {
            case ItemQuest quest:
                go.GetComponent<UIButton>()!.OnClick.Add(quest.ButtonGo);
                claim.GetComponent<UIButton>()!.OnClick.Add(quest.ButtonClaim);
                break;
            case ItemAchievement achievement:
                go.GetComponent<UIButton>()!.OnClick.Add(achievement.ButtonGo);
                claim.GetComponent<UIButton>()!.OnClick.Add(achievement.ButtonClaim);
                break;
        }
        row.imgIcon = icon;
        row.imgIconReward = rewardIcon;
        row.txtName = name.GetComponent<Label>();
        // The progress number is the bar's own label, found by name like the fill below; renaming
        // either child in the kit's bar breaks the build of the row.
        row.txtNumber = bar.Transform.Find("Label")!.SceneObject.GetComponent<Label>();
        row.imgBar = bar.Transform.Find("Fill")!.SceneObject.GetComponent<Image>();
        row.txtReward = reward.Transform.Find("Number")!.SceneObject.GetComponent<Label>();
        row.objGo = go;
        row.objButtonClaim = claim;
        row.objV = tick;
        return new SceneObject(row is ItemQuest ? nameof(ItemQuest) : nameof(ItemAchievement))
        {
            RectTransform.At(0, 0, Width, Height),
            KitArt.Sliced("ui/panel", KitStyle.Cream, 36),
            row,
            new SceneObject("Badge")
            {
                RectTransform.At(100, 0, 160, 160, anchorX: 0),
                KitArt.Sliced("ui/badge-gold", KitStyle.Gold, 80),
                new SceneObject("IconFrame") { RectTransform.At(0, 2, 128, 128), new SceneObject("Icon") { RectTransform.At(0, 0, 128, 128), icon } }.Scaled(0.95f),
            },
            name,
            bar,
            reward,
            go,
            claim,
            tick,
        };
    }
}
