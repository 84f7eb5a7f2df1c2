/*
 * Builds the whole menu scene in code and wires it to one MenuController. The controller is
 * created first, because the buttons take its methods as handlers, but it joins the scene last,
 * once its fields point at the finished objects. In between, the canvas is filled from back to
 * front, and the popup manager and the scene switcher are added beside it. Small helpers make the
 * repeated pieces: counter pills, side buttons and the paths of the flying icons.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The menu scene: the castle backdrop, the counters along the top, the title, four side buttons on each side,
/// the hero on its plinth with the selected pet beside it, the stage label over the big start button. The bottom
/// bar is the bar popup's.
/// </summary>
public static class MenuLayout
{
    private const float PillHeight = 76f;
    /// <summary>
    /// Shares the plinth's centre: the plinth is 540 wide and ends at 270, while the pet's 240-wide
    /// box spans 85 to 325 and so straddles that end.
    /// </summary>
    private const float PetX = 205f;
    private const float PetY = -110f;

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6f, Background = Color.FromHex("#8FD3F4") } }.At(0, 0, -10));
        // Without the picture the scene still builds, and the camera's sky colour fills the
        // background.
        if (KitArt.Find("backdrops/menu") is { } backdrop)
            scene.Add(new SceneObject("Backdrop") { new SpriteRenderer { Sprite = backdrop, SortingLayer = "Background" } });

        var menu = new MenuController();
        var switcher = new LoadingScene();
        var canvas = new SceneObject("Canvas") { new Canvas { SortingLayer = "UI" }, new PointerCaster() };

        var (hearts, heartNumber, heartIcon) = Pill("Hearts", 30, 300, "icons/heart", KitStyle.Red);
        var cooldown = new Label { FontSize = 44, Color = Color.White, OutlineColor = KitStyle.Ink, OutlineWidth = 6, ShrinkToFit = true, Text = "06:00" };
        // Number and countdown share the pill, split at 42% of its width. Of 300 units the
        // number's anchors take the first 126; the countdown gets the other 174, less 24 of
        // margin, so 150. Change both anchors together or the texts overlap.
        heartNumber.SceneObject.GetComponent<RectTransform>()!.AnchorMax = new Vector2(0.42f, 1);
        hearts.Add(new SceneObject("Cooldown")
        {
            new RectTransform { AnchorMin = new Vector2(0.42f, 0), AnchorMax = Vector2.One, SizeDelta = new Vector2(-24, -12), AnchoredPosition = new Vector2(-6, 0) },
            cooldown,
        });
        var (coins, coinNumber, coinIcon) = Pill("Coins", 355, 230, "icons/coin", KitStyle.Gold);
        var (gems, gemNumber, gemIcon) = Pill("Gems", 610, 200, "icons/gem", KitStyle.Blue);
        var (stars, starNumber, starIcon) = Pill("Stars", 835, 215, "icons/star", KitStyle.Gold);
        // Unlike the other three counters, this one is not handed to the controller below; its own
        // component gets the label and the icon.
        stars.Add(new StarValidate { txtNumber = starNumber, tfGold = starIcon });
        canvas.Add(new SceneObject("Top") { RectTransform.Fill(), hearts, coins, gems, stars });

        canvas.Add(new SceneObject("Title")
        {
            RectTransform.At(0, -290, 960, 220, anchorY: 1),
            new Label { FontSize = 180, Color = KitStyle.Gold, OutlineColor = KitStyle.Ink, OutlineWidth = 18, ShadowColor = KitStyle.Ink.WithAlpha(0.4f), ShadowOffset = new Vector2(0, 12), ShrinkToFit = true },
            new TermText { term = "Loading/Title" },
        });

        // Kept in a variable because the controller switches this dot itself, on when any daily
        // reward entry equals 1. The wheel's and quests' dots bring their own component instead.
        var dailyDot = new SceneObject("Dot") { RectTransform.At(-12, -12, 52, 52, anchorX: 1, anchorY: 1), KitArt.Picture("ui/dot", KitStyle.Red) };
        // Rows are 220 apart and buttons 150 tall, which leaves 70 between them; the name hangs 50
        // below its button, so 20 stay clear. The sign of x follows the anchor: 120 in from the
        // left edge, -120 from the right.
        canvas.Add(SideButton("ButtonDaily", 120, -500, 0, "icons/gift", "Menu/Daily", menu.OnclickDailyReward, dailyDot));
        canvas.Add(SideButton("ButtonSpin", 120, -720, 0, "icons/wheel", "Menu/Spin", menu.OnclickSpin, CounterLayouts.RedDot(new Dot_Spin(), 52)));
        canvas.Add(SideButton("ButtonQuest", -120, -500, 1, "icons/quests", "Menu/Quests", menu.ButtonQuest, CounterLayouts.RedDot(new Dot_Quest(), 52)));
        canvas.Add(SideButton("ButtonRanking", -120, -720, 1, "icons/ranking", "Menu/Ranking", menu.ButtonRanking, null));
        canvas.Add(SideButton("ButtonSetting", 120, -940, 0, "icons/settings", "Menu/Settings", menu.OnclickSetting, null));
        canvas.Add(SideButton("ButtonShop", -120, -940, 1, "icons/shop", "Menu/Shop", menu.OnclickShop, null));
        canvas.Add(SideButton("ButtonStage", 120, -1160, 0, "icons/trophy", "Menu/Levels", menu.OnclickWindowStage, null));
        canvas.Add(SideButton("ButtonVideo", -120, -1160, 1, "icons/video", "Menu/FreeGems", menu.OnclickShowAds, null));

        // The hero on its plinth is the hero button; its home is where the tutorial puts it back. The pet stands
        // at the plinth's right end, behind the hero's press.
        var hero = new SkeletonGraphic { Scale = 1.65f };
        var pet = new SkeletonGraphic { Scale = 1.3f };
        var heroButton = new Game.UI.UIButton { isScale = false };
        heroButton.OnClick.Add(menu.OnclickSoldier);
        // Later children are drawn over earlier ones: the base first, then the pet, then the hero.
        // The three base images ignore the pointer, so they catch no tap beyond the 480-wide Touch
        // sheet.
        var heroObj = new SceneObject("ButtonSoldier")
        {
            RectTransform.Fill(),
            new SceneObject("Shadow") { RectTransform.At(0, -230, 600, 150), new Image { Color = KitStyle.Ink.WithAlpha(0.18f), CornerRadius = 75, RaycastTarget = false } },
            new SceneObject("Plinth") { RectTransform.At(0, -210, 540, 130), new Image { Color = Color.FromHex("#8E8AA6"), CornerRadius = 65, OutlineWidth = KitStyle.Outline, RaycastTarget = false } },
            new SceneObject("Top") { RectTransform.At(0, -196, 520, 104), new Image { Color = Color.FromHex("#D9D6E6"), CornerRadius = 52, OutlineWidth = KitStyle.Outline, RaycastTarget = false } },
            new SceneObject("Pet") { RectTransform.At(PetX, PetY, 240, 240), new SceneObject("Figure") { RectTransform.Fill(), pet }, new PetActive { anim = pet } },
            new SceneObject("Figure") { RectTransform.At(20, 10, 560, 440), hero },
            // A clear sheet over the figure takes the press.
            new SceneObject("Touch") { RectTransform.At(0, -20, 480, 500), new Image { Color = Color.Clear } },
            heroButton,
            new HeroActive { anim = hero },
        };
        // The wrapper stays in the canvas while the tutorial lifts the button out, so the button
        // returns to the same parent as its only child and its siblings keep their order.
        var heroHome = new SceneObject("Hero") { RectTransform.At(0, 860, 600, 560, anchorY: 0), heroObj };
        canvas.Add(heroHome);

        // Heights count up from the screen's bottom: the start button spans 270 to 450, this label
        // 455 to 545 and the hero's box 580 to 1140. Moving or enlarging one means checking its
        // neighbours.
        var stageText = KitText.Bold("Level", RectTransform.At(0, 500, 700, 90, anchorY: 0), 64);
        canvas.Add(stageText);
        var start = KitButton.Make("ButtonStart", KitColor.Green, RectTransform.At(0, 360, 540, 180, anchorY: 0), menu.OnclickStart, term: "Menu/Play", textSize: 120);
        var startHome = new SceneObject("Start") { RectTransform.Fill(), start };
        canvas.Add(startHome);

        var flyFrom = new SceneObject("FlyStart") { RectTransform.At(0, 0, 10, 10) };
        var pointMid = new SceneObject("PointMid") { RectTransform.Fill() };
        // Added to the canvas after everything else, so the settings and shop windows, the
        // tutorial overlay and the flying icons parented here cover the menu.
        var pointHigh = new SceneObject("PointHigh") { RectTransform.Fill() };
        canvas.Add(flyFrom);
        canvas.Add(pointMid);
        canvas.Add(pointHigh);
        scene.Add(canvas);
        // The controller's OnStart shows the bar popup, which needs this manager in the scene.
        scene.Add(PopupFrameworkLayout.Manager());
        scene.Add(new SceneObject("LoadingScene") { switcher });

        menu.loadingScene = switcher;
        menu.textHeart = heartNumber;
        menu.textCooldownHeart = cooldown;
        menu.textCoin = coinNumber;
        menu.textGem = gemNumber;
        menu.textStage = stageText.GetComponent<Label>();
        menu.pointRedDailyReward = dailyDot;
        menu.btnStart = start.Transform;
        menu.pointMid = pointMid.Transform;
        menu.pointHigh = pointHigh.Transform;
        menu.btnSoldier = heroObj.Transform;
        menu.pointBtnSoldier = heroHome.Transform;
        menu.pointFlyStart = flyFrom.Transform;
        // The order is the kind number MakeCoins indexes with: 0 coin, 1 gem, 2 heart. The video
        // passes 1 and so flies to the gem icon.
        menu.pointFlyEnd = [coinIcon, gemIcon, heartIcon];
        // A template that comes back null costs only the animation: MakeCoins skips the icons and
        // still credits the gems.
        menu.coinFly = Assets.Template(Fly(CurrencyType.Coin));
        menu.gemFly = Assets.Template(Fly(CurrencyType.Gem));
        menu.heartFly = Assets.Template(Fly(CurrencyType.Heart));
        scene.Add(new SceneObject("MenuController") { menu });
    }

    /// <summary>
    /// The enum member's name becomes part of the path, so renaming a CurrencyType member changes
    /// which template is looked up.
    /// </summary>
    private static string Fly(CurrencyType type) => string.Format(CultureInfo.InvariantCulture, EffectPaths.CurrencyFly, type);

    private static (SceneObject Pill, Label Number, Transform Icon) Pill(string name, float x, float width, string icon, Color color)
    {
        // The pivot is on the left edge, so x plus 22.8 (0.3 of the height) is where the pill
        // starts. Hearts run from 52.8 to 352.8 and coins start at 377.8; the same gap of 25
        // separates the others.
        var rect = new RectTransform { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f), AnchoredPosition = new Vector2(x + PillHeight * 0.3f, -80), SizeDelta = new Vector2(width, PillHeight) };
        var pill = KitPieces.Pill(name, rect, icon, color);
        // Both parts are found by child name, so these strings must match the names KitPieces.Pill
        // gives its children.
        return (pill, pill.Transform.Find("Number")!.SceneObject.GetComponent<Label>()!, pill.Transform.Find("Icon")!);
    }

    /// <summary>A square cream button by the screen's side with its icon, its name beneath and its red dot.</summary>
    private static SceneObject SideButton(string name, float x, float y, float anchorX, string icon, string term, Action onClick, SceneObject? dot)
    {
        var button = new Game.UI.UIButton();
        button.OnClick.Add(onClick);
        var obj = new SceneObject(name)
        {
            RectTransform.At(x, y, 150, 150, anchorX, 1),
            KitArt.Sliced("ui/panel", KitStyle.Cream, 36),
            button,
            new SceneObject("Icon") { RectTransform.At(0, 6, 104, 104), KitArt.Picture(icon, KitStyle.Gold) },
            KitText.Bold("Name", RectTransform.At(0, -22, 200, 56, anchorY: 0), 44, term),
        };
        // Added last, so the dot is drawn over the panel and the icon.
        if (dot is not null) obj.Add(dot);
        return obj;
    }
}
