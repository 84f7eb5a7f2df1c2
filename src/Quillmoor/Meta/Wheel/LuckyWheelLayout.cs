using System.Globalization;
using Brisvane;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The wheel's popup: a framed window with the wheel in its rim, the pointer on top and slowly turning rays
/// behind; the spin buttons and the free-spin countdown beneath, and the spin bar at the foot. In a stage the
/// frame gives way to the rays alone and a skip button stands under the window.
/// </summary>
public static class LuckyWheelLayout
{
    public const float WheelSize = 740f;
    private const float WheelY = 250f;

    private static readonly Color[] segmentColors =
    [
        KitStyle.Red, KitStyle.Gold, KitStyle.Blue, KitStyle.Green, KitStyle.Purple, Color.FromHex("#FF9A3C"),
    ];

    public static SceneObject Build()
    {
        var wheel = new LuckyWheel { config = new WheelConfig { tingSound = Assets.Load<AudioClip>("wheelTick") } };
        var window = KitWindow.Make(nameof(LuckyWheel), 980, 1560, WheelTerms.Title, wheel.OnclickClose, y: 40);
        wheel.backButton = window.Panel.Transform.Find("ButtonClose")?.SceneObject.GetComponent<Game.UI.UIButton>();
        // In a stage, big rays stand behind the whole window; in the menu a soft disc lies behind the wheel.
        var stageRays = new SceneObject("BgGamePlay") { RectTransform.At(0, 0, 1900, 1900), KitArt.Picture("ui/glow-rays", KitStyle.Gold.WithAlpha(0.3f)) };
        wheel.bgGamePlay = stageRays.Transform;
        window.Panel.Add(stageRays);
        stageRays.Transform.SetAsFirstSibling();
        var menuBack = new SceneObject("BgMenu") { RectTransform.At(0, WheelY, 900, 900), new Image { Color = KitStyle.Tan, CornerRadius = 450, RaycastTarget = false } };
        wheel.bgMenu = menuBack.Transform;
        var rays = new SceneObject("Rays") { RectTransform.At(0, WheelY, 1000, 1000), KitArt.Picture("ui/glow-rays", KitStyle.Gold.WithAlpha(0.3f)) };
        wheel.tfSpin = rays.Transform;
        window.Panel.Add(menuBack);
        window.Panel.Add(rays);
        // Both go just over the page, which the body and the ribbon follow.
        var page = window.Panel.Transform.Find("Page")!.GetSiblingIndex();
        rays.Transform.SetSiblingIndex(page + 1);
        menuBack.Transform.SetSiblingIndex(page + 1);

        window.Panel.Add(new SceneObject("Rim") { RectTransform.At(0, WheelY, WheelSize + 100, WheelSize + 100), KitArt.Picture("wheel/rim", KitStyle.Gold) });
        var parts = new SceneObject("Parts") { RectTransform.Fill() };
        for (var i = 0; i < WheelPrizes.Count; i++) parts.Add(Segment(i, wheel));
        wheel.wheelPartsParent = parts.Transform;
        var turning = new SceneObject("Wheel") { RectTransform.At(0, WheelY, WheelSize, WheelSize), parts };
        wheel.wheelToRotate = turning.Transform;
        window.Panel.Add(turning);
        window.Panel.Add(new SceneObject("Hub") { RectTransform.At(0, WheelY, 150, 150), KitArt.Picture("wheel/hub", KitStyle.Gold) });
        window.Panel.Add(new SceneObject("Pointer") { RectTransform.At(0, WheelY + WheelSize / 2 + 10, 120, 154), KitArt.Picture("wheel/pointer", KitStyle.Red) });

        var countdown = new CoolDownTimeSpin();
        var time = KitText.Bold("Time", RectTransform.At(0, -235, 640, 70), 52);
        countdown.txtTime = time.GetComponent<Label>();
        time.Add(countdown);
        window.Panel.Add(time);
        wheel.CoolDownTimeSpin = countdown;

        var free = KitButton.Make("ButtonSpinFree", KitColor.Green, RectTransform.At(0, -360, 480, 150), wheel.ButtonFreeSpin, term: WheelTerms.FreeSpin);
        var video = KitButton.Make("ButtonSpinVideo", KitColor.Gold, RectTransform.At(0, -360, 480, 150), wheel.OnclickWatchVideo, term: WheelTerms.Spin, icon: "icons/video");
        wheel.buttonSpinFree = free.GetComponent<Game.UI.UIButton>();
        wheel.buttonSpinVideo = video.GetComponent<Game.UI.UIButton>();
        window.Panel.Add(free);
        window.Panel.Add(video);
        var bar = LuckySpinBarLayout.Build(RectTransform.At(0, -590, 820, 200));
        // A milestone's hero popup opens beside the wheel, over it, rather than inside its scaling panel.
        bar.GetComponent<LuckySpinBar>()!.tf = window.Root.Transform;
        window.Panel.Add(bar);

        var skip = KitButton.Make("ButtonSkip", KitColor.Gold, RectTransform.At(0, 110, 380, 140, anchorY: 0), wheel.ButtonClose, term: WheelTerms.Skip);
        wheel.objButtonSkip = skip;
        window.Root.Add(skip);

        // Five voices, so quick ticks overlap instead of cutting one another off.
        var voices = new AudioSource[5];
        for (var i = 0; i < voices.Length; i++)
        {
            voices[i] = new AudioSource { Volume = 0.7f };
            window.Root.Add(voices[i]);
        }
        wheel.audSource = voices;

        wheel.bgScale = window.Panel.Transform;
        wheel.animShow = Ease.OutBack;
        wheel.animHide = Ease.InQuad;
        window.Root.Add(wheel);
        return window.Root;
    }

    /// <summary>A slice of the wheel with its prize near the rim, upright when the slice is at the top.</summary>
    private static SceneObject Segment(int id, LuckyWheel wheel)
    {
        var wedge = KitArt.Picture("wheel/wedge", segmentColors[id]);
        if (wedge.Sprite is not null) wedge.Color = segmentColors[id];
        var segment = new SceneObject("Segment_" + id.ToString(CultureInfo.InvariantCulture)) { RectTransform.Fill(), wedge, new LuckyChild() };
        var reward = WheelPrizes.Reward(id);
        var prize = Prize("Prize", reward);
        segment.Add(prize);
        if (id != WheelPrizes.HeroSegment) return segment;
        wheel.objGem = prize;
        var hero = new SkeletonGraphic { Scale = 0.62f, DataPath = string.Format(CultureInfo.InvariantCulture, ResKeys.animHeroPath, 0), StartingClip = AnimKeys.idle, StartingLoop = true };
        segment.Add(new SceneObject("Hero") { RectTransform.At(0, 228, 150, 170), hero });
        wheel.imgHero = hero;
        return segment;
    }

    private static SceneObject Prize(string name, RewardInfo reward) => new(name)
    {
        RectTransform.At(0, 232, 160, 190),
        new SceneObject("Icon") { RectTransform.At(0, 30, 100, 100), KitArt.Picture(KitArt.CurrencyIcon(reward.rewardType), KitArt.CurrencyColor(reward.rewardType)) },
        KitText.Bold("Amount", RectTransform.At(0, -52, 170, 70), 56, text: reward.number.ToString(CultureInfo.InvariantCulture)),
    };
}
