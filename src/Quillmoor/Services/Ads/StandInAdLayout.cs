/*
 * Builds two separate object trees for the ads: a card for a video or an interstitial, and a
 * banner. The card's moving parts are made first and kept in locals, then nested in the tree, and
 * at the end handed to the StandInAdCard on the root, which drives them each frame from its
 * elapsed time. The banner has no such component and stays as built.
 */
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// How the stand-in ads look: a wooden card over the dimmed game with a little clip of a cheering hero on
/// turning rays, a countdown badge, a progress bar and the corner close button; the banner is a strip of dark
/// glass along the bottom edge.
/// </summary>
public static class StandInAdLayout
{
    public const string RootName = "StandInAd";
    public const string BannerName = "StandInBanner";
    // Above every canvas of the game, popups included.
    public const int SortingOrder = 900;
    // The banner lies over the world but under every canvas of the game, so it hides no button.
    public const int BannerSortingOrder = -100;

    public static readonly Color Ink = Color.Ink;
    public static readonly Color Sky = Color.FromHex("#8FD3F4");
    public static readonly Color Gold = Color.FromHex("#FFD43B");
    public static readonly Color Cream = Color.FromHex("#FFF6E3");

    /// <summary>
    /// The kind picks only the two texts here. The card's own Kind, Placement and Finished are not
    /// set, so the caller must set them before the card starts: its OnStart reads Kind to decide
    /// whether the close button shows at once.
    /// </summary>
    public static SceneObject Build(StandInAdKind kind)
    {
        var card = new StandInAdCard();
        var countdown = new Label { FontSize = 64, Color = Color.White, OutlineColor = Ink, OutlineWidth = 8 };
        // Starts empty; the card sets FillAmount to elapsed time over VideoSeconds, clamped to 0
        // to 1, so halfway through it is 0.5.
        var progress = new Image { Sprite = Assets.Sprite("ui/bar-fill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0 };
        var close = new Button();
        // Close works out from the card's kind and elapsed time whether the video counts as
        // watched, and a second click does nothing once the card has finished.
        close.OnClick.Add(card.Close);
        // Image and button share one object, so the card's single SetActive call hides the picture
        // and stops the clicks together.
        var closeButton = new SceneObject("ButtonClose")
        {
            RectTransform.At(-30, -30, 128, 128, anchorX: 1, anchorY: 1),
            new Image { Sprite = Assets.Sprite("ui/close"), PreserveAspect = true },
            close,
        };
        // At 1100 across, the rays are larger than the 780 by 820 screen that holds them, and its
        // RectMask cuts off what sticks out as they turn.
        var rays = new SceneObject("Rays")
        {
            RectTransform.At(0, 40, 1100, 1100),
            new Image { Sprite = Assets.Sprite("ui/glow-rays"), PreserveAspect = true, Color = new Color(1, 1, 1, 0.7f), RaycastTarget = false },
        };
        var hero = new SceneObject("Hero")
        {
            RectTransform.At(0, -20, 420, 520),
            new SkeletonGraphic { DataPath = "figures/humanoid", InitialSkin = "Set_3", StartingClip = "victory", StartingLoop = true, Scale = 1.55f },
        };
        // Any kind other than RewardedVideo gets the interstitial texts. They are looked up once,
        // during the build, so a later language change doesn't reach an open card.
        var title = kind == StandInAdKind.RewardedVideo ? "Ads/VideoTitle" : "Ads/InterstitialTitle";
        var caption = kind == StandInAdKind.RewardedVideo ? "Ads/VideoCaption" : "Ads/InterstitialCaption";
        // The card component sits on the root, not on a part it switches off, so it keeps updating
        // while the close button is hidden.
        var root = new SceneObject(RootName)
        {
            new Canvas { SortingLayer = "Top", SortingOrder = SortingOrder },
            new PointerCaster(),
            card,
            new SceneObject("Dim") { RectTransform.Fill(), new Image { Color = new Color(Ink.R, Ink.G, Ink.B, 0.86f) } },
            new SceneObject("Card")
            {
                RectTransform.At(0, 60, 920, 1220),
                new Image { Sprite = Assets.Sprite("ui/frame"), Type = ImageType.Sliced },
                new SceneObject("Screen")
                {
                    RectTransform.At(0, 70, 780, 820),
                    new Image { Color = Sky, CornerRadius = 36, OutlineWidth = 7 },
                    new RectMask(),
                    new SceneObject("Hill") { RectTransform.At(0, -470, 1300, 520), new Image { Color = Color.FromHex("#7CCB5B"), CornerRadius = 260, OutlineWidth = 7 } },
                    rays,
                    new SceneObject("Shadow") { RectTransform.At(0, -285, 260, 60), new Image { Sprite = Assets.Sprite("ui/shadow"), PreserveAspect = true, RaycastTarget = false } },
                    hero,
                    Coin("CoinLeft", -250, 90, 0.9f),
                    Coin("CoinRight", 260, 150, 1.1f),
                    Coin("CoinTop", 180, 300, 0.75f),
                    new SceneObject("Countdown")
                    {
                        RectTransform.At(-80, -80, 118, 118, anchorX: 1, anchorY: 1),
                        new Image { Sprite = Assets.Sprite("ui/badge-gold"), Type = ImageType.Sliced },
                        new SceneObject("Value") { RectTransform.At(0, 4, 118, 100), countdown },
                    },
                },
                new SceneObject("Title")
                {
                    RectTransform.At(0, 12, 760, 190, anchorY: 1),
                    new Image { Sprite = Assets.Sprite("ui/ribbon"), Type = ImageType.Sliced },
                    new SceneObject("Text")
                    {
                        RectTransform.At(0, 16, 480, 110),
                        new Label { Text = Localisation.Get(title), FontSize = 72, Color = Color.White, OutlineColor = Ink, OutlineWidth = 9, ShrinkToFit = true },
                    },
                },
                new SceneObject("Caption")
                {
                    RectTransform.At(0, -395, 780, 110),
                    new Label { Text = Localisation.Get(caption), FontSize = 50, Color = Ink, Wrap = true, ShrinkToFit = true },
                },
                new SceneObject("Bar")
                {
                    RectTransform.At(0, -505, 740, 64),
                    new Image { Sprite = Assets.Sprite("ui/bar-back"), Type = ImageType.Sliced },
                    new SceneObject("Fill") { RectTransform.Fill(6), progress },
                },
                closeButton,
            },
        };
        // The card skips any part left null without an error: a missing label or bar just stops
        // moving, but without CloseButton an interstitial could be closed from the start.
        card.Countdown = countdown;
        card.Progress = progress;
        card.CloseButton = closeButton;
        card.Rays = rays.Transform;
        // The card rescales this transform around 1: at time 0 it is squashed to 1.06 wide and
        // 0.94 high, and at the top of a hop, first after about 0.31 seconds, it is 1 wide and
        // 1.04 high.
        card.Bounce = hero.Transform;
        return root;
    }

    /// <summary>
    /// The bottom banner: dark glass with a line of text. It takes no pointer and stands behind the game's
    /// interface, so a tap on the bottom bar or a stage's buttons always reaches them.
    /// </summary>
    public static SceneObject Banner() => new(BannerName)
    {
        new Canvas { SortingLayer = "UI", SortingOrder = BannerSortingOrder },
        new SceneObject("Strip")
        {
            RectTransform.At(0, 75, 1080, 150, anchorY: 0),
            new Image { Sprite = Assets.Sprite("ui/panel-dark"), Type = ImageType.Sliced, RaycastTarget = false },
            new SceneObject("Text")
            {
                RectTransform.Fill(20),
                new Label { Text = Localisation.Get("Ads/BannerText"), FontSize = 48, Color = Gold, OutlineColor = Ink, OutlineWidth = 6, ShrinkToFit = true },
            },
        },
    };

    /// <summary>
    /// The scale changes the rectangle, not the transform: 0.9 gives a coin 99 across and 1.1 gives
    /// 121.
    /// </summary>
    private static SceneObject Coin(string name, float x, float y, float scale) => new(name)
    {
        RectTransform.At(x, y, 110 * scale, 110 * scale),
        new Image { Sprite = Assets.Sprite("icons/coin"), PreserveAspect = true, RaycastTarget = false },
    };
}
