using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The pet window: a card a pet, and a preview of the pet last tapped with its description and, while it
/// isn't owned, the stars it would bring. Pets are bought from their cards.
/// </summary>
public sealed class PopupPet : BasePopup<PopupPet>
{
    public Func<SceneObject>? itemPetPrefab;
    public Transform? content;
    public readonly List<ItemPet> lstItemPet = [];
    public SkeletonGraphic? anim;
    public SceneObject? objStarCollect;
    public Label? txtHeroStar, txtContentPet;
    public int petIDSelected;
    public event Action<int>? OnItemPetSelected;
    /// <summary>The menu that opened the window, told when it goes so that the menu's back key works again.</summary>
    public MenuController? menuCon;

    public static void Show()
    {
        var window = Open();
        Activate(window);
    }

    public override void Init()
    {
        base.Init();
        var prefs = GameManager.Instance.PetDataPrefs;
        petIDSelected = prefs.petIDSelected;
        CheckSpawnNewItem(prefs.lstPet.Count);
        for (var i = 0; i < lstItemPet.Count; i++)
        {
            var shown = i < prefs.lstPet.Count;
            lstItemPet[i].SceneObject.SetActive(shown);
            if (shown) lstItemPet[i].Init(this, i, Tables.Pet.GetModel(i));
        }
        OnPickPet(petIDSelected, Tables.Pet.GetModel(petIDSelected));
    }

    private void CheckSpawnNewItem(int count)
    {
        if (content is null || itemPetPrefab is null) return;
        while (lstItemPet.Count < count)
        {
            var card = itemPetPrefab();
            content.SceneObject.Add(card);
            var item = card.GetComponent<ItemPet>()!;
            item.SetDefault();
            lstItemPet.Add(item);
        }
    }

    /// <summary>A card was tapped: the pet comes to the preview with its description and, while not owned, its stars.</summary>
    public void OnPickPet(int petID, DB_Pet_Model row)
    {
        petIDSelected = petID;
        OnItemPetSelected?.Invoke(petID);
        SetSkeleton();
        if (GameManager.Instance.PetDataPrefs.Unlocked(petID)) HideStarCollect();
        else ShowStarCollect(row.GetReward().rewardType == CurrencyType.Coin ? Data.starReward_Gold : Data.starReward_Gem);
        if (txtContentPet is not null) txtContentPet.Text = Localisation.Get(row.content);
    }

    public void RaiseSelected(int petID) => OnItemPetSelected?.Invoke(petID);

    private void SetSkeleton()
    {
        if (anim is null) return;
        PetFigure.Show(anim, petIDSelected);
    }

    private void ShowStarCollect(int stars)
    {
        objStarCollect?.SetActive(true);
        if (txtHeroStar is not null) txtHeroStar.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, StrKeys.plus, stars);
    }

    private void HideStarCollect() => objStarCollect?.SetActive(false);

    public void ButtonClose() => Dismiss();

    /// <summary>
    /// The back key closes the pet-info popup when it is on top, else the window, and the bar goes back to its
    /// home tab, as the home tab would close it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!ReferenceEquals(Instance, this) || !Keys.WasPressed(Key.Escape)) return;
        if (PopupPetInfo.Instance is { } info && info.SceneObject.ActiveInHierarchy)
        {
            PopupPetInfo.Dismiss();
            return;
        }
        Dismiss();
        Game.Common.Server.Get<OnShowHomeMenu>().Dispatch();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        menuCon.OrNull()?.HideHighest();
    }
}

/// <summary>A pet's figure idling in a preview.</summary>
internal static class PetFigure
{
    public static void Show(SkeletonGraphic anim, int petID)
    {
        anim.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animPetPath, petID);
        anim.Data = null;
        anim.Initialize(overwrite: true);
        anim.SetAnimation(0, AnimKeys.idle, true);
    }
}
