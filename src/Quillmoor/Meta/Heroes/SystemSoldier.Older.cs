using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

// The window's older controls: a button a hero, a selection frame and single buy, pick and watch buttons for
// the previewed hero. The cards are what players use; these stay for the menu's guided first steps.
public sealed partial class SystemSoldier
{
    public Image[] buttonSoldier = [];
    public Transform? selectSoldier;
    public SceneObject[] bgLayer = [];
    public SceneObject? btnBuy, btnPick, btnWatch, pet;
    public Transform? btnClose;
    public Label? textPrice, textWatchCollect;
    public Image? imgPrice;
    public Sprite?[] spritePrice = [];
    public int price;

    public const string WatchAdsToCollectTerm = "Notification/Notifice_WatchAdsToCollect";
    public const string ComingSoonTerm = "Notification/Notifice_ComingSoon";
    private const int PetHero = 7;

    public void OnclickHero(int id)
    {
        AudioBtnAll();
        SetHeroFollowID(id);
    }

    public void SetHeroFollowID(int id)
    {
        heroIDSelected = id;
        var row = Tables.Soldier.GetModel(id);
        price = row.priceAllHero;
        if (textPrice is not null) textPrice.Number = price;
        if (selectSoldier is not null && id >= 0 && id < buttonSoldier.Length)
        {
            selectSoldier.SetParent(buttonSoldier[id].Transform, worldPositionStays: false);
            selectSoldier.LocalScale = System.Numerics.Vector3.One;
            if (selectSoldier.SceneObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        SetSkeleton();
        SetBuyPick();
        pet?.SetActive(id == PetHero);
    }

    /// <summary>The previewed hero's buttons: pick when owned and not playing, watch for a video hero, buy for a priced one.</summary>
    public void SetBuyPick()
    {
        var state = GameManager.Instance;
        var row = Tables.Soldier.GetModel(heroIDSelected);
        var owned = state.HeroUnlocked(heroIDSelected);
        var type = row.typePriceAllHero;
        btnBuy?.SetActive(!owned && type is 0 or 1);
        btnWatch?.SetActive(!owned && type == 3);
        btnPick?.SetActive(owned && state.idHero != heroIDSelected);
        if (!owned && type == 3 && textWatchCollect is not null)
            textWatchCollect.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Localisation.Get(WatchAdsToCollectTerm), row.maxWatchVideosHero - state.GetTimesWatchVideoCollectHero(heroIDSelected));
        if (!owned && type is 0 or 1 && imgPrice is not null && type < spritePrice.Length) imgPrice.Sprite = spritePrice[type];
    }

    public void OnclickPick()
    {
        AudioBtnAll();
        GameManager.Instance.idHero = heroIDSelected;
        SetBuyPick();
    }

    public void OnclickWatchCollect()
    {
        AudioBtnAll();
        if (pointParent is not null) AdsVideoController.ShowAdsCollectHero(pointParent, this);
    }

    /// <summary>The reward of the window's own watch button, which pays nothing: the cards' videos are the working ones.</summary>
    public void VideoSuccess() { }

    public void OnclickBuy() { }

    public void OnclickComingSoon()
    {
        if (pointParent is not null) GameManager.Instance.ShowNotification(Localisation.Get(ComingSoonTerm), pointParent);
    }

    public void SetSoldier()
    {
        var state = GameManager.Instance;
        for (var i = 0; i < buttonSoldier.Length && i < bgLayer.Length; i++)
            bgLayer[i].SetActive(state.unlockHero.Length <= i || state.unlockHero[i] != 1);
    }

    public void OnSelectedHero(int heroID, bool isTut)
    {
        this.isTut = isTut;
        if (isTut && btnClose is not null) PopupTutorial.Show(btnClose, TutorialBGType.Default, true, System.Numerics.Vector2.Zero, null, 2.5f);
    }

    public void SetParam(MenuController menu, Transform parent)
    {
        menuCon = menu;
        pointParent = parent;
    }

    public void OnPickHero() { }
}
