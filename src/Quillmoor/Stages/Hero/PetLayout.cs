using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The battle pet: a small hound beside the hero, whose lunges carry the "attack" beats that show its hits,
/// and the marker its attacks move onto their point.
/// </summary>
internal static class PetLayout
{
    public const string FigurePath = "stage/pet";
    public const float Scale = 0.42f;

    /// <summary>Where the hound stands within its object: at the hero's heel, clear of the hero's figure.</summary>
    public static readonly Vector2 Heel = new(0.42f, -0.12f);

    public static SceneObject Build()
    {
        var pet = new Pet { maxAtk = 2, maxAtkXich = 1 };
        var figure = new Skeleton
        {
            DataPath = FigurePath,
            StartingClip = Core.AnimKeys.idle,
            StartingLoop = true,
            Scale = Scale,
            SortingLayer = BattleLook.FiguresLayer,
            SortingOrder = Pet.RestOrder,
        };
        var marker = new SceneObject("Target");
        pet.skeletonPet = figure;
        pet.transTarget = marker.Transform;
        // The hound is drawn facing right; the battle figures face left until turned, so it is mirrored once.
        var body = new SceneObject("Figure") { figure };
        body.Transform.LocalScale = new Vector3(-1, 1, 1);
        return new SceneObject("Pet")
        {
            pet,
            new SceneObject("Heel") { BattleLook.Shadow(0.45f), body }.At(Heel.X, Heel.Y),
            marker,
        };
    }
}
