/*
 * Builds the scene object of one map unit. Build picks the actor class from the unit's kind, gives
 * it its number and type, then asks Look which figure or picture and which badge the kind wears,
 * and adds those as children. The actor is then handed its skeleton and its badge's label, so
 * later changes of animation and number reach what was built here. The caller places the finished
 * object on its cell.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The map units: a figure or a picture on its cell, a trigger body, and its number on a badge.</summary>
public static class UnitLayout
{
    public const string KingFigure = "figures/dungeon/king";
    public const string DragonFigure = "figures/dungeon/dragon";

    public static SceneObject Build(MapUnit u)
    {
        // Kinds not listed fall to the trap, the one actor here that also takes an id from the
        // map; Look's last arm treats the same kinds as traps, so a new kind needs an arm in both.
        Actor actor = u.Kind switch
        {
            MapKind.Hero => new HeroDungoen(),
            MapKind.Monster => new MonsterDungoen(),
            MapKind.Boss => new BossDungeon(),
            MapKind.Dragon => new Dragon_Dungeon(),
            MapKind.King => new King_Dungeon(),
            MapKind.Chest => new Chest_Dungeon(),
            MapKind.X2 => new ItemX2_Dungeon(),
            MapKind.X3 => new ItemX3_Dungeon(),
            MapKind.Trooper => new TrooperDungeon(),
            MapKind.Bomb => new Bomb_Dungeon(),
            _ => new Trap_Dungeon { trapID = u.TrapId },
        };
        // HERO and BOSS go to their own kinds alone. The rest, the dragon, king, chest, pickups
        // and traps included, are typed MONSTER, so the type can't tell them apart.
        actor.heroInfo = new HeroInfo(u.Kind == MapKind.Hero ? HeroType.HERO : u.Kind == MapKind.Boss ? HeroType.BOSS : HeroType.MONSTER, u.Value);
        var root = new SceneObject(u.Kind.ToString()) { actor, new BoxCollider { Size = MapLook.Body, IsTrigger = true } };
        root.Layer = Layers.Of(MapLook.UnitLayer);
        var (figure, picture, badge) = Look(u.Kind);
        root.Add(BattleLook.Shadow(0.55f));
        if (figure is not null)
        {
            var scale = u.Kind is MapKind.Boss or MapKind.Dragon ? MapLook.BossScale : MapLook.FigureScale;
            // A chest starts on its closed pose and plays it once; the other figures loop their
            // idle clip.
            var skeleton = new Skeleton
            {
                DataPath = figure.Value.Path,
                InitialSkin = figure.Value.Skin,
                StartingClip = u.Kind == MapKind.Chest ? AnimKeys.idle_Close : AnimKeys.idle,
                StartingLoop = u.Kind != MapKind.Chest,
                Scale = scale,
                SortingLayer = BattleLook.FiguresLayer,
            };
            root.Add(new SceneObject("Figure") { skeleton }.At(0, MapLook.FigureY));
            // The anim field is reached through three separate types, so the skeleton is assigned
            // by the actor's class. A figure whose actor matches none of them would be drawn but
            // not connected to its actor.
            switch (actor)
            {
                case BaseHero walker: walker.anim = skeleton; break;
                case King_Dungeon king: king.anim = skeleton; break;
                case Chest_Dungeon chest: chest.anim = skeleton; break;
            }
        }
        if (picture is not null)
            root.Add(new SceneObject("Picture") { new SpriteRenderer { Sprite = Assets.Sprite(picture), Size = new Vector2(MapLook.PictureSize), SortingLayer = BattleLook.FiguresLayer } });
        if (badge is not null)
        {
            // Pictures (bombs, traps) carry a small badge at their corner, figures one over the head, so that
            // the badges of units on neighbouring cells stay clear of each other.
            var number = figure is null
                ? BattleLook.Badge(badge, 0, out var label).At(MapLook.CornerBadge.X, MapLook.CornerBadge.Y).Scaled(MapLook.CornerBadgeScale)
                : BattleLook.Badge(badge, 0, out label).At(0, MapLook.BadgeY).Scaled(MapLook.BadgeScale);
            root.Add(number);
            // The label must be set before ShowHP, which writes the actor's number into it. The
            // kinds below then replace that text with their own form, so they have to come after
            // the call.
            actor.textHP = label;
            actor.ShowHP();
            // With a value of 5 a multiplier reads "x5", a bomb "÷5", a trap "+5" and a trooper
            // "+5"; a trap of -5 reads "-5" and one of 0 reads "0".
            if (u.Kind is MapKind.X2 or MapKind.X3) label.Text = "x" + u.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            else if (u.Kind == MapKind.Bomb) label.Text = "÷" + u.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            else if (u.Kind == MapKind.Trap) label.Text = u.Value.ToString("+0;-0;0", System.Globalization.CultureInfo.InvariantCulture);
            else if (u.Kind == MapKind.Trooper) label.Text = "+" + u.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return root;
    }

    /// <summary>
    /// Each kind gets either a figure or a picture, never both, and Build uses a null figure to
    /// choose the small corner badge. The king and the chest have a null badge, so Build leaves
    /// their textHP alone.
    /// </summary>
    private static ((string Path, string Skin)? Figure, string? Picture, string? Badge) Look(MapKind kind) => kind switch
    {
        MapKind.Hero => ((BattleLook.Rig, AnimKeys.Set_0), null, "blue"),
        MapKind.Monster => ((BattleLook.Rig, "enemy"), null, "red"),
        MapKind.Boss => (("figures/stage/boss", "default"), null, "purple"),
        MapKind.Dragon => ((DragonFigure, "default"), null, "purple"),
        MapKind.King => ((KingFigure, "default"), null, null),
        MapKind.Chest => (("figures/chest", "default"), null, null),
        MapKind.X2 or MapKind.X3 => ((BattleLook.Rig, "mage"), null, "gold"),
        MapKind.Trooper => ((BattleLook.Rig, "ally"), null, "green"),
        MapKind.Bomb => (null, "dungeon/bomb", "red"),
        _ => (null, "dungeon/trap", "red"),
    };
}
