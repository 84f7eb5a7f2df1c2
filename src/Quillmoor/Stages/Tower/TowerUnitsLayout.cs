using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The occupants of the tower floors: a figure standing on the floor facing the hero's side, its number on a
/// badge over its head, and the smoke that marks a floor joining the hero's tower. The doubling and halving
/// units stand still and show what they do instead of a number; the enemy that doubles wears a small x2.
/// </summary>
internal static class TowerUnitsLayout
{
    public const string SmokePath = "UITower/Smoke";

    /// <summary>Completed attack loops of a floor enemy's fight, and its attack clips to pick from.</summary>
    public const int AttackKinds = 2;

    public const float Scale = 0.56f;

    private static readonly Color Puff = Color.FromHex("#F4F1FA");
    private static readonly Color PuffGrey = Color.FromHex("#C9C3D8");

    public static void Register(AssetRegistry registry)
    {
        registry.Register(new Template(FloorsTower.Unit0Path, () => Unit("Unit0", "ally", "green", isUnit: true)));
        registry.Register(new Template(FloorsTower.UnitDoublePath, () => Unit("UnitDouble", "mage", "gold", isUnit: true, shown: "x2")));
        registry.Register(new Template(FloorsTower.EnemiesPath, () => Unit("Enemies", "enemy", "red", isUnit: false)));
        registry.Register(new Template(FloorsTower.EnemiesDoublePath, () => Doubling()));
        registry.Register(new Template(FloorsTower.EnemiesSeparatePath, () => Unit("EnemiesSeparate", "mage", "red", isUnit: false, shown: "÷2")));
        registry.Register(new Template(SmokePath, Smoke));
    }

    /// <summary>A floor occupant; with <paramref name="shown"/> it keeps that text for a number and plays no clips of its own.</summary>
    private static SceneObject Unit(string name, string skin, string badge, bool isUnit, string? shown = null)
    {
        var figure = BattleLook.Figure(skin, Scale);
        var unit = new EnemyTower { isUnit = isUnit, maxAtk = AttackKinds, isNotHaveAnim = shown is not null, skeletonEnemies = figure };
        // Still units don't turn themselves, so they are drawn facing the hero.
        if (shown is not null) figure.ScaleX = -1f;
        var number = BattleLook.Badge(badge, BattleLook.BadgeY, out var label);
        if (shown is not null) label.Text = shown;
        unit.textHealth = label;
        return new SceneObject(name)
        {
            unit,
            BattleLook.Shadow(0.75f),
            new SceneObject("Figure") { figure },
            number,
        };
    }

    private static SceneObject Doubling()
    {
        var root = Unit("EnemiesDouble", "enemy", "red", isUnit: false);
        var tag = BattleLook.Badge("gold", 0, out var label);
        label.Text = "x2";
        tag.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        tag.Transform.LocalPosition = new Vector3(0.5f, BattleLook.BadgeY - 0.02f, 0);
        root.Add(tag);
        return root;
    }

    /// <summary>A soft puff that spreads sideways where a floor settles on the hero's tower.</summary>
    private static SceneObject Smoke() => new SceneObject("Smoke")
    {
        new ParticleEmitter
        {
            Burst = 26,
            Rate = 0,
            MaxParticles = 26,
            Radius = 0.5f,
            Angle = new(-30, 210),
            Speed = new(0.6f, 1.6f),
            Drag = 2.2f,
            Gravity = new(0, 0.5f),
            Lifetime = new(0.5f, 0.85f),
            Size = new(0.16f, 0.3f),
            EndSize = 1.6f,
            Colors = [Puff, PuffGrey, Color.White],
            Shape = ParticleShape.Circle,
            SortingLayer = BattleLook.BadgeLayer,
        },
    };
}
