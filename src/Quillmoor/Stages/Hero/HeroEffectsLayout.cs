/*
 * Builds the particle effects that hero and enemy figures show and registers each as a template
 * under a path constant owned by HeroTower or EnemyTower. Register is the entry point: it pairs
 * each path with a factory lambda that calls Level, Burst or Swell, and those assemble a fresh
 * object from their arguments and the shared palette. The class keeps no state beyond its fixed
 * colours, so an effect's look is settled by the numbers passed in Register and the formulas in
 * the builders.
 */
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The hero's effects: the level glow under its feet that grows with its skin steps (rising sparks, more
/// and brighter at each level), the merge burst and the doubling burst.
/// </summary>
internal static class HeroEffectsLayout
{
    private static readonly Color Blue = Color.FromHex("#7CC4FF");
    private static readonly Color Sky = Color.FromHex("#D6F0FF");
    private static readonly Color Gold = Color.FromHex("#FFD43B");
    /// <summary>
    /// Shared by hero and enemy effects: changing it alters levels 3 and 4, the doubling burst and
    /// both swell effects.
    /// </summary>
    private static readonly Color Amber = Color.FromHex("#FFB72B");
    private static readonly Color Violet = Color.FromHex("#C89BFF");
    private static readonly Color Green = Color.FromHex("#7BE07B");

    public static void Register(AssetRegistry registry)
    {
        // The digit added to the path and the level argument must agree, as the argument drives
        // the size, opacity and spark shape. The first colour also tints the ring, so the order of
        // the array matters.
        registry.Register(new Template(HeroTower.LevelEffectPath + "1", () => Level(1, 5, [Sky, Blue])));
        registry.Register(new Template(HeroTower.LevelEffectPath + "2", () => Level(2, 9, [Sky, Blue, Blue])));
        // From level 3 the sparks turn from circles to streaks, and gold in first place turns the
        // ring gold.
        registry.Register(new Template(HeroTower.LevelEffectPath + "3", () => Level(3, 14, [Gold, Amber, Sky])));
        registry.Register(new Template(HeroTower.LevelEffectPath + "4", () => Level(4, 20, [Gold, Amber, Violet, Color.White])));
        // Unlike the other two bursts, this one stays after its sparks end, so whoever creates it
        // has to replay or remove it.
        registry.Register(new Template(HeroTower.EffMergePath, () => Burst("EffMerge", 22, [Gold, Green, Color.White], destroyWhenDone: false)));
        registry.Register(new Template(HeroTower.EffBuffDoublePath, () => Burst("EffBuffDouble", 30, [Gold, Amber, Color.White], destroyWhenDone: true)));
        registry.Register(new Template(EnemyTower.SwellStartPath, () => Swell()));
        registry.Register(new Template(EnemyTower.SwellEndPath, () => Burst("EFF_BossRed_End", 28, [Color.FromHex("#FF5D5D"), Color.FromHex("#CF3A4A"), Amber], destroyWhenDone: true)));
    }

    /// <summary>Sparks rising from a ring at the feet, for as long as the level lasts.</summary>
    private static SceneObject Level(int level, float rate, Color[] colours) => new SceneObject($"Eff_Hero_Lv{level}")
    {
        new SceneObject("Ring")
        {
            // Width grows by 0.08 a level and height is 0.325 of it, which keeps the ring a flat
            // ellipse: 0.88 by 0.286 at level 1, 1.12 by 0.364 at level 4. Opacity runs from 0.65
            // to 0.95, and a level 5 would pass 1.
            new SpriteRenderer
            {
                Sprite = Assets.Sprite("stages/level-ring"),
                Size = new System.Numerics.Vector2(0.8f + 0.08f * level, (0.8f + 0.08f * level) * 0.325f),
                Color = colours[0] with { A = 0.55f + 0.1f * level },
                SortingLayer = BattleLook.FiguresLayer,
                SortingOrder = -1,
            },
        }.At(0, -0.1f),
        new ParticleEmitter
        {
            Rate = rate,
            Duration = 0,
            MaxParticles = 48,
            Radius = 0.28f + 0.03f * level,
            Angle = new(80, 100),
            Speed = new(0.35f, 0.7f + 0.1f * level),
            Lifetime = new(0.7f, 1.2f),
            Size = new(0.05f + 0.01f * level, 0.08f + 0.015f * level),
            EndSize = 0.2f,
            Colors = colours,
            Shape = level >= 3 ? ParticleShape.Streak : ParticleShape.Circle,
            SortingLayer = BattleLook.FiguresLayer,
            SortingOrder = 1,
        },
    }.At(0, 0.1f);

    private static SceneObject Burst(string name, int count, Color[] colours, bool destroyWhenDone) => new SceneObject(name)
    {
        new ParticleEmitter
        {
            // With a rate of 0 every spark comes from this one burst, and the particle cap equals
            // the count so none is cut off.
            Burst = count,
            Rate = 0,
            MaxParticles = count,
            Radius = 0.15f,
            Speed = new(1.2f, 2.6f),
            Drag = 0.9f,
            Gravity = new(0, 1.2f),
            Lifetime = new(0.45f, 0.7f),
            Size = new(0.07f, 0.13f),
            EndSize = 0.1f,
            Colors = colours,
            Shape = ParticleShape.Streak,
            DestroyWhenDone = destroyWhenDone,
            SortingLayer = BattleLook.BadgeLayer,
        },
    }.At(0, 0.5f);

    /// <summary>Red sparks drawn in around an x2 enemy while it swells.</summary>
    private static SceneObject Swell() => new SceneObject("EFF_BossRed_Start")
    {
        new ParticleEmitter
        {
            // The rate times the longest lifetime is 40 x 0.8 = 32, half the cap of 64, so raising
            // either has some room. The duration of 2 ends the emission, where a level glow's 0
            // lets it run on.
            Rate = 40,
            Duration = 2f,
            MaxParticles = 64,
            Radius = 0.6f,
            Speed = new(0.2f, 0.6f),
            Gravity = new(0, 0.8f),
            Lifetime = new(0.4f, 0.8f),
            Size = new(0.06f, 0.12f),
            EndSize = 0.3f,
            Colors = [Color.FromHex("#FF5D5D"), Color.FromHex("#CF3A4A"), Amber],
            SortingLayer = BattleLook.BadgeLayer,
        },
    }.At(0, 0.5f);
}
