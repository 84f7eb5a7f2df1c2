/*
 * Builds the shared effects in code, a new object tree on each call. The burst effects hand a
 * skin, a life, a size and their particle parts to Effect, which adds the flash figure and a
 * removal timer; Sprites, Puffs and Streaks make those parts. HeroIsComing, HPFly, StarCollect and
 * CurrencyFly assemble their own roots, because they carry a component that drives them. Root
 * names match the last part of the paths in EffectPaths, so change the two together.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// How the shared effects look: a flash drawn by the effect figure (a starburst with a ring) over bursts of
/// sparks, stars and puffs, each in the colours of what made it.
/// </summary>
public static class EffectLayouts
{
    /// <summary>
    /// Within this layer the flash has order 1, sprites 2 and streaks 3, while puffs and the flying
    /// number keep their component's default.
    /// </summary>
    private const string Layer = "Effects";
    private const string Rig = "figures/fx";

    /// <summary>
    /// Bomb and each Boom pass this same array to their emitters, so treat it as read-only.
    /// </summary>
    private static readonly Color[] Fire = [Color.FromHex("#FF8A3D"), Color.FromHex("#FFD43B"), Color.FromHex("#FF5A4E")];

    /// <summary>
    /// The life of 1.2 outlasts the longest sprite lifetime, 0.8, so the particles can finish
    /// before the root is removed.
    /// </summary>
    public static SceneObject StartItem() => Effect("EffStartItem", "gold", 1.2f, 0.75f,
        Sprites("Stars", "fx/star", 10, new(2.2f, 3.6f), new(0.4f, 0.6f)),
        Sprites("Sparks", "fx/spark", 8, new(1f, 2.4f), new(0.3f, 0.45f)));

    public static SceneObject Bomb() => Effect("EffBomb", "fire", 1.4f, 0.85f,
        Puffs(7, 1.4f), Streaks("Sparks", 16, Fire, 4.5f));

    public static SceneObject Trap() => Effect("EffTrap", "poison", 1.4f, 0.8f,
        Puffs(6, 1.2f), Streaks("Sparks", 12, [Color.FromHex("#A66BFF"), Color.FromHex("#E3CCFF")], 3.5f));

    public static SceneObject Item() => Effect("EffItem", "gold", 1f, 0.65f,
        Sprites("Sparks", "fx/spark", 10, new(1.4f, 2.8f), new(0.32f, 0.5f)));

    /// <summary>The five trap explosions grow in size and heat.</summary>
    public static SceneObject Boom(int n)
    {
        // Indexed by n - 1, so n must be 1 to 5; anything else throws. Only the flash takes the
        // skin, the sparks stay in the Fire colours.
        string[] skins = ["fire", "ember", "poison", "leaf", "frost"];
        // Size runs from 0.7 at n = 1 to 1.18 at n = 5. Over the same steps puffs go from 7 to 11
        // and streaks from 14 to 22.
        var size = 0.7f + 0.12f * (n - 1);
        return Effect($"EffBoom_{n}", skins[n - 1], 1.6f, size,
            Puffs(6 + n, 1.2f + 0.2f * n), Streaks("Sparks", 12 + 2 * n, Fire, 4f + 0.5f * n));
    }

    public static SceneObject HitJoinHero() => Effect("HitJoinHero", "hit", 0.8f, 0.55f,
        Streaks("Sparks", 10, [Color.White, Color.FromHex("#FFE066")], 5f));

    public static SceneObject HeroIsComing()
    {
        // One figure serves twice: as a component of the root and as the anim that HeroIsComing
        // drives. No DestroyGameObject is added here, unlike in Effect.
        var figure = Figure("frost", "arrival", 1.1f);
        return new SceneObject("HeroIsComing")
        {
            figure,
            new HeroIsComing { anim = figure },
            Sprites("Stars", "fx/star", 8, new(1.5f, 3f), new(0.35f, 0.55f), delayedBy: 0.4f),
        };
    }

    public static SceneObject HPFly()
    {
        var number = new Label
        {
            FontSize = 72,
            Color = Color.White,
            OutlineColor = Color.Ink,
            OutlineWidth = 9,
            WorldSize = new Vector2(2f, 0.6f),
            SortingLayer = Layer,
        };
        // The number sits on a child, so the transform given to HPFly is the child's and not the
        // root's.
        var holder = new SceneObject("Number") { number };
        return new SceneObject("HPFly")
        {
            new HPFly { txtHP = number, tfHP = holder.Transform },
            new DestroyGameObject { duration = 2f },
            holder,
        };
    }

    /// <summary>Five stars on the interface, flying from the burst to the star counter.</summary>
    public static SceneObject StarCollect()
    {
        var from = new SceneObject("From") { RectTransform.At(0, 0, 10, 10) };
        var icons = new SceneObject[5];
        var root = new SceneObject("StarCollect") { RectTransform.At(0, 0, 10, 10), from };
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i] = new SceneObject($"Star {i}") { RectTransform.At(0, 0, 96, 96), new Image { Sprite = Assets.Sprite("currency/Star"), PreserveAspect = true } };
            root.Add(icons[i]);
        }
        // Added after the loop, when the array already holds all five stars.
        root.Add(new StarCollect { objCurrencys = icons, firstCurrencyPos = from.Transform });
        return root;
    }

    /// <summary>A currency icon that flies to its counter (<c>Coin</c>, <c>Gem</c>, <c>Heart</c>, <c>Star</c>).</summary>
    public static SceneObject CurrencyFly(CurrencyType currency) => new($"Fly{currency}")
    {
        RectTransform.At(0, 0, 110, 110),
        new Image { Sprite = Assets.Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.currency, currency)), PreserveAspect = true, RaycastTarget = false },
        new ResourcesFly(),
    };

    /// <summary>
    /// The life is counted by DestroyGameObject from its first frame, and only if the effect is
    /// showing then. Choose it longer than the longest particle lifetime in the parts, or the burst
    /// is cut short.
    /// </summary>
    private static SceneObject Effect(string name, string skin, float life, float size, params SceneObject[] parts)
    {
        var root = new SceneObject(name) { new DestroyGameObject { duration = life } };
        root.Add(new SceneObject("Flash") { Figure(skin, "pop", size) });
        foreach (var part in parts) root.Add(part);
        return root;
    }

    /// <summary>
    /// Plays its clip once, without looping.
    /// </summary>
    private static Skeleton Figure(string skin, string clip, float size) => new()
    {
        DataPath = Rig,
        InitialSkin = skin,
        StartingClip = clip,
        StartingLoop = false,
        Scale = size,
        SortingLayer = Layer,
        SortingOrder = 1,
    };

    private static SceneObject Sprites(string name, string sprite, int burst, FloatRange speed, FloatRange size, float delayedBy = 0f)
    {
        var emitter = new ParticleEmitter
        {
            Burst = burst,
            SpritePath = sprite,
            Speed = speed,
            Size = size,
            Lifetime = new(0.5f, 0.8f),
            Drag = 3.5f,
            Gravity = new Vector2(0, -2f),
            Spin = new(-240f, 240f),
            EndSize = 0.4f,
            EndTint = Color.White,
            SortingLayer = Layer,
            SortingOrder = 2,
        };
        var obj = new SceneObject(name) { emitter };
        // A delayed emitter must not start by itself, or it would burst at once and again when
        // DelayedPlay fires. With no delay the emitter keeps its default start.
        if (delayedBy > 0f) emitter.PlayOnStart = false;
        if (delayedBy > 0f) obj.Add(new DelayedPlay { delay = delayedBy, emitter = emitter });
        return obj;
    }

    /// <summary>
    /// The speed is the upper bound and half of it the lower: 1.4 gives 0.7 to 1.4. Gravity has the
    /// opposite sign to that of Sprites, so smoke drifts the other way.
    /// </summary>
    private static SceneObject Puffs(int burst, float speed) => new("Puffs")
    {
        new ParticleEmitter
        {
            Burst = burst,
            SpritePath = "fx/puff",
            Speed = new(speed * 0.5f, speed),
            Size = new(0.6f, 0.9f),
            Lifetime = new(0.6f, 1f),
            Drag = 2.5f,
            Gravity = new Vector2(0, 0.6f),
            Spin = new(-60f, 60f),
            EndSize = 1.3f,
            SortingLayer = Layer,
        },
    };

    /// <summary>
    /// Speeds spread from 60% of the given value up to it: 4.5 gives 2.7 to 4.5.
    /// </summary>
    private static SceneObject Streaks(string name, int burst, Color[] colors, float speed) => new(name)
    {
        new ParticleEmitter
        {
            Burst = burst,
            Shape = ParticleShape.Streak,
            Colors = colors,
            Speed = new(speed * 0.6f, speed),
            Size = new(0.1f, 0.16f),
            Lifetime = new(0.3f, 0.5f),
            Drag = 2f,
            SortingLayer = Layer,
            SortingOrder = 3,
        },
    };
}
