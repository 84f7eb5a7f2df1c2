/*
 * Ties the Rescue stage's asset paths to the code that builds each object, so its effects and camp
 * decor come from C# instead of stored prefabs. Register pairs each path with a builder delegate:
 * the two burst effects are built here, while the decor delegates call RescueDecorLayout.Build
 * with their own index. The path constants belong to UIGamePlayRescue and RescueTeam, so both
 * sides share one spelling.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The Rescue stage's resources: the lock-smash effect and the ten decor arrangements.</summary>
public static class RescuePropsLayout
{
    private static readonly Color Gold = Color.FromHex("#FFD43B");
    private static readonly Color Steel = Color.FromHex("#C6C3D6");

    public static void Register(AssetRegistry registry)
    {
        registry.Register(new Template(UIGamePlayRescue.HitBreakPath, HitBreak));
        registry.Register(new Template(RescueTeam.CageBreakPath, CageBreak));
        for (var i = 0; i < RescueDecorLayout.Variants; i++)
        {
            // A for loop has one variable for all its passes, so each lambda needs its own copy.
            // Capturing i itself would leave a delegate run after the loop with 10, one past the
            // last arrangement, 9.
            var variant = i;
            // Variant 3 gets DecorPath followed by "3"; the suffix is the zero-based index into
            // the arrangements.
            registry.Register(new Template(UIGamePlayRescue.DecorPath + i.ToString(System.Globalization.CultureInfo.InvariantCulture), () => RescueDecorLayout.Build(variant)));
        }
    }

    /// <summary>A cage bursting open: iron bars and splinters thrown out and falling.</summary>
    private static SceneObject CageBreak() => new("EffCageBreak")
    {
        new ParticleEmitter
        {
            // With Rate at 0 the burst is the only source of particles, and MaxParticles equals
            // it, so change the two together.
            Burst = 18,
            Rate = 0,
            MaxParticles = 18,
            Radius = 0.3f,
            Speed = new(1.4f, 2.8f),
            Drag = 0.6f,
            Gravity = new(0, -6f),
            Lifetime = new(0.35f, 0.6f),
            Size = new(0.06f, 0.12f),
            EndSize = 0.6f,
            Colors = [Steel, Color.FromHex("#8C8FA8"), Color.FromHex("#A86C38"), Color.White],
            Shape = ParticleShape.Streak,
            DestroyWhenDone = true,
            SortingLayer = BattleLook.BadgeLayer,
            SortingOrder = 1,
        },
    };

    /// <summary>A blow on a padlock: a white-and-gold star and a spray of steel sparks.</summary>
    private static SceneObject HitBreak() => new("EffHitXich")
    {
        new SpriteRenderer { Sprite = Assets.Sprite("stages/rescue/smash"), Size = new Vector2(0.5f, 0.5f), SortingLayer = BattleLook.BadgeLayer, SortingOrder = 2 },
        new ParticleEmitter
        {
            Burst = 10,
            Rate = 0,
            MaxParticles = 10,
            Radius = 0.05f,
            Speed = new(1.2f, 2.4f),
            Drag = 0.9f,
            Gravity = new(0, -2f),
            Lifetime = new(0.2f, 0.4f),
            Size = new(0.05f, 0.1f),
            EndSize = 0.2f,
            Colors = [Color.White, Gold, Steel],
            Shape = ParticleShape.Streak,
            SortingLayer = BattleLook.BadgeLayer,
            SortingOrder = 3,
        },
    };
}
