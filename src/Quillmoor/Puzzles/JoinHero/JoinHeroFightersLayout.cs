/*
 * Assembles the two sides of the fight as scene objects for JoinHeroLayout.Build, which places
 * them and hands their actors to the controller. Hero and Boss each pick a figure and a
 * JoinHeroFighter subclass, and Fighter wraps the pair in a common set of parts. The actor reaches
 * health, animation, target and movement through those parts and skips one that is absent, so
 * dropping a part here loses its share of the fight without an error.
 */
using Game.Combat;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The two fighters of the chain mode: each an actor with its health, figure, target, movement and state parts.</summary>
public static class JoinHeroFightersLayout
{
    public const float HeroScale = 0.56f;
    public const float BossScale = 0.68f;
    public const float HitHeight = 0.55f;

    public static SceneObject Hero()
    {
        var figure = Figure(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, 0), AnimKeys.Set_3, HeroScale);
        // Replaces the fighter's default step of 1.8 with 1.2.
        var actor = new HeroJoinHero { actorType = ActorType.Hero, distanceMove = JoinHeroLayout.StepIn };
        var root = Fighter("Hero", actor, figure);
        root.Add(new NodeHero());
        root.Add(new PetComponent());
        return root;
    }

    public static SceneObject Boss()
    {
        var figure = Figure(JoinHeroBoardLayout.Rig, "boss", BossScale);
        var actor = new BossJoinHero { actorType = ActorType.Enemy, distanceMove = JoinHeroLayout.StepIn };
        return Fighter("Boss", actor, figure);
    }

    private static Skeleton Figure(string data, string skin, float scale) => new()
    {
        DataPath = data,
        InitialSkin = skin,
        StartingClip = AnimKeys.idle,
        StartingLoop = true,
        Scale = scale,
        SortingLayer = "Units",
    };

    private static SceneObject Fighter(string name, JoinHeroFighter actor, Skeleton figure)
    {
        // As a child of the fighter the mark moves with it; the opponent's OnEvent reads it
        // through the finder to place each hit effect.
        var hit = new SceneObject("HitPos").At(0, HitHeight);
        // Both sides share these clip names, so each rig must have them. The figure is also added
        // below, so clips set here play on the one drawn.
        var anim = new SkeletonAnimComponent
        {
            _anim = figure,
            idle = AnimKeys.idle,
            move = AnimKeys.run,
            attack_1 = AnimKeys.atk1_A,
            attack_2 = AnimKeys.atk2,
            dead = "die",
            win = AnimKeys.victory,
            lose = AnimKeys.lose,
            levelUp = AnimKeys.upgrade,
        };
        return new SceneObject(name)
        {
            actor,
            new HealthComponent(),
            anim,
            new FinderComponent { hitPos = hit.Transform },
            new MovementComponent(),
            new StateComponent(),
            figure,
            hit,
            new SceneObject("Shadow")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("ui/shadow"), Size = new System.Numerics.Vector2(0.9f, 0.24f), SortingLayer = "Units", SortingOrder = -2 },
            },
        };
    }
}
