using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The leaderboard window: a scrolling list of rows, the first three placed beforehand with their medals, and
/// the player's own row standing apart under the list.
/// </summary>
public static class PopupRankLayout
{
    public const string TemplatePath = "Popups/PopupRank";
    public const string RowPath = "Popups/ItemRank_Normal";
    public const float RowHeight = 150f;

    /// <summary>How many rows stand in the list before the first showing.</summary>
    public const int PlacedRows = 3;

    public static SceneObject Build()
    {
        var popup = new PopupRank { itemRankTemplate = Assets.Registry.Load<Template>(RowPath) };
        var window = KitWindow.Make(nameof(PopupRank), 940, 1560, "Rank/Title", popup.ButtonClose, ribbon: KitColor.Blue);
        PopupLooks.Animated(popup, window);
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero },
            new VerticalLayout { Spacing = 14, Padding = new Padding(14, 16, 14, 16) },
        };
        for (var i = 0; i < PlacedRows; i++)
        {
            var row = Row(i + 1);
            content.Add(row);
            popup.lstTopRank.Add(row.GetComponent<ItemRank_Normal>()!);
        }
        popup.content = content.Transform;
        var mine = Row(0, own: true, new RectTransform
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(1, 0),
            SizeDelta = new Vector2(-20, RowHeight),
            AnchoredPosition = new Vector2(0, 10 + RowHeight / 2),
        });
        popup.itemRank_MyRank = mine.GetComponent<ItemRank_Normal>();
        var bg = new SceneObject("Bg")
        {
            RectTransform.Fill(),
            new SceneObject("Scroll")
            {
                new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(0, -(RowHeight + 60)), AnchoredPosition = new Vector2(0, (RowHeight + 60) / 2) },
                KitArt.Sliced("ui/slot", KitStyle.Tan, 28),
                new RectMask(),
                new ScrollList { Content = content.GetComponent<RectTransform>() },
                content,
            },
            mine,
        };
        popup.bg = bg;
        window.Body.Add(bg);
        return window.Root;
    }

    /// <summary>A row made for the list once the placed ones are used up.</summary>
    public static SceneObject MadeRow() => Row(PlacedRows + 1);

    private static SceneObject Row(int place, bool own = false, RectTransform? rect = null)
    {
        var item = new ItemRank_Normal();
        var medal = place switch { 1 => KitColor.Gold, 2 => KitColor.Purple, 3 => KitColor.Red, _ => KitColor.Blue };
        var rank = KitPieces.Badge("Rank", RectTransform.At(70, 0, 104, 104, anchorX: 0), own ? KitColor.Green : medal, "");
        item.txtRank = rank.GetComponentInChildren<Label>();
        var avatar = new Image { PreserveAspect = true };
        var name = new Label { RichText = false, FontSize = 50, Color = KitStyle.TextDark, ShrinkToFit = true, MinFontSize = 28, Align = TextAlign.Left };
        var score = new Label { FontSize = 52, Color = Color.White, OutlineColor = KitStyle.Ink, OutlineWidth = 7, ShrinkToFit = true, Align = TextAlign.Right };
        item.imgAvatar = avatar;
        item.txtName = name;
        item.txtScore = score;
        return new SceneObject(own ? "ItemRank_MyRank" : "ItemRank_Normal")
        {
            rect ?? new RectTransform { SizeDelta = new Vector2(0, RowHeight) },
            KitArt.Sliced(own ? "ui/card" : "ui/panel", own ? KitStyle.Gold : KitStyle.Cream, 28),
            item,
            rank,
            new SceneObject("AvatarFrame")
            {
                RectTransform.At(200, 0, 116, 116, anchorX: 0),
                KitArt.Picture("icons/profile", KitStyle.Cream),
                new SceneObject("Avatar") { RectTransform.Fill(), avatar },
            },
            new SceneObject("Name") { new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 1), SizeDelta = new Vector2(-540, -40), AnchoredPosition = new Vector2(0, 0) }, name },
            new SceneObject("Star") { RectTransform.At(-60, 0, 72, 72, anchorX: 1), KitArt.Picture("icons/star", KitStyle.Gold) },
            new SceneObject("Score") { RectTransform.At(-230, 0, 220, 90, anchorX: 1), score },
        };
    }
}
