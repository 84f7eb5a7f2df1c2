using System.Globalization;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The selected pet's picture; it follows a change of pet while enabled, and a missing picture leaves the last one.</summary>
public sealed class PetIcon : Component
{
    public Image? imgIcon;

    private readonly Action<int> onPetIDChanged;

    public PetIcon() => onPetIDChanged = OnPetIDChanged;

    protected override void OnStart() => OnPetIDChanged(GameManager.Instance.PetDataPrefs.petIDSelected);

    protected override void OnEnable() => Server.Get<OnPetIDChanged>().AddListener(onPetIDChanged);

    protected override void OnDisable() => Server.Get<OnPetIDChanged>().RemoveListener(onPetIDChanged);

    public void OnPetIDChanged(int petID)
    {
        if (imgIcon is null) return;
        var sprite = Assets.Registry.TryLoad<Sprite>(string.Format(CultureInfo.InvariantCulture, ResKeys.avatarPetPath, petID));
        if (sprite is null) return;
        imgIcon.Sprite = sprite;
        imgIcon.SetNativeSize();
    }
}
