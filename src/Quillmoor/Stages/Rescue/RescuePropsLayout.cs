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
        for (var i = 0; i < RescueDecorLayout.Variants; i++)
        {
            var variant = i;
            registry.Register(new Template(UIGamePlayRescue.DecorPath + i.ToString(System.Globalization.CultureInfo.InvariantCulture), () => RescueDecorLayout.Build(variant)));
        }
    }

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
