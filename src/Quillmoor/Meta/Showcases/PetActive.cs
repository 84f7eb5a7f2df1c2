using System.Globalization;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The selected pet idling on a menu screen, shown only while that pet is owned; it follows a change of pet.</summary>
public sealed class PetActive : Component
{
    public SkeletonGraphic? anim;
    /// <summary>A pet's figure has been loaded.</summary>
    public bool isInitAnim;

    private readonly Action<int> onPetIDChanged;

    public PetActive() => onPetIDChanged = OnPetIDChanged;

    protected override void OnCreate() => isInitAnim = false;

    protected override void OnEnable()
    {
        Server.Get<OnPetIDChanged>().AddListener(onPetIDChanged);
        OnPetIDChanged(GameManager.Instance.PetDataPrefs.petIDSelected);
    }

    protected override void OnDisable() => Server.Get<OnPetIDChanged>().RemoveListener(onPetIDChanged);

    public void OnPetIDChanged(int petID) => InitAnimHero(petID);

    /// <summary>
    /// An owned pet is loaded afresh and idles; a pet not owned, or one whose figure isn't there, hides the
    /// figure.
    /// </summary>
    public void InitAnimHero(int petID)
    {
        if (anim is null) return;
        var data = GameManager.Instance.PetDataPrefs.Unlocked(petID)
            ? Assets.Registry.TryLoad<SkeletonData>(string.Format(CultureInfo.InvariantCulture, ResKeys.animPetPath, petID))
            : null;
        anim.SceneObject.SetActive(data is not null);
        if (data is null) return;
        anim.Data = data;
        anim.Initialize(overwrite: true);
        isInitAnim = true;
        SetAnimation(AnimKeys.idle, true);
    }

    public void SetAnimation(string name, bool loop) => anim?.SetAnimation(0, name, loop);
}
