/*
 * Builds the lose popup's object tree and hands SystemLose and its HeartCountdown the labels and
 * buttons they work on. Build makes both components first, because the button callbacks and label
 * fields need them, then fills the window and returns its root. It decides nothing about hearts:
 * SystemLose.Init does that on opening, when it checks the refill and picks which video button
 * shows.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The lose popup: a window under a blue ribbon with the heart count on a big heart and the countdown to the
/// next heart beneath it; under the window the replay button and, in one place, the skip or the heart video.
/// </summary>
public static class SystemLoseLayout
{
    private const float Width = 880f;
    private const float Height = 760f;
    /// <summary>
    /// Both the window and the button group take their height from this, so changing it moves them
    /// together.
    /// </summary>
    private const float PanelY = 200f;

    public static SceneObject Build()
    {
        var popup = new SystemLose();
        var refill = new HeartCountdown();
        popup.heartRefill = refill;
        var window = KitWindow.Make(nameof(SystemLose), Width, Height, EndingTerms.Defeat, ribbon: KitColor.Blue, y: PanelY);
        popup.bgScale = window.Panel.Transform;
        popup.animShow = Ease.OutBack;
        popup.animHide = Ease.InQuad;
        window.Root.Add(popup);
        window.Root.Add(refill);

        var heart = new SceneObject("Heart")
        {
            RectTransform.At(0, 90, 300, 300),
            KitArt.Picture("icons/heart", KitStyle.Red),
        };
        // Anchored to all four edges of the 300 by 300 heart, so the negative size is an inset:
        // the text gets 210 by 190, raised by 10.
        var count = KitText.Bold("Count", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-90, -110), AnchoredPosition = new Vector2(0, 10) }, 130);
        heart.Add(count);
        refill.textHeart = count.GetComponent<Label>();
        window.Body.Add(KitText.Body("Caption", RectTransform.At(0, 290, 700, 80), 50, EndingTerms.HeartsLeft));
        window.Body.Add(heart);

        var countdown = new SceneObject("Countdown")
        {
            RectTransform.At(0, -170, 300, 90),
            KitArt.Sliced("ui/pill", KitStyle.PillBack, 45),
            new Label { Text = "06:00", FontSize = 58, Color = Color.White, OutlineColor = KitStyle.Ink, OutlineWidth = 7, ShrinkToFit = true, MinFontSize = 30 },
            KitText.Body("Caption", RectTransform.At(0, 85, 700, 70), 44, EndingTerms.NextHeartIn),
        };
        refill.textCooldownHeart = countdown.GetComponent<Label>();
        window.Body.Add(countdown);

        // The group hangs on the root, so its place is worked out from the panel: 200 - 380 - 200
        // = -380. At 360 high it starts at -200, 20 below the panel's bottom edge at -180.
        var buttons = new SceneObject("Buttons") { RectTransform.At(0, PanelY - Height / 2 - 200, 1000, 360) };
        var replay = KitButton.Make("ButtonReplay", KitColor.Green, RectTransform.At(0, -70, 420, 150), popup.ButtonClickReplayWinLose, term: EndingTerms.Replay, icon: "icons/replay", textSize: 72);
        var skip = KitButton.Make("ButtonSkip", KitColor.Gold, RectTransform.At(0, 110, 470, 150), popup.OnclickSkip, term: EndingTerms.Skip, icon: "icons/video", textSize: 72);
        // Shares the skip button's position, so the two must not show together; CheckBtnVideo
        // turns on one and hides the other by key_heart. The fixed "+1" matches the one heart
        // VideoSuccess adds.
        var watch = KitButton.Make("ButtonWatch", KitColor.Gold, RectTransform.At(0, 110, 470, 150), popup.OnclickWatchHeart, text: "+1", icon: "icons/video", textSize: 72);
        watch.Add(new SceneObject("Heart") { RectTransform.At(-80, 8, 80, 80, anchorX: 1), KitArt.Picture("icons/heart", KitStyle.Red) });
        popup.btnSkip = skip;
        popup.btnWatch = watch;
        popup.allBtn = buttons;
        buttons.Add(replay);
        buttons.Add(skip);
        buttons.Add(watch);
        window.Root.Add(buttons);
        return window.Root;
    }
}
