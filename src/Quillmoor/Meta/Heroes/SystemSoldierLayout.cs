using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The hero window: a tall window with the previewed hero on a tan well and its star bonus on a pill, and
/// beneath it one scrolling list of cards in three columns headed by their price: coins, gems, videos.
/// </summary>
public static class SystemSoldierLayout
{
    private const float ColumnWidth = 306f;
    private const float ColumnTop = -470f;
    private const float ColumnGap = 8f;

    public static SceneObject Build()
    {
        var window = new SystemSoldier { itemPrefab = ItemHeroLayout.Build };
        var parts = KitWindow.Make(nameof(SystemSoldier), 1040, 1460, "Heroes/Title", window.OnclickClose, y: 20);
        var body = parts.Body;
        window.btnClose = parts.Panel.Transform.Find("ButtonClose");

        body.Add(new SceneObject("Well") { RectTransform.At(0, -215, 960, 420, anchorY: 1), KitArt.Sliced("ui/slot", KitStyle.Tan, 40) });
        if (KitArt.Find("ui/glow-rays") is { } rays)
            body.Add(new SceneObject("Rays") { RectTransform.At(0, -215, 620, 420, anchorY: 1), new Image { Sprite = rays, PreserveAspect = true, RaycastTarget = false, Color = KitStyle.Gold.WithAlpha(0.4f) } });
        body.Add(new SceneObject("Shadow") { RectTransform.At(0, -362, 240, 44, anchorY: 1), new Image { Color = KitStyle.Ink.WithAlpha(0.18f), CornerRadius = 22, RaycastTarget = false } });
        var figure = new SkeletonGraphic { Scale = 1f, DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, 0), InitialSkin = AnimKeys.Set_3 };
        body.Add(new SceneObject("Figure") { RectTransform.At(0, -190, 520, 340, anchorY: 1), figure });
        window.skeletonHero = figure;

        var star = KitPieces.Pill("StarCollect", RectTransform.At(-150, -70, 220, 76, anchorX: 1, anchorY: 1), "icons/star", KitStyle.Gold);
        body.Add(star);
        window.objStarCollect = star;
        window.txtHeroStar = star.Transform.Find("Number")!.SceneObject.GetComponent<Label>();

        // One list: the three price columns stand side by side under their headers and scroll as one, by drag
        // or by wheel anywhere over the cards.
        var columns = new SceneObject("Content")
        {
            new RectTransform { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero },
            new HorizontalLayout { Spacing = ColumnGap, StretchAcross = false, FitAcross = true },
        };
        var scroll = new ScrollList { Content = columns.GetComponent<RectTransform>() };
        var listWidth = 3 * ColumnWidth + 2 * ColumnGap;
        body.Add(new SceneObject("List")
        {
            new RectTransform { AnchorMin = new Vector2(0.5f, 0), AnchorMax = new Vector2(0.5f, 1), AnchoredPosition = new Vector2(0, (ColumnTop - 50) / 2), SizeDelta = new Vector2(listWidth, ColumnTop - 50) },
            new Image { Color = KitStyle.Tan.WithAlpha(0.5f), CornerRadius = 30 },
            new RectMask(),
            scroll,
            columns,
        });
        window.listHeroes = scroll;
        window.content_Coin = Column(body, columns, "Coin", -ColumnWidth - ColumnGap, KitArt.CurrencyIcon(CurrencyType.Coin), "Heroes/ListCoin");
        window.content_Gem = Column(body, columns, "Gem", 0, KitArt.CurrencyIcon(CurrencyType.Gem), "Heroes/ListGem");
        window.content_Video = Column(body, columns, "Video", ColumnWidth + ColumnGap, "icons/video", "Heroes/ListVideo");
        return PopupHeroInfoLayout.Animated(window, parts);
    }

    /// <summary>A column: its header pill over the list, and its stack of cards in the list.</summary>
    private static Transform Column(SceneObject body, SceneObject columns, string name, float x, string icon, string term)
    {
        var header = KitPieces.Pill("Header" + name, RectTransform.At(x + 10, ColumnTop, 280, 70, anchorY: 1), icon, KitStyle.Gold);
        var number = header.Transform.Find("Number")!.SceneObject;
        number.Add(new TermText { term = term });
        body.Add(header);
        var column = new SceneObject(name)
        {
            new RectTransform { Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(ColumnWidth, 0) },
            new VerticalLayout { Spacing = 16, Padding = new Padding(8, 8, 8, 24) },
        };
        columns.Add(column);
        return column.Transform;
    }
}
