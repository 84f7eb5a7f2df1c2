/*
 * Builds the object tree of the daily chest bar and hands its component the parts it drives. Build
 * makes the panel, title and bar first, then adds one box per star reward, and last gives the
 * GameQuestBar the fill image and the ticks that it changes while shown.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The daily chest bar: its title, a long bar and three chests standing on it at a third, two thirds and its
/// end, each with its stars beneath; a reached chest shows open with a tick.
/// </summary>
public static class GameQuestBarLayout
{
    /// <summary>
    /// PopupQuestLayout starts the quest list 20 below this height, at 290, so a taller panel
    /// pushes the list down.
    /// </summary>
    public const float Height = 270f;
    private const float BarWidth = 720f;

    public static SceneObject Build()
    {
        var questBar = new GameQuestBar();
        var bar = KitPieces.Bar("Bar", new RectTransform
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(0, 1),
            Pivot = new Vector2(0, 0.5f),
            AnchoredPosition = new Vector2(60, -150),
            SizeDelta = new Vector2(BarWidth, 56),
        }, 0);
        var root = new SceneObject(nameof(GameQuestBar))
        {
            new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(0, Height) },
            KitArt.Sliced("ui/panel-dark", KitStyle.Night, 36),
            questBar,
            KitText.Bold("Title", new RectTransform
            {
                AnchorMin = new Vector2(0, 1),
                AnchorMax = new Vector2(0, 1),
                Pivot = new Vector2(0, 0.5f),
                AnchoredPosition = new Vector2(50, -56),
                SizeDelta = new Vector2(560, 70),
            }, 50, QuestTerms.Chests),
            bar,
        };
        // In chest order: the index also picks the tick, and the length sets how many boxes share
        // the bar.
        int[] stars = [Data.starReward_Quest_1, Data.starReward_Quest_2, Data.starReward_Quest_3];
        var ticks = new SceneObject[stars.Length];
        for (var j = 0; j < stars.Length; j++)
        {
            // The 60 repeats the bar's left edge, so the two must move together; three chests give
            // 300, 540 and 780, the last at the bar's end.
            var x = 60 + BarWidth * (j + 1) / stars.Length;
            var tick = new SceneObject("Tick") { RectTransform.At(40, 34, 64, 64), KitArt.Picture("ui/check", KitStyle.Green) };
            ticks[j] = tick;
            root.Add(new SceneObject($"Box{j + 1}")
            {
                RectTransform.At(x - 8, -140, 120, 120, anchorX: 0, anchorY: 1),
                new SceneObject("Chest") { RectTransform.Fill(), KitArt.Picture("icons/chest-closed", KitStyle.Gold) },
                tick,
                KitPieces.Badge("Stars", RectTransform.At(0, -78, 110, 52), KitColor.Purple, "+" + stars[j].ToString(CultureInfo.InvariantCulture)),
            });
        }
        questBar.imgBar = bar.Transform.Find("Fill")!.SceneObject.GetComponent<Image>();
        // The order matters: GameQuestBar shows tick j once 2 * (j + 1) categories are claimed.
        questBar.ticks = ticks;
        return root;
    }
}
