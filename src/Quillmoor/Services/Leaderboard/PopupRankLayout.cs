using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The leaderboard window: a scrolling list of rows, the first three placed beforehand, medals on the first
/// three places, and the player's own row standing apart under the list. A row stands at its entry's place in
/// the list; names are cut to their box, clear of the score.
/// </summary>
public static class PopupRankLayout
{
    public const string TemplatePath = "Popups/PopupRank";
    public const string RowPath = "Popups/ItemRank_Normal";
    public const float RowHeight = 150f;

    /// <summary>How many rows stand in the list before the first showing.</summary>
    public const int PlacedRows = 3;

    public const float RowSpacing = 14f;
    public const float ListPadding = 16f;
    public const float RowInset = 14f;

    /// <summary>From the top of one row to the top of the next.</summary>
    public const float RowPitch = RowHeight + RowSpacing;

    /// <summary>The height of a list of so many entries.</summary>
    public static float ListHeight(int entries) =>
        2 * ListPadding + (entries <= 0 ? 0 : entries * RowHeight + (entries - 1) * RowSpacing);

    /// <summary>The first entry whose row is at least partly in view, with the list scrolled down so far.</summary>
    public static int FirstRowAt(float scrolled) => (int)MathF.Floor((scrolled - ListPadding) / RowPitch);

    /// <summary>Puts a row at the place of an entry, with the medal of that place.</summary>
    public static void PutInPlace(ItemRank_Normal row, int index)
    {
        if (row.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0.5f, 1);
            rect.SizeDelta = new Vector2(-2 * RowInset, RowHeight);
            rect.AnchoredPosition = new Vector2(0, -(ListPadding + index * RowPitch));
        }
        if (row.SceneObject.Transform.Find("Rank")?.SceneObject.GetComponent<Image>() is { } badge && KitArt.Find(KitArt.BadgeSprite(Medal(index + 1))) is { } sprite)
            badge.Sprite = sprite;
    }

    private static KitColor Medal(int place) => place switch { 1 => KitColor.Gold, 2 => KitColor.Purple, 3 => KitColor.Red, _ => KitColor.Blue };

    private const float NameLeft = 275f;
    private const float ScoreRight = 110f;
    private const float ScoreWidth = 200f;
    private const float NameRight = ScoreRight + ScoreWidth + 16f;

    public static SceneObject Build()
    {
        var popup = new PopupRank { itemRankTemplate = Assets.Registry.Load<Template>(RowPath) };
        var window = KitWindow.Make(nameof(PopupRank), 940, 1560, "Rank/Title", popup.ButtonClose, ribbon: KitColor.Blue);
        PopupLooks.Animated(popup, window);
        var content = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero },
        };
        for (var i = 0; i < PlacedRows; i++)
        {
            var row = Row(i + 1);
            content.Add(row);
            var item = row.GetComponent<ItemRank_Normal>()!;
            PutInPlace(item, i);
            popup.lstTopRank.Add(item);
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
        var viewport = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(0, -(RowHeight + 60)), AnchoredPosition = new Vector2(0, (RowHeight + 60) / 2) };
        popup.viewport = viewport;
        var bg = new SceneObject("Bg")
        {
            RectTransform.Fill(),
            new SceneObject("Scroll")
            {
                viewport,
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
        var name = new Label { RichText = false, FontSize = 50, Color = KitStyle.TextDark, ShrinkToFit = true, MinFontSize = 30, Align = TextAlign.Left, Ellipsis = true };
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
            // The name runs from the picture to the score's box and no further.
            new SceneObject("Name") { new RectTransform { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 1), SizeDelta = new Vector2(-(NameLeft + NameRight), -40), AnchoredPosition = new Vector2((NameLeft - NameRight) / 2, 0) }, name },
            new SceneObject("Star") { RectTransform.At(-60, 0, 72, 72, anchorX: 1), KitArt.Picture("icons/star", KitStyle.Gold) },
            new SceneObject("Score") { RectTransform.At(-(ScoreRight + ScoreWidth / 2), 0, ScoreWidth, 90, anchorX: 1), score },
        };
    }
}
