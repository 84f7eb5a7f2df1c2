using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The hero window: every hero as a card in the coin, gem or video list, a preview of the hero last tapped
/// with the stars it would bring, and from the cards selecting, buying, watching for and the other ways in.
/// </summary>
public sealed partial class SystemSoldier : BasePopup<SystemSoldier>
{
    // Heroes that head their lists whatever their own price.
    private const int HeadOfCoin = 1;
    private const int HeadOfGem = 8;
    private const int HeadOfVideo = 22;

    public int heroIDSelected;
    public event Action<int>? OnItemHeroSelected;

    public readonly List<DB_Soldier_Model> lstHeroID_Coin = [];
    public readonly List<DB_Soldier_Model> lstHeroID_Gem = [];
    public readonly List<DB_Soldier_Model> lstHeroID_Video = [];
    public readonly List<ItemHero> lstItem_Coin = [];
    public readonly List<ItemHero> lstItem_Gem = [];
    public readonly List<ItemHero> lstItem_Video = [];

    public Func<SceneObject>? itemPrefab;
    public Transform? content_Coin, content_Gem, content_Video;
    /// <summary>The one list that scrolls the three columns together.</summary>
    public ScrollList? listHeroes;
    public SkeletonGraphic? skeletonHero;
    public SceneObject? objStarCollect;
    public Label? txtHeroStar;

    public MenuController? menuCon;
    public Transform? pointParent, pointHigh;
    public Action? callback;
    public bool isTut;

    private readonly Action<TrackEntry> onAnimComplete;

    public SystemSoldier() => onAnimComplete = AnimationComplete;

    public static void Show(MenuController? menuCon, Transform? pointParent, Transform? pointHigh, Action? callback)
    {
        var window = Open();
        window.menuCon = menuCon;
        window.pointParent = pointParent;
        window.pointHigh = pointHigh;
        window.callback = callback;
        if (pointParent is not null) window.Transform.SetParent(pointParent, worldPositionStays: false);
        Activate(window);
    }

    public override void Init()
    {
        base.Init();
        isTut = false;
        heroIDSelected = GameManager.Instance.idHero;
        SetSkeleton();
        CheckSpawnNewItem();
        HideStarCollect();
        // The guided steps wait for the window to have grown in, so that the overlay finds its buttons in place.
        CancelInvoke(ProgressTutorial);
        if (GameManager.Instance.tutorialMain == 0) Invoke(ProgressTutorial, animDuration);
    }

    protected override void OnUpdate()
    {
        // Once closing, the window is no longer the shown one: a held key closes it once.
        if (Keys.IsHeld(Key.Escape) && Instance == this && GameManager.Instance.tutorialMain != 0)
        {
            OnclickClose();
            // Opened from the bar's hero tab, the window leaves the tab behind it: the bar goes home.
            Game.Common.Server.Get<OnShowHomeMenu>().Dispatch();
        }
    }

    /// <summary>Sorts the table's heroes into the three lists, grows the card pools and fills them.</summary>
    private void CheckSpawnNewItem()
    {
        lstHeroID_Coin.Clear();
        lstHeroID_Gem.Clear();
        lstHeroID_Video.Clear();
        var table = Tables.Soldier;
        for (var k = 0; k < table.Count; k++)
        {
            var row = table.GetModel(k);
            if (k == HeadOfVideo) lstHeroID_Video.Insert(0, row);
            else if (k == HeadOfGem) lstHeroID_Gem.Insert(0, row);
            else if (k == HeadOfCoin) lstHeroID_Coin.Insert(0, row);
            else if (row.typePriceAllHero == 0) lstHeroID_Coin.Add(row);
            else if (row.typePriceAllHero == 1) lstHeroID_Gem.Add(row);
            else lstHeroID_Video.Add(row);
        }
        Fill(lstHeroID_Coin, lstItem_Coin, content_Coin);
        Fill(lstHeroID_Gem, lstItem_Gem, content_Gem);
        Fill(lstHeroID_Video, lstItem_Video, content_Video);
        listHeroes?.ScrollTo(0);
    }

    private void Fill(List<DB_Soldier_Model> rows, List<ItemHero> pool, Transform? content)
    {
        if (content is null || itemPrefab is null) return;
        while (pool.Count < rows.Count)
        {
            var card = itemPrefab();
            content.SceneObject.Add(card);
            var item = card.GetComponent<ItemHero>()!;
            item.SetDefault();
            pool.Add(item);
        }
        var at = content.LocalPosition;
        content.LocalPosition = new System.Numerics.Vector3(at.X, 0, 0);
        if (content.SceneObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, 0);
        for (var i = 0; i < pool.Count; i++)
        {
            var shown = i < rows.Count;
            pool[i].SceneObject.SetActive(shown);
            if (shown) pool[i].Init(rows[i].heroID, this, rows[i]);
        }
    }

    /// <summary>A card was tapped: it becomes the preview, and the stars it would bring show while it isn't owned.</summary>
    public void OnPickHero(int heroID, DB_Soldier_Model row)
    {
        heroIDSelected = heroID;
        OnItemHeroSelected?.Invoke(heroID);
        SetSkeleton();
        if (GameManager.Instance.HeroUnlocked(heroID)) HideStarCollect();
        else ShowStarCollect(StarsFor(row));
    }

    public void RaiseSelected(int heroID) => OnItemHeroSelected?.Invoke(heroID);

    /// <summary>The stars the hero-info popup pays for a hero bought the way its price asks.</summary>
    public static int StarsFor(DB_Soldier_Model row) => row.typePriceAllHero switch
    {
        1 => Data.starReward_Gem,
        0 => Data.starReward_Gold,
        _ => Data.starReward_Ads,
    };

    private void ShowStarCollect(int stars)
    {
        objStarCollect?.SetActive(true);
        if (txtHeroStar is not null) txtHeroStar.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, StrKeys.plus, stars);
    }

    private void HideStarCollect() => objStarCollect?.SetActive(false);

    public void OnclickClose()
    {
        AudioBtnAll();
        Dismiss();
        if (isTut) callback?.Invoke();
        Game.Common.Server.Get<OnHeroIDChanged>().Dispatch(GameManager.Instance.idHero);
    }

    public void ButtonClose() => Dismiss();

    public void AudioBtnAll() => AudioController.Instance.SoundBtnAll();

    /// <summary>The previewed hero in its grandest skin: one swing in two parts, then idling.</summary>
    private void SetSkeleton()
    {
        if (skeletonHero is not { } anim) return;
        anim.Complete -= onAnimComplete;
        anim.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroIDSelected);
        anim.Data = null;
        anim.InitialSkin = AnimKeys.Set_3;
        anim.Initialize(overwrite: true);
        SetAnim(AnimKeys.atk1_A, false, 1.5f);
        anim.Complete += onAnimComplete;
    }

    private void AnimationComplete(TrackEntry entry)
    {
        if (entry.Name == AnimKeys.idle) return;
        if (entry.Name == AnimKeys.atk1_A) SetAnim(AnimKeys.atk1_B, false, 1.5f);
        else SetAnim(AnimKeys.idle, true, 1f);
    }

    private void SetAnim(string clip, bool loop, float timeScale)
    {
        if (skeletonHero is null || skeletonHero.GetCurrent(0)?.Name == clip) return;
        if (skeletonHero.SetAnimation(0, clip, loop) is { } entry) entry.TimeScale = timeScale;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Hidden: the menu's back key works again.
        menuCon.OrNull()?.HideHighest();
        EndTutorialOverlay();
        if (skeletonHero is not null) skeletonHero.Complete -= onAnimComplete;
    }
}
