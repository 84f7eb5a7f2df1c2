using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// Brings the selected pet, when it is owned, beside the hero it sits on at the hero's first frame. In the
/// tower the pet rides with the hero as its child and never moves by itself; elsewhere it follows on foot.
/// It shows and hides with the hero. Any stage puts it on its hero's object: <c>hero.Add(new PetComponent())</c>.
/// </summary>
public sealed class PetComponent : Component
{
    public Pet? pet;

    protected override void OnStart()
    {
        var pets = GameManager.Instance.PetDataPrefs;
        var id = pets.petIDSelected;
        if (!pets.Unlocked(id)) return;
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.petPath, id);
        if (Assets.Registry.TryLoad<Template>(path) is not { } template) return;
        var h = Transform.Position;
        var made = SceneObject.Instantiate(template, new System.Numerics.Vector3(h.X + 0.05f, h.Y, h.Y));
        pet = made.GetComponent<Pet>();
        if (pet is null) return;
        // It arrives at the hero's side, not over the hero's figure.
        made.Transform.Position = new System.Numerics.Vector3(h.X + MathF.Max(0.05f, pet.sideGap), h.Y, h.Y);
        pet.Init(Transform);
        // The pet shares the figures' order, so that depth alone puts it in front of or behind its hero.
        pet.SetSortingGroup(StagePetsLayout.Order);
        if (SceneObject.Scene?.Name == SceneKeys.Tower)
        {
            pet.LockMove(true);
            made.Transform.SetParent(Transform, worldPositionStays: true);
        }
        else
        {
            pet.LockMove(false);
        }
    }

    protected override void OnEnable()
    {
        if (pet.IsAlive()) pet!.ShowPet();
    }

    protected override void OnDisable()
    {
        if (pet.IsAlive()) pet!.HidePet();
    }
}
