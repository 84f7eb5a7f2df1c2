/*
 * Builds the scene objects that stand on a FindTheWay map, one factory method for each kind of
 * unit, trap or turret, each returning a finished root. Fighters go through Fighter, pickups
 * through Pickup and switches through Lever; enemies, boss, king, pickups and switches then pass
 * through Occupant, which gives them a collider and takes them out of tap queries. The player, the
 * traps and the turrets skip that step because they are found in other ways. Units keep references
 * to labels, colliders and child objects built here, so the instance given to a unit must be the
 * one added to its root.
 */
using System.Globalization;
using System.Numerics;
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>
/// What stands on the map: the fighters with their health on a badge, the pickups with a badge saying what
/// they do, the switches, the king, the TNT traps and the turrets. Each is a component actor with the parts
/// its class uses.
/// </summary>
internal static class FindTheWayUnitsLayout
{
    /// <summary>
    /// Taken from the trap class, so the tag put on the player is the same string the trap knows.
    /// </summary>
    public const string PlayerTag = Trap_TNT_FindTheWay.PlayerTag;
    /// <summary>
    /// Used twice and must agree: it is the layer of the player's root and the only layer in a
    /// turret's ray mask.
    /// </summary>
    public const string PlayerLayer = "Player";
    public const float FigureScale = 0.74f;
    public const float BossScale = 0.86f;
    /// <summary>
    /// Smaller than half the 2.6 units between neighbouring nodes, so the circles of two occupants
    /// do not touch.
    /// </summary>
    public const float OccupantRadius = 0.3f;
    public const string MergeEffectPath = Player_FindTheWay.MergeEffectPath;

    private static readonly Color Toxic = Color.FromHex("#7CE04E");

    /// <summary>The parts of a figure that walks, swings and takes hits.</summary>
    private static SceneObject Fighter<T>(string name, T unit, Skeleton figure, string badge, float scale, int hp, out Label label) where T : Hero_FindTheWay
    {
        // The animation component drives the same skeleton instance that is placed under "Figure"
        // below; a second skeleton would leave the visible one still.
        var anim = Clips(new SkeletonAnimComponent { _anim = figure });
        var hit = new SceneObject("HitPos").At(0, 0.5f);
        unit.HP = hp;
        // The badge height grows with the figure: the boss at 0.86 carries its badge 0.86 / 0.74,
        // about 1.16 times, as high as an enemy does.
        var root = new SceneObject(name)
        {
            unit,
            new StateComponent(),
            anim,
            new HealthComponent(),
            new FinderComponent { hitPos = hit.Transform },
            new MovementComponent { speed = 4f },
            BattleLook.Shadow(0.8f),
            new SceneObject("Figure") { figure },
            hit,
            BattleLook.Badge(badge, BattleLook.BadgeY * scale / BattleLook.FigureScale, out label),
        };
        // The label exists only once the badge in the initializer above has been built, so it is
        // handed over here. No number is written to it in this method; the health travels in HP.
        unit.txtHP = label;
        return root;
    }

    /// <summary>
    /// Fills in the clip names shared by fighters, king and levers, and returns the same component
    /// so that the call fits inside an initializer. The turret must not use it, since its slots
    /// hold other clips.
    /// </summary>
    private static SkeletonAnimComponent Clips(SkeletonAnimComponent anim)
    {
        anim.idle = AnimKeys.idle;
        anim.move = AnimKeys.run;
        anim.attack_1 = AnimKeys.atk1;
        anim.attack_2 = AnimKeys.atk2;
        anim.dead = AnimKeys.die_A;
        anim.win = AnimKeys.victory;
        anim.lose = AnimKeys.lose;
        anim.levelUp = AnimKeys.upgrade;
        return anim;
    }

    public static SceneObject Enemy(int hp, int attacks)
    {
        // The label is discarded because Fighter has already stored it in the unit's txtHP.
        var root = Fighter("Enemy", new Enemy_FindTheWay { maxAttack = attacks }, BattleLook.Figure("enemy", FigureScale), "red", FigureScale, hp, out _);
        return Occupant(root);
    }

    public static SceneObject Boss(int hp)
    {
        var root = Fighter("Boss", new Boss_FindTheWay(), BattleLook.Figure("boss", BossScale), "purple", BossScale, hp, out _);
        return Occupant(root);
    }

    /// <summary>The player: the selected hero's figure (set when enabled), its collider for the traps and turrets, its gear glows and the poison cloud.</summary>
    public static SceneObject Player(int hp)
    {
        // Hero 0 with its first skin is only the starting look, so that the skeleton has valid
        // data before the selected hero is applied.
        var figure = new Skeleton
        {
            DataPath = string.Format(CultureInfo.InvariantCulture, ResKeys.animHeroPath, 0),
            InitialSkin = AnimKeys.Set_0,
            StartingClip = AnimKeys.idle,
            Scale = FigureScale,
            SortingLayer = BattleLook.FiguresLayer,
        };
        // The offset is half the height, so the box rises from the figure's feet to 0.9 instead of
        // being centred on them.
        var box = new BoxCollider { Size = new Vector2(0.6f, 0.9f), Offset = new Vector2(0, 0.45f) };
        // One glow for each gear step, each larger and less transparent than the one before: glow
        // 0 is 1.1 by 0.6 at alpha 0.35, glow 3 is 1.4 by 0.75 at alpha 0.8. They start inactive
        // and are drawn behind the figure.
        var glows = new SceneObject[4];
        for (var i = 0; i < glows.Length; i++)
            glows[i] = new SceneObject("Gear" + i)
            {
                new SpriteRenderer { Sprite = Assets.Sprite("findtheway/glow"), Size = new Vector2(1.1f + 0.1f * i, 0.6f + 0.05f * i), Color = new Color(1f, 1f, 1f, 0.35f + 0.15f * i), SortingLayer = BattleLook.FiguresLayer, SortingOrder = -3 },
            }.Inactive();
        var toxic = new SceneObject("Poison")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("fx/puff"), Size = new Vector2(1.1f, 1.1f), Color = Toxic with { A = 0.55f }, SortingLayer = BattleLook.FiguresLayer, SortingOrder = 2 },
        }.At(0, 0.55f).Inactive();
        // The player receives the same box, glows and cloud that are added to its root below;
        // copies would leave it switching objects that are not in the scene.
        var player = new Player_FindTheWay { box = box, skinEffs = glows, effObject = toxic };
        var root = Fighter("Player", player, figure, "blue", FigureScale, hp, out _);
        // The box sits on the player's own object, where the traps' and turrets' queries find the tag.
        root.Add(box);
        foreach (var g in glows) root.Add(g);
        root.Add(toxic);
        root.Tag = PlayerTag;
        // The player does not go through Occupant, which would move it to the NoQuery layer, where
        // the turrets' mask does not look.
        root.Layer = Layers.Of(PlayerLayer);
        return root;
    }

    /// <summary>A pickup drawn by a figure or a picture, with a badge saying what it does.</summary>
    private static SceneObject Pickup(string name, Actor unit, Renderer look, string badge, string text, float badgeY, out Label label, params Component[] parts) =>
        Pickup(name, unit, new SceneObject("Look") { look }, badge, text, badgeY, out label, parts);

    /// <summary>
    /// The common path of all pickups: the unit, its extra parts, shadow, look and badge, then the
    /// occupant collider. The text can be set only after Badge has produced the label, and the
    /// label is passed out for units whose number is tied to it.
    /// </summary>
    private static SceneObject Pickup(string name, Actor unit, SceneObject look, string badge, string text, float badgeY, out Label label, params Component[] parts)
    {
        var root = new SceneObject(name) { unit };
        foreach (var part in parts) root.Add(part);
        root.Add(BattleLook.Shadow(0.7f));
        root.Add(look);
        root.Add(BattleLook.Badge(badge, badgeY, out label));
        label.Text = text;
        return Occupant(root);
    }

    private static SceneObject Picture(string sprite, float width, float height, float y) => new SceneObject("Look")
    {
        new SpriteRenderer { Sprite = Assets.Sprite(sprite), Size = new Vector2(width, height), SortingLayer = BattleLook.FiguresLayer },
    }.At(0, y);

    /// <summary>
    /// Takes the data path as it stands, for art that has its own path, and starts in the idle
    /// clip.
    /// </summary>
    private static Skeleton Figure(string path, float scale) => new()
    {
        DataPath = path,
        StartingClip = AnimKeys.idle,
        Scale = scale,
        SortingLayer = BattleLook.FiguresLayer,
    };

    /// <summary>
    /// No amount is passed in: here the factor is only the badge's caption, so changing the text
    /// does not change what the pickup does.
    /// </summary>
    public static SceneObject Double() =>
        Pickup("ItemX2", new ItemX2_FindTheWay(), BattleLook.Figure("mage", FigureScale), "gold", "x2", BattleLook.BadgeY * FigureScale / BattleLook.FigureScale, out _, new HealthComponent());

    public static SceneObject Triple() =>
        Pickup("ItemX3", new ItemX3_FindTheWay(), BattleLook.Figure("mage", FigureScale), "gold", "x3", BattleLook.BadgeY * FigureScale / BattleLook.FigureScale, out _, new HealthComponent());

    public static SceneObject Halve() =>
        Pickup("Divide", new Divide_FindTheWay(), Figure("stage/halve", FigureScale), "red", "÷2", BattleLook.BadgeY * FigureScale / BattleLook.FigureScale, out _, new HealthComponent());

    public static SceneObject Bomb(int loss)
    {
        // The loss is stored as negative health: a bomb of 15 has HP -15 and the badge "-15".
        var bomb = new Sub_FindTheWay { HP = -loss };
        var root = Pickup("Bomb", bomb, Picture("findtheway/bomb", 0.8f, 0.91f, 0.3f), "red", "-" + loss.ToString(CultureInfo.InvariantCulture), 0.95f, out var label);
        bomb.txtHP = label;
        return root;
    }

    public static SceneObject Poison(int loss, int perMove)
    {
        // Unlike the bomb, the loss is stored as a positive number: a poison of 10 has HP 10,
        // though its badge reads "-10". The cost of each later move is kept apart in turnSubHP.
        var poison = new Poison_FindTheWay { HP = loss, turnSubHP = perMove };
        var root = Pickup("Poison", poison, Picture("findtheway/potion", 0.75f, 0.91f, 0.32f), "purple", "-" + loss.ToString(CultureInfo.InvariantCulture), 1.0f, out var label);
        poison.txtHP = label;
        var each = new Label
        {
            Text = string.Format(CultureInfo.InvariantCulture, Localisation.Get(FindTheWayTerms.PoisonPerMove), perMove),
            FontSize = 30,
            Color = Color.White,
            OutlineColor = Color.Ink,
            OutlineWidth = 5,
            ShrinkToFit = true,
            WorldSize = new Vector2(1.6f, 0.3f),
            SortingLayer = BattleLook.BadgeLayer,
            SortingOrder = BattleLook.BadgeOrder + 2,
        };
        // A second label, 0.36 higher than the badge's place and sorted over it, so both numbers
        // of the poison can be read at once.
        root.Add(new SceneObject("PerMove") { each }.At(0, 1.36f));
        return root;
    }

    public static SceneObject Trooper(int hp)
    {
        // A gain, so HP is positive and the badge carries a plus sign: 12 shows "+12".
        var trooper = new Trooper_FindTheWay { HP = hp };
        var root = Pickup("Trooper", trooper, BattleLook.Figure("ally", FigureScale), "green", "+" + hp.ToString(CultureInfo.InvariantCulture), BattleLook.BadgeY * FigureScale / BattleLook.FigureScale, out var label, new HealthComponent());
        trooper.txtHP = label;
        return root;
    }

    public static SceneObject King()
    {
        // The king has neither health nor badge, since a map with a king is won by reaching him,
        // not by a fight. It is drawn at the boss's scale.
        var figure = Figure("findtheway/king", BossScale);
        var root = new SceneObject("King")
        {
            new King_FindTheWay(),
            new StateComponent(),
            Clips(new SkeletonAnimComponent { _anim = figure }),
            BattleLook.Shadow(0.8f),
            new SceneObject("Figure") { figure },
        };
        return Occupant(root);
    }

    public static SceneObject Switch(int id)
    {
        var root = Lever("Switch", new Swich_FindTheWay { bridgeID = id }, "findtheway/lever");
        // The tag shows the bridge id, so the player can tell which bridge this lever opens.
        root.Add(FindTheWayMapLayout.IdTag(id).At(0.45f, 0.95f));
        return root;
    }

    public static SceneObject TntSwitch(int id) => Lever("TntSwitch", new Swich_TNT_FindTheWay { tntID = id }, "findtheway/plunger");

    /// <summary>
    /// A switch is a figure with states and clips but no shadow, health or badge; only the unit and
    /// the art differ between the two kinds.
    /// </summary>
    private static SceneObject Lever(string name, Actor unit, string figurePath)
    {
        var figure = Figure(figurePath, 0.9f);
        var root = new SceneObject(name)
        {
            unit,
            new StateComponent(),
            Clips(new SkeletonAnimComponent { _anim = figure }),
            new SceneObject("Figure") { figure },
        };
        return Occupant(root);
    }

    /// <summary>An occupant is found by the node's cast, but no tap picks it: the node under it takes the tap.</summary>
    private static SceneObject Occupant(SceneObject root)
    {
        // Added to the root itself, the object that also holds the unit, so that a cast hitting
        // the circle can get the Actor from the same object.
        root.Add(new CircleCollider { Radius = OccupantRadius });
        root.Layer = Layers.NoQuery;
        return root;
    }

    public static SceneObject Trap(int id, int damage)
    {
        // Damage is stored as negative health, as with the bomb: 30 gives HP -30 and the badge
        // "-30". The trigger radius is the one the map reader uses to keep traps out of the nodes'
        // reach, so the two must stay the same constant.
        var trap = new Trap_TNT_FindTheWay { trapID = id, HP = -damage };
        var root = new SceneObject("TNT")
        {
            trap,
            new CircleCollider { Radius = FindTheWayMapReader.TrapRadius, IsTrigger = true },
            Picture("findtheway/tnt", 0.6f, 0.75f, 0.12f),
            BattleLook.Badge("red", 0.72f, out var label),
        };
        label.Text = "-" + damage.ToString(CultureInfo.InvariantCulture);
        trap.txtHP = label;
        // Set directly instead of through Occupant, which would add a second collider that is not
        // a trigger.
        root.Layer = Layers.NoQuery;
        return root;
    }

    /// <summary>A turret aimed at the four nodes around it.</summary>
    public static SceneObject Turret(int damage, float reach)
    {
        var figure = Figure("findtheway/turret", 0.8f);
        // The clip slots are reused for the four shots, so the names do not match what plays: win
        // fires up left, levelUp up right, attack_1 down left and dead down right. Passing this
        // component through Clips would overwrite the shots.
        var anim = new SkeletonAnimComponent { _anim = figure, idle = AnimKeys.idle, win = "shoot_ul", levelUp = "shoot_ur", attack_1 = "shoot_dl", dead = "shoot_dr" };
        var mid = new SceneObject("Mid").At(0, 0);
        // Adds an empty child as an aiming point and returns its transform. With a reach of 1.3,
        // "UpLeft" lies at (-1.3, 1.3) from the turret.
        Transform Aim(string name, float x, float y, SceneObject root)
        {
            var o = new SceneObject(name).At(x * reach, y * reach);
            root.Add(o);
            return o.Transform;
        }
        // Damage stays positive here, and only the badge text gets the minus sign. The mask limits
        // the turret's rays to the player's layer.
        var tower = new Tower_FindTheWay { damage = damage, rayMask = LayerMask.Of(PlayerLayer), midPosTarget = mid.Transform };
        var root = new SceneObject("Turret")
        {
            tower,
            new StateComponent(),
            anim,
            BattleLook.Shadow(0.9f),
            new SceneObject("Figure") { figure },
            mid,
            BattleLook.Badge("red", 1.0f, out var label),
        };
        label.Text = "-" + damage.ToString(CultureInfo.InvariantCulture);
        // The aiming points are children of the root, so they can be made only after it exists.
        tower.target_UpLeft = Aim("UpLeft", -1, 1, root);
        tower.target_UpRight = Aim("UpRight", 1, 1, root);
        tower.target_DownLeft = Aim("DownLeft", -1, -1, root);
        tower.target_DownRight = Aim("DownRight", 1, -1, root);
        return root;
    }

    /// <summary>The sparkle of a gear upgrade.</summary>
    public static SceneObject MergeEffect() => new("EffMerge")
    {
        new SpriteRenderer { Sprite = Assets.Sprite("fx/flash"), Size = new Vector2(1.4f, 1.4f), SortingLayer = BattleLook.BadgeLayer, SortingOrder = 5 },
    };
}
