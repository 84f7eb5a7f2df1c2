using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The FindHome board's extras: the boss with its speech bubble, the stone, the angry boss (a bee), the two
/// statues (pale stone; the reward one holds a coin, the hostile one a club), and the hit and bomb effects.
/// </summary>
public static class FindHomePropsLayout
{
    public const string BossPath = "UIFindHome/Boss_B";
    public const string StonePath = "UIFindHome/Stone";
    public const string AngryBossPath = "UIFindHome/AngryBoss";
    public const string RewardStatuePath = "UIFindHome/Statue_0";
    public const string HostileStatuePath = "UIFindHome/Statue_1";
    /// <summary>How far below the top of the view the boss's bubble may stand: the top bar, and half the bubble.</summary>
    public const float SaidHeadroom = 2.45f;
    public const string RewardEffectPath = "UIFindHome/EffStatueCoins";
    public const string HostileEffectPath = "UIFindHome/EffStatueStrike";

    private static readonly Color Gold = Color.FromHex("#FFD43B");
    private static readonly Color Amber = Color.FromHex("#FFB72B");
    private static readonly Color Red = Color.FromHex("#FF5D5D");
    private static readonly Color Ember = Color.FromHex("#E8961E");

    public static void Register(AssetRegistry registry)
    {
        registry.Register(new Template(BossPath, Boss));
        registry.Register(new Template(StonePath, () => Prop("Stone", "stage/stone", 0.9f)));
        registry.Register(new Template(AngryBossPath, () => Prop("AngryBoss", "stage/angry-boss", 0.8f, angry: true)));
        registry.Register(new Template(RewardStatuePath, () => Statue("Statue_0", "stage/statue-reward", 0, RewardEffectPath)));
        registry.Register(new Template(HostileStatuePath, () => Statue("Statue_1", "stage/statue-hostile", 1, HostileEffectPath)));
        registry.Register(new Template(RewardEffectPath, () => Burst("EffStatueCoins", 26, [Gold, Amber, Color.White], 1.6f)));
        registry.Register(new Template(HostileEffectPath, () => Burst("EffStatueStrike", 24, [Red, Ember, Color.White], 2.2f)));
        registry.Register(new Template(UIGamePlayFindHome.HitPath, () => Burst("EffHit", 14, [Color.White, Gold, Amber], 2.4f, destroy: true)));
        registry.Register(new Template(UIGamePlayFindHome.ExplosionPath, () => Burst("Eff_Explosion_Bomb", 40, [Ember, Red, Gold, Color.FromHex("#8E97A8")], 3f)));
    }

    /// <summary>The stage's boss: the board's boss figure and a speech bubble above its crown.</summary>
    private static SceneObject Boss()
    {
        var boss = UnitLayout.FindHome("Boss", "boss", "purple", u => u.isBoss = true, BattleLook.BossScale);
        // The bubble stands up and to the left of the boss, mirrored so that its tail points back at it.
        var bubble = SpeechBubble.Make(new Vector2(2.0f, 0.5f), 30, new Vector2(2.3f, 0.78f), BattleLook.BadgeOrder + 3, 0.04f,
            mirrored: true, new Vector2(-1.35f, 1.55f), out var label);
        boss.Add(bubble);
        boss.Add(new ShowTextBossSaid { bgText = bubble, textBossSaid = label, headroom = SaidHeadroom });
        return boss;
    }

    /// <summary>A piece that the reach scan never sees: no collider, off the pieces' layer.</summary>
    private static SceneObject Prop(string name, string figure, float scale, bool angry = false)
    {
        var skeleton = Figure(figure, scale);
        var root = new SceneObject(name)
        {
            new SceneObject("Figure") { skeleton },
        };
        if (angry) root.Add(new AngryBoss { skeletonAnimation = skeleton });
        return root;
    }

    private static SceneObject Statue(string name, string figure, int type, string effect)
    {
        var skeleton = Figure(figure, BattleLook.FigureScale);
        var root = new SceneObject(name)
        {
            new Statue { type = type, effect = Assets.Template(effect), skeletonAnimation = skeleton },
            new BoxCollider { Size = UnitLayout.TapBox, Offset = UnitLayout.TapBoxOffset },
            new SceneObject("Figure") { skeleton },
        };
        root.Tag = Stages.Statue.Tag;
        return root;
    }

    private static Skeleton Figure(string path, float scale) => new()
    {
        DataPath = path,
        StartingClip = AnimKeys.idle,
        StartingLoop = true,
        Scale = scale,
        SortingLayer = BattleLook.FiguresLayer,
    };

    private static SceneObject Burst(string name, int count, Color[] colours, float speed, bool destroy = false) => new SceneObject(name)
    {
        new ParticleEmitter
        {
            Burst = count,
            Rate = 0,
            MaxParticles = count,
            Radius = 0.12f,
            Speed = new(speed * 0.5f, speed),
            Drag = 0.9f,
            Gravity = new(0, -1.5f),
            Lifetime = new(0.35f, 0.6f),
            Size = new(0.07f, 0.14f),
            EndSize = 0.2f,
            Colors = colours,
            Shape = ParticleShape.Streak,
            DestroyWhenDone = destroy,
            SortingLayer = BattleLook.BadgeLayer,
        },
    }.At(0, 0.4f);
}
