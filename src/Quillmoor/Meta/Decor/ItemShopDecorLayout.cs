/*
 * Builds the object tree of a shop row and wires it to a new ItemShopDecor: labels, images and
 * switchable objects go into its fields, and its button methods become the press handlers. Every
 * button is created here, and the row's Refresh later decides which of them show. A part left out
 * of the fields would still be drawn, but Refresh could not update it.
 */
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A shop row: the next item's picture in its well, the group's name with its ticks and count, and on the right
/// the buy button (price or Max), the video button and, in the tutorial, the free button.
/// </summary>
public static class ItemShopDecorLayout
{
    public const string Path = "Decor/ItemShopDecor";
    public const float Height = 230f;
    /// <summary>
    /// Sizes both the tick array and the loop that fills it, so the two stay in step.
    /// </summary>
    public const int Ticks = 3;

    public static SceneObject Build()
    {
        var row = new ItemShopDecor();
        var obj = new SceneObject("ItemShopDecor") { RectTransform.At(0, 0, 900, Height), KitArt.Sliced("ui/card", KitStyle.Cream, 30), row };
        obj.Add(new SceneObject("Well") { RectTransform.At(120, 0, 190, 190, anchorX: 0), KitArt.Sliced("ui/slot", KitStyle.Tan, 24) });
        var icon = new Image { PreserveAspect = true, RaycastTarget = false };
        obj.Add(new SceneObject("Icon") { RectTransform.At(120, 0, 160, 160, anchorX: 0), icon });
        row.imgIcon = icon;

        var name = KitText.Bold("Name", RectTransform.At(360, 40, 320, 70, anchorX: 0), 52);
        obj.Add(name);
        row.txtName = name.GetComponent<Label>();
        var tick = new DecorTick { objTicks = new SceneObject[Ticks] };
        var tickObj = new SceneObject("Ticks") { RectTransform.At(370, -40, 340, 70, anchorX: 0), tick };
        for (var k = 0; k < Ticks; k++)
        {
            // Slots step by 66 from -130, giving -130, -64 and 2; being 56 wide, they leave gaps
            // of 10.
            var x = -130 + k * 66;
            tickObj.Add(new SceneObject("Slot" + k) { RectTransform.At(x, 0, 56, 56), KitArt.Sliced("ui/slot", KitStyle.Tan, 14) });
            var on = new SceneObject("Tick" + k) { RectTransform.At(x, 0, 50, 50), KitArt.Picture("ui/check", KitStyle.Green) };
            tickObj.Add(on);
            // Only the check mark is handed to DecorTick; the slot behind it is not.
            tick.objTicks[k] = on;
        }
        var times = KitText.Bold("Times", RectTransform.At(110, 0, 110, 56), 44, text: "0/3");
        tickObj.Add(times);
        tick.txtTimes = times.GetComponent<Label>();
        obj.Add(tickObj);
        row.decorTick = tick;

        var buy = KitButton.Make("ButtonBuy", KitColor.Green, RectTransform.At(-250, 0, 200, 120, anchorX: 1), row.ButtonBuy);
        var price = new SceneObject("Price") { RectTransform.Fill() };
        var currency = new Image { PreserveAspect = true, RaycastTarget = false };
        price.Add(new SceneObject("Currency") { RectTransform.At(-54, 6, 64, 64), currency });
        var priceText = KitText.Bold("Amount", RectTransform.At(26, 6, 100, 70), 54);
        price.Add(priceText);
        buy.Add(price);
        // Takes the same place on the button as the price, which works because Refresh hides one
        // whenever it shows the other.
        var max = KitText.Bold("Max", RectTransform.At(0, 6, 160, 70), 56, DecorTerms.Max);
        buy.Add(max);
        obj.Add(buy);
        row.btnBuyByCoin = buy;
        row.objPrice = price;
        row.objMax = max;
        row.txtPrice = priceText.GetComponent<Label>();
        row.imgCurrencyIcon = currency;

        var video = KitButton.Make("ButtonWatchVideo", KitColor.Gold, RectTransform.At(-80, 0, 110, 110, anchorX: 1), row.ButtonWatchVideo, icon: "icons/video");
        obj.Add(video);
        row.btnButtonWatchVideo = video;
        // Overlaps both other buttons: measured from the right edge it spans -300 to -40, while
        // buy spans -350 to -150 and video -135 to -25. Refresh therefore hides those two when it
        // shows this one.
        var free = KitButton.Make("ButtonBuyFree", KitColor.Green, RectTransform.At(-170, 0, 260, 120, anchorX: 1), row.ButtonBuyFree, term: DecorTerms.Free);
        obj.Add(free);
        row.btnBuyFree = free;
        return obj;
    }
}
