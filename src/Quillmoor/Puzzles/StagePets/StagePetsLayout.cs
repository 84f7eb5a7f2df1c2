using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>The pet templates "pets/Pet_{id}": each a pet actor with its figure, animation and movement parts.</summary>
public static class StagePetsLayout
{
    public const float Scale = 0.42f;
    public const int Count = 3;
    /// <summary>The sorting order of every pet: that of the figures it walks among.</summary>
    public const int Order = 0;
    /// <summary>Half the hero's figure and half the pet's, across, so that the two stand side by side.</summary>
    public const float SideGap = 0.5f;

    public static void Register(AssetRegistry registry)
    {
        for (var id = 0; id < Count; id++)
        {
            var pet = id;
            registry.Register(new Template(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.petPath, pet), () => Build(pet)));
        }
    }

    public static SceneObject Build(int id)
    {
        Pet actor = id switch
        {
            0 => new Pet_Dog(),
            1 => new Pet_Octopus(),
            _ => new Pet_UFO(),
        };
        actor.sideGap = SideGap;
        var figure = new Skeleton
        {
            DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, id),
            StartingClip = AnimKeys.idle,
            StartingLoop = true,
            Scale = Scale,
            SortingLayer = "Units",
        };
        return new SceneObject(actor.GetType().Name)
        {
            actor,
            new SkeletonAnimComponent { _anim = figure, idle = AnimKeys.idle, move = AnimKeys.run },
            new MovementComponent(),
            figure,
            new SceneObject("Shadow")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("ui/shadow"), Size = new System.Numerics.Vector2(0.55f, 0.15f), SortingLayer = "Units", SortingOrder = -3 },
            },
        };
    }
}
