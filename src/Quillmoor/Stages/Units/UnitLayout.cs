/*
 * Builds the scene objects that board units are made from. Register files one factory per kind
 * under its path; each factory calls FindHome, which creates the component, lets the kind's flags
 * mark it, and has Body assemble the object tree around it. Body hands back the figure, label and
 * marker, and the caller must store them in the component, which drives them during play. The
 * TrapBoss layout builds its units through Body too, so a change there reaches both boards.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The FindHome board's unit templates: a figure standing on its cell, a tap box over its body, the reach
/// glow at its feet and its number on a badge above its head.
/// </summary>
internal static class UnitLayout
{
    public const string EnemyTag = "Enemy";
    public const string EnemyLayer = "Enemy";
    public const string Enemies = "UIFindHome/Enemies";
    /// <summary>
    /// A prefix: Register appends 0 to AllyKinds - 1, and the bare path gets no template here.
    /// </summary>
    public const string Unit = "UIFindHome/Unit";
    public const string EnemiesSeparate = "UIFindHome/EnemiesSeparate";
    public const string UnitDouble = "UIFindHome/UnitDouble";
    public const string Boss = "UIFindHome/Boss";

    /// <summary>How many ally templates there are ("UIFindHome/Unit0" to "Unit2"); the third is a hostage.</summary>
    public const int AllyKinds = 3;

    /// <summary>Completed attack loops of a board enemy's fight.</summary>
    public const int FightLoops = 2;

    public static readonly Vector2 TapBox = new(0.8f, 0.8f);
    public static readonly Vector2 TapBoxOffset = new(0, 0.3f);

    public static void Register(AssetRegistry registry)
    {
        registry.Register(new Template(Enemies, () => FindHome("Enemy", "enemy", "red", u => { })));
        registry.Register(new Template(Boss, () => FindHome("Boss", "boss", "purple", u => u.isBoss = true, BattleLook.BossScale)));
        registry.Register(new Template(EnemiesSeparate, () => FindHome("Separate", "mage", "red", u =>
        {
            u.isUnit = true;
            u.isSeparate = true;
            // GridUnit.SetText shows this text instead of the number, which stays in hp unseen.
            u.badgeText = "÷2";
        })));
        registry.Register(new Template(UnitDouble, () => FindHome("Double", "mage", "gold", u =>
        {
            u.isUnit = true;
            u.isUnitDouble = true;
            u.badgeText = "x2";
        })));
        for (var k = 0; k < AllyKinds; k++)
        {
            // Held in a local because the lambda captures it: k is one variable for the whole
            // loop, so a lambda reading it afterwards would see 3 and mark no ally as hostage.
            var hostage = k == AllyKinds - 1;
            registry.Register(new Template(Unit + k, () => FindHome("Unit", "ally", "green", u =>
            {
                u.isUnit = true;
                u.isTropper = hostage;
            })));
        }
    }

    /// <summary>A FindHome unit; <paramref name="flags"/> sets what its kind is.</summary>
    public static SceneObject FindHome(string name, string skin, string badge, Action<EnemyFindHome> flags, float scale = BattleLook.FigureScale)
    {
        // maxAtk is the unit's FightLength: with 2, the first finished attack loop only counts and
        // the second asks the driver for the result.
        var unit = new EnemyFindHome { maxAtk = FightLoops };
        flags(unit);
        var root = Body(name, unit, skin, badge, scale, out var figure, out var label, out var marker);
        unit.skeletonEnemies = figure;
        unit.textHealth = label;
        unit.effCanAtk = marker;
        var under = new SpriteRenderer
        {
            Sprite = Assets.Sprite("ui/cell-highlight"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(1.1f, 0.95f),
            Color = new Color(1f, 0.35f, 0.35f),
            SortingLayer = "Background",
            SortingOrder = 4,
        };
        // Hidden until BecomeTrap activates it through bgUnder; the boss returns early there, so
        // its own stays hidden.
        root.Add(new SceneObject("Trap") { under }.At(0, 0.4f).Inactive());
        unit.bgUnder = under;
        return root;
    }

    /// <summary>The parts every board unit has, around its component.</summary>
    public static SceneObject Body(string name, Component unit, string skin, string badge, float scale,
        out Skeleton figure, out Label label, out SceneObject marker)
    {
        figure = BattleLook.Figure(skin, scale);
        marker = new SceneObject("Reach")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("ui/shadow"), Size = new Vector2(0.95f, 0.3f), Color = new Color(1f, 0.85f, 0.2f), SortingLayer = BattleLook.FiguresLayer, SortingOrder = -1 },
        }.Inactive();
        // Unit and collider share the root because GridUnit.OnCreate looks for the box on its own
        // object. The badge height grows with scale: at FigureScale it is exactly BadgeY, at twice
        // that, double.
        var root = new SceneObject(name)
        {
            unit,
            new BoxCollider { Size = TapBox, Offset = TapBoxOffset },
            BattleLook.Shadow(0.8f),
            marker,
            new SceneObject("Figure") { figure },
            BattleLook.Badge(badge, BattleLook.BadgeY * scale / BattleLook.FigureScale, out label),
        };
        root.Tag = EnemyTag;
        root.Layer = Layers.Of(EnemyLayer);
        return root;
    }
}
