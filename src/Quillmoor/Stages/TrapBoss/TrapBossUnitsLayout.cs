using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The TrapBoss board's pieces: its enemies, allies, halving and doubling units, the stone, the boss that
/// stands in the scene and the sensei on his red mat; and the hit effect of the sensei's screen.
/// </summary>
public static class TrapBossUnitsLayout
{
    public const string StonePath = "UITrapBoss/Stone";
    public const string SenseiFigure = "trapboss/sensei";
    public const string SenseiSkin = "sensei";

    public static void Register(AssetRegistry registry)
    {
        registry.Register(new Template(UIGamePlayTrapBoss.EnemiesPath, () => Unit("Enemy", "enemy", "red", u => { })));
        registry.Register(new Template(UIGamePlayTrapBoss.SeparatePath, () => Unit("Separate", "mage", "red", u =>
        {
            u.isUnit = true;
            u.isSeparate = true;
            u.badgeText = "÷2";
        })));
        registry.Register(new Template(UIGamePlayTrapBoss.DoublePath, () => Unit("Double", "mage", "gold", u =>
        {
            u.isUnit = true;
            u.isUnitDouble = true;
            u.badgeText = "x2";
        })));
        for (var k = 0; k < UnitLayout.AllyKinds; k++)
        {
            var hostage = k == UnitLayout.AllyKinds - 1;
            registry.Register(new Template(UIGamePlayTrapBoss.UnitPath + k, () => Unit("Unit", "ally", "green", u =>
            {
                u.isUnit = true;
                u.isTropper = hostage;
            })));
        }
        registry.Register(new Template(StonePath, Stone));
        registry.Register(new Template(AttackToSensei.HitPath, SenseiScreenLayout.HitBurst));
    }

    /// <summary>A TrapBoss unit; <paramref name="flags"/> sets what its kind is.</summary>
    public static SceneObject Unit(string name, string skin, string badge, Action<EnemyTrapBoss> flags, float scale = BattleLook.FigureScale)
    {
        var unit = new EnemyTrapBoss { maxAtk = UnitLayout.FightLoops };
        flags(unit);
        var root = UnitLayout.Body(name, unit, skin, badge, scale, out var figure, out var label, out var marker);
        unit.skeletonEnemies = figure;
        unit.textHealth = label;
        unit.effCanAtk = marker;
        return root;
    }

    /// <summary>The boss, placed in the scene rather than made from the row.</summary>
    public static SceneObject Boss() => Unit("Boss", "boss", "purple", u => u.isBoss = true, BattleLook.BossScale);

    /// <summary>The trap: the sensei's red mat, with the sensei standing on it so that he moves with it.</summary>
    public static SceneObject Trap(out EnemyTrapBoss sensei)
    {
        var s = Unit("Sensei", "ally", "gold", u => u.isTrap = true);
        sensei = s.GetComponent<EnemyTrapBoss>()!;
        var figure = sensei.skeletonEnemies!;
        figure.DataPath = SenseiFigure;
        figure.InitialSkin = SenseiSkin;
        return new SceneObject("Trap")
        {
            new SceneObject("Mat")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("stages/trapboss/mat"), Size = new Vector2(1.15f, 0.48f), SortingLayer = "Background", SortingOrder = 5 },
            }.At(0, 0.02f),
            s,
        };
    }

    /// <summary>A boulder that fills its cell; the reach scan never sees it.</summary>
    private static SceneObject Stone() => new("Stone")
    {
        new SpriteRenderer { Sprite = Assets.Sprite("stages/trapboss/rock"), Size = new Vector2(1.0f, 0.72f), SortingLayer = BattleLook.FiguresLayer },
    };
}
