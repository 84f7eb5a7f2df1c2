using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The sensei's screen: the dojo's hall behind a panel with the hero on the left and the sensei on the right,
/// the timing bar with its marker across the middle, the stop button and the chest between the two figures.
/// It starts inactive; the stage wakes it for the sensei's fight.
/// </summary>
public static class SenseiScreenLayout
{
    public const string Name = "UIAttackSensei";
    public const string StopButton = "ButtonStop";
    public const string TermTitle = "TrapBoss/SenseiTitle";
    public const string TermHint = "TrapBoss/SenseiHint";
    public const string TermStop = "TrapBoss/Stop";

    /// <summary>Where the marker waits before it starts: the bar's left end.</summary>
    public const float MarkerStart = -400f;
    public const float BarY = -300f;

    /// <summary>Sorted under the head-up display, whose grade banners show over it, and under the popups.</summary>
    public const int Order = 5;

    public static SceneObject Build(UIGamePlayTrapBoss stage, out ChestRewardSensei chest)
    {
        var screen = new AttackToSensei { uiGamePlay = stage };
        var bg = new Image { Sprite = Assets.Sprite("stages/trapboss/dojo"), Color = new Color(1, 1, 1, 0) };
        screen.bgMo = bg;

        var hero = new SkeletonGraphic { DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, 0), InitialSkin = AnimKeys.Set_3, StartingClip = AnimKeys.idle, StartingLoop = true, Scale = 2.2f, UnscaledTime = false };
        var heroGraphic = new HeroGraphic { skeletonHero = hero, attackToSensei = screen };
        var sensei = new SkeletonGraphic { DataPath = TrapBossUnitsLayout.SenseiFigure, InitialSkin = TrapBossUnitsLayout.SenseiSkin, StartingClip = AnimKeys.idle, StartingLoop = true, Scale = 2.2f, ScaleX = -1f, UnscaledTime = false };
        var enemyGraphic = new EnemyGraphic { skeletonEnemy = sensei, attackToSensei = screen };
        screen.heroGraphic = heroGraphic;
        screen.enemyGraphic = enemyGraphic;

        var marker = RectTransform.At(MarkerStart, 0, 70, 122);
        screen.pointMove = marker;
        var stop = KitButton.Make(StopButton, KitColor.Red, RectTransform.At(0, -540, 420, 150), screen.OnclickBtnStop, term: TermStop);
        screen.buttonStop = stop;
        // The hand's fingertip rests on the button's right half and bobs towards it.
        var hand = new SceneObject("Hand")
        {
            RectTransform.At(150, -620, 150, 160),
            // It points and takes no press: the button under it stays pressable all over.
            new Image { Sprite = Assets.Sprite("ui/hand"), RaycastTarget = false },
            new Bob(),
        }.Inactive();
        screen.tutorialHand = hand;

        var chestFigure = new SkeletonGraphic { DataPath = "chest", StartingClip = "idle_Close", StartingLoop = true, Scale = 1.0f, UnscaledTime = false };
        chest = new ChestRewardSensei { anim = chestFigure };

        var panel = new SceneObject("Board")
        {
            RectTransform.At(0, 40, 1000, 1300),
            new SceneObject("Scroll") { RectTransform.At(0, 520, 760, 190), new Image { Sprite = Assets.Sprite("stages/trapboss/scroll") } },
            KitText.Bold("Title", RectTransform.At(0, 528, 600, 110), 76, TermTitle),
            new SceneObject("Hero") { RectTransform.At(-250, 170, 440, 620), hero, heroGraphic },
            new SceneObject("Sensei") { RectTransform.At(250, 170, 440, 620), sensei, enemyGraphic },
            new SceneObject("Chest") { RectTransform.At(0, -20, 300, 300), chestFigure, chest },
            new SceneObject("Bar")
            {
                RectTransform.At(0, BarY, 900, 80),
                new Image { Sprite = Assets.Sprite("stages/trapboss/bar-zones") },
                new SceneObject("Marker") { marker, new Image { Sprite = Assets.Sprite("stages/trapboss/marker") } },
            },
            KitText.Body("Hint", RectTransform.At(0, -400, 900, 80), 46, TermHint),
            stop,
            hand,
        };
        panel.Transform.LocalScale = new Vector3(0, 0, 1);
        screen.board = panel.Transform;

        return new SceneObject(Name)
        {
            new Canvas { SortingLayer = "UI", SortingOrder = Order },
            new PointerCaster(),
            screen,
            new SceneObject("BgMo") { RectTransform.Fill(-600), bg },
            panel,
        }.Inactive();
    }

    /// <summary>Reference pixels a unit of the sparks' motion covers on the screen's canvas.</summary>
    public const float SparkScale = 200f;

    /// <summary>
    /// A burst of sparks where a blow lands on the sensei's screen; the sparks move in units that their inner
    /// object scales up to the canvas, so the effect itself is placed at scale one.
    /// </summary>
    public static SceneObject HitBurst()
    {
        var sparks = new SceneObject("Sparks")
        {
            new ParticleEmitter
            {
                Burst = 16,
                Rate = 0,
                MaxParticles = 16,
                Radius = 0.12f,
                Speed = new(1.6f, 3.0f),
                Drag = 0.9f,
                Gravity = new(0, -1.5f),
                Lifetime = new(0.35f, 0.6f),
                Size = new(0.08f, 0.16f),
                EndSize = 0.24f,
                Colors = [Color.White, Color.FromHex("#FFD43B"), Color.FromHex("#FFB72B")],
                Shape = ParticleShape.Streak,
                SortingLayer = "UI",
                SortingOrder = Order + 1,
            },
        };
        sparks.Transform.LocalScale = new Vector3(SparkScale, SparkScale, 1);
        var burst = new SceneObject("EffHitGraphic") { RectTransform.At(0, 0, 10, 10), sparks };
        burst.Add(new DestroyGameObject { duration = 1f });
        return burst;
    }
}
