using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>Greets a pet just won: it idles, the stars for the way it was won are paid and fly, and the player may use it at once.</summary>
public sealed class PopupPetInfo : BasePopup<PopupPetInfo>
{
    public SkeletonGraphic? anim;
    public int petID;
    public Action? callback;
    public BuyType buyType;

    public static void Show(int petID, BuyType buyType, Action? callback)
    {
        var popup = Open();
        popup.petID = petID;
        popup.buyType = buyType;
        popup.callback = callback;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        if (anim is not null) PetFigure.Show(anim, petID);
        AudioController.Instance.SoundMage();
        var stars = PopupHeroInfo.StarBonus(buyType);
        if (stars <= 0) return;
        GameManager.Instance.GameInfoPrefs.AddStar(stars);
        if (anim is not null)
        {
            var at = anim.Transform.Position;
            GameSpawner.Instance.SpawnStarCollect_UI(new System.Numerics.Vector2(at.X, at.Y), 1f);
        }
    }

    public void ButtonUse()
    {
        GameManager.Instance.PetDataPrefs.UsePet(petID);
        callback?.Invoke();
        Dismiss();
    }

    public void ButtonClose() => Dismiss();
}
