using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The battle pet: a small figure beside the hero and the marker its attacks move onto their point.</summary>
internal static class PetLayout
{
    public static SceneObject Build()
    {
        var pet = new Pet { maxAtk = 2, maxAtkXich = 1 };
        var figure = BattleLook.Figure("mage", 0.36f);
        figure.SortingOrder = Pet.RestOrder;
        var marker = new SceneObject("Target");
        pet.skeletonPet = figure;
        pet.transTarget = marker.Transform;
        return new SceneObject("Pet")
        {
            pet,
            BattleLook.Shadow(0.45f),
            new SceneObject("Figure") { figure },
            marker,
        };
    }
}
