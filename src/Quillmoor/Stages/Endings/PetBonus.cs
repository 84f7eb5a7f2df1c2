using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The selected pet's share of a win's coins and gems, which both win popups pay.</summary>
public static class PetBonus
{
    /// <summary>
    /// When the selected pet is owned, its picture shows in <paramref name="imgPet"/> and its share of
    /// <paramref name="gold"/> comes back; else the picture hides and the share is nothing.
    /// </summary>
    public static bool OfSelected(float gold, Image? imgPet, out float coins, out float gems)
    {
        var pets = GameManager.Instance.PetDataPrefs;
        var id = pets.petIDSelected;
        if (!pets.Unlocked(id))
        {
            imgPet?.SceneObject.SetActive(false);
            coins = gems = 0;
            return false;
        }
        if (imgPet is not null)
        {
            imgPet.SceneObject.SetActive(true);
            var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarPetPath, id);
            if (Assets.Registry.TryLoad<Sprite>(path) is { } sprite) imgPet.Sprite = sprite;
        }
        (coins, gems) = Share(id, gold);
        return true;
    }

    /// <summary>Pet 0 adds a fifth of the coins, pet 1 a gem, pet 2 half the coins and a gem; others nothing.</summary>
    public static (float Coins, float Gems) Share(int petId, float gold) => petId switch
    {
        0 => (gold * 0.2f, 0f),
        1 => (0f, 1f),
        2 => (gold * 0.5f, 1f),
        _ => (0f, 0f),
    };
}
