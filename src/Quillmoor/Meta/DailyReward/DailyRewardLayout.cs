/*
 * Builds the daily reward's window in code and hands its parts to a DailyReward component. Build
 * makes one box per day through Box, which gets the picture from Prize, and keeps the box, light,
 * tick and label in arrays indexed by day from 0. DailyReward walks these arrays beside the slot
 * states, so their order has to match the table in DailyRewards. It also decides later which parts
 * show.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The daily reward's window: six day boxes in two rows and a wide seventh below, each with its day, its prize
/// and a tick once collected; a gold frame on the day to collect; the collect and doubled-collect buttons.
/// </summary>
public static class DailyRewardLayout
{
    /// <summary>
    /// The grid's steps and the last box's width follow from this; the last box's height and place
    /// are fixed numbers.
    /// </summary>
    private static readonly Vector2 BoxSize = new(262, 300);

    public static SceneObject Build()
    {
        var popup = new DailyReward();
        var window = KitWindow.Make(nameof(DailyReward), 960, 1460, "Daily/Title", popup.OnclickClose, y: 20);
        var boxes = new Transform[DailyRewards.Days];
        var lit = new SceneObject[DailyRewards.Days];
        var ticks = new SceneObject[DailyRewards.Days];
        var days = new Label[DailyRewards.Days];
        for (var i = 0; i < DailyRewards.Days; i++)
        {
            var last = i == DailyRewards.Days - 1;
            // The first six days fill three columns: x steps by 262 + 20 around 0 and y drops by
            // 300 + 24 a row, so index 4 lands at x 0, y 106. The last box spans a whole row: 3 *
            // 262 + 2 * 20 = 826.
            var rect = last
                ? RectTransform.At(0, -230, BoxSize.X * 3 + 40, 290)
                : RectTransform.At((i % 3 - 1) * (BoxSize.X + 20), 430 - i / 3 * (BoxSize.Y + 24), BoxSize.X, BoxSize.Y);
            var box = Box(i, rect, out lit[i], out ticks[i], out days[i]);
            boxes[i] = box.Transform;
            window.Panel.Add(box);
        }
        popup.boxBonus = boxes;
        popup.bgChon = lit;
        popup.Ticked = ticks;
        popup.textDay = days;
        var frame = new SceneObject("Selected")
        {
            RectTransform.Fill(-10),
            new Image { Color = KitStyle.Gold.WithAlpha(0.18f), CornerRadius = 34, OutlineWidth = 12, OutlineColor = Color.FromHex("#E8961E"), RaycastTarget = false },
        };
        // It shows once placed on a day, so a week already done shows no frame at all.
        frame.SetActive(false);
        // The panel holds it only at first: PlaceSelection moves it into the current day's box.
        popup.selected = frame.Transform;
        window.Panel.Add(frame);
        popup.btnCollect = KitButton.Make("ButtonCollect", KitColor.Green, PopupLooks.BottomButton(360, 150, -200, 60), popup.OnclickCollect, term: "Daily/Collect");
        popup.btnCollectX2 = KitButton.Make("ButtonCollectX2", KitColor.Gold, PopupLooks.BottomButton(360, 150, 200, 60), popup.OnclickCollectX2, term: "Daily/CollectX2", icon: "icons/video");
        window.Panel.Add(popup.btnCollect);
        window.Panel.Add(popup.btnCollectX2);
        // Shares the bottom band with the two buttons, so DailyReward shows it only when both are
        // hidden.
        var waiting = KitText.Body("Waiting", PopupLooks.BottomButton(820, 150, 0, 60), 50);
        waiting.SetActive(false);
        popup.txtWaiting = waiting.GetComponent<Label>();
        window.Panel.Add(waiting);
        return PopupLooks.Animated(popup, window).SceneObject;
    }

    private static SceneObject Box(int day, RectTransform rect, out SceneObject lit, out SceneObject tick, out Label label)
    {
        var wide = day == DailyRewards.Days - 1;
        var box = new SceneObject("Day_" + (day + 1).ToString(CultureInfo.InvariantCulture)) { rect, KitArt.Sliced("ui/slot", KitStyle.Tan, 28) };
        // Paint shows this for any state but 0, so a collected day stays lit along with its tick.
        lit = new SceneObject("Lit") { RectTransform.Fill(6), new Image { Color = KitStyle.Gold.WithAlpha(0.55f), CornerRadius = 26, RaycastTarget = false } };
        box.Add(lit);
        var title = KitText.Bold("Day", new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), AnchoredPosition = new Vector2(0, -36), SizeDelta = new Vector2(-20, 56) }, 44);
        // Has to be found, as DailyReward.Init writes to each label without a null check.
        label = title.GetComponent<Label>()!;
        box.Add(title);
        box.Add(Prize(day, wide));
        tick = new SceneObject("Ticked")
        {
            RectTransform.Fill(),
            new Image { Color = KitStyle.Ink.WithAlpha(0.2f), CornerRadius = 28, RaycastTarget = false },
            new SceneObject("Check") { RectTransform.At(0, -10, 130, 130), KitArt.Picture("ui/check", KitStyle.Green) },
        };
        box.Add(tick);
        return box;
    }

    /// <summary>A hero standing in the box, or a pile of the currency with its amount.</summary>
    private static SceneObject Prize(int day, bool wide)
    {
        var hero = DailyRewards.Hero(day);
        // Hero days have an amount of 0 in the table, so they return before the currency part.
        if (hero >= 0)
        {
            var figure = new SkeletonGraphic
            {
                Scale = 0.75f,
                DataPath = string.Format(CultureInfo.InvariantCulture, ResKeys.animHeroPath, hero),
                StartingClip = AnimKeys.idle,
                StartingLoop = true,
            };
            return new SceneObject("Hero") { RectTransform.At(0, -20, 200, 210), figure };
        }
        // No multiplier is passed, so the box shows the plain amount even though a video can
        // double it.
        var reward = DailyRewards.Reward(day);
        var icon = KitArt.CurrencyIcon(reward.rewardType);
        var color = KitArt.CurrencyColor(reward.rewardType);
        // Bigger days show a bigger pile: one, two or three pieces.
        var pieces = reward.number >= 300 || reward.number >= 150 && reward.rewardType == CurrencyType.Gem ? 3 : reward.number >= 100 ? 2 : 1;
        var prize = new SceneObject("Prize") { RectTransform.At(0, -10, wide ? 500 : 220, 220) };
        // Gems reach the big pile sooner: 150 gems give three pieces, 150 coins two and 50 gems
        // one.
        for (var i = 0; i < pieces; i++)
        {
            // Centres the pile on 0: three pieces sit at -46, 0 and 46, two at -23 and 23.
            var x = (i - (pieces - 1) / 2f) * 46;
            var y = 40 + (i == 1 && pieces == 3 ? 16 : 0);
            prize.Add(new SceneObject("Icon") { RectTransform.At(x, y, 100, 100), KitArt.Picture(icon, color) });
        }
        prize.Add(KitText.Bold("Amount", RectTransform.At(0, -58, 200, 64), 54, text: reward.number.ToString(CultureInfo.InvariantCulture)));
        return prize;
    }
}
