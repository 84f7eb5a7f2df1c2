using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// One hero's card in the hero window: its portrait, and the one way in that fits the hero now (use it, buy
/// it, watch for it, or the wheel, the stages or the daily reward).
/// </summary>
public sealed class ItemHero : Component
{
    public SystemSoldier? SystemSoldier;
    public int heroID;
    public DB_Soldier_Model? DB_Soldier_Model;

    public Image? imgIcon, imgPriceIcon;
    public Label? txtPrice, txtNumberVideo;
    public SceneObject? objHighlight, objMask, objButtonPrice, objButtonSelect, objButtonVideo;
    public SceneObject? objButtonDailyReward, objButtonLuckySpin, objButtonPlayGame;
    /// <summary>The row of buttons; it lays itself out again when the shown buttons change.</summary>
    public LayoutGroup? buttonRow;

    private readonly Action<int> onSelected;
    private SystemSoldier? subscribed;

    public ItemHero() => onSelected = _ => UpdateUI();

    public void Init(int heroID, SystemSoldier window, DB_Soldier_Model row)
    {
        this.heroID = heroID;
        SystemSoldier = window;
        DB_Soldier_Model = row;
        // Named after its hero, so that a card can be found by the hero it shows.
        SceneObject.Name = string.Concat("ItemHero ", heroID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpdateUI();
        Unsubscribe();
        window.OnItemHeroSelected += onSelected;
        subscribed = window;
        // Seeing a hero card means the menu's first steps are over, unless they are the walk through this window.
        if (GameManager.Instance.tutorialMain is not (0 or 1)) GameManager.Instance.tutorialMain = 2;
    }

    public void SetDefault()
    {
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    protected override void OnDisable() => Unsubscribe();

    private void Unsubscribe()
    {
        if (subscribed is not null) subscribed.OnItemHeroSelected -= onSelected;
        subscribed = null;
    }

    public void UpdateUI()
    {
        if (DB_Soldier_Model is not { } row) return;
        var state = GameManager.Instance;
        if (imgIcon is not null)
            imgIcon.Sprite = Assets.Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarCharactorHeroPath, heroID + 1));
        objHighlight?.SetActive(SystemSoldier?.heroIDSelected == heroID);
        var owned = state.HeroUnlocked(heroID);
        objMask?.SetActive(!owned);
        objButtonSelect?.SetActive(owned && state.idHero != heroID);
        var type = row.typePriceAllHero;
        objButtonPrice?.SetActive(!owned && type is 0 or 1);
        objButtonVideo?.SetActive(!owned && type == 3);
        if (!owned && type is 0 or 1)
        {
            if (imgPriceIcon is not null) imgPriceIcon.Sprite = KitArt.Find(KitArt.CurrencyIcon(type == 0 ? CurrencyType.Coin : CurrencyType.Gem));
            if (txtPrice is not null) txtPrice.Number = row.priceAllHero;
        }
        if (!owned && type == 3 && txtNumberVideo is not null)
            txtNumberVideo.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, StrKeys.number, row.maxWatchVideosHero - state.GetTimesWatchVideoCollectHero(heroID));
        var route = owned ? HeroRewardType.None : row.heroRewardType;
        if (route != HeroRewardType.None) objButtonPrice?.SetActive(false);
        objButtonPlayGame?.SetActive(route == HeroRewardType.PlayGame);
        objButtonLuckySpin?.SetActive(route == HeroRewardType.LuckySpin);
        objButtonDailyReward?.SetActive(route == HeroRewardType.DailyReward);
        buttonRow?.MarkDirty();
    }

    public void ButtonPickHero()
    {
        if (SystemSoldier is { } window && DB_Soldier_Model is { } row) window.OnPickHero(heroID, row);
    }

    /// <summary>
    /// The card's hero plays from now on. It also becomes the previewed, highlighted one: a player who presses Use
    /// on a card expects to see that hero, not the one tapped before.
    /// </summary>
    public void ButtonSelectHero()
    {
        GameManager.Instance.UseHero(heroID);
        if (SystemSoldier is { } window && DB_Soldier_Model is { } row) window.OnPickHero(heroID, row);
        else SystemSoldier?.RaiseSelected(heroID);
    }

    public void ButtonBuy()
    {
        if (DB_Soldier_Model is not { } row) return;
        var state = GameManager.Instance;
        if (row.typePriceAllHero == 1 && state.SubGem(row.priceAllHero)) OnUnlockHero(BuyType.Gem);
        else if (row.typePriceAllHero == 0 && state.SubCoin(row.priceAllHero)) OnUnlockHero(BuyType.Gold);
    }

    private void OnUnlockHero(BuyType buyType)
    {
        GameManager.Instance.UnlockHero(UpdateUI, buyType, heroID, SystemSoldier?.Transform.Parent);
        UpdateUI();
    }

    public void ButtonVideo() => AdsVideoController.ShowRewarded(PlacementKeys.collect_hero, OnVideoWatched, Transform);

    /// <summary>One more video toward the hero; the last one needed unlocks it.</summary>
    public void OnVideoWatched()
    {
        if (DB_Soldier_Model is not { } row) return;
        var state = GameManager.Instance;
        state.SetTimesWatchedVideo(heroID);
        if (state.GetTimesWatchVideoCollectHero(heroID) < row.maxWatchVideosHero) UpdateUI();
        else OnUnlockHero(BuyType.Video);
    }

    /// <summary>To the lucky wheel, in the menu, where this window stood.</summary>
    public void ButtonSpin()
    {
        var high = SystemSoldier.Instance?.pointHigh;
        SystemSoldier.Dismiss();
        Brisvane.LuckyWheel.Show(true, null, high);
        Game.Common.Server.Get<OnShowHomeMenu>().Dispatch();
    }

    public void ButtonPlayGame()
    {
        SystemSoldier.Dismiss();
        GameManager.Instance.LoadSceneGamePlay();
    }
}
