using System.Collections;
using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Stages;

/// <summary>
/// The win popup of the main sequence. Showing it pays the base coins and the selected pet's bonus; the win
/// itself (<see cref="SetWin"/>) advances the stage, pays the first-clear gem, counts progress and decides
/// between an interstitial and the review. It offers the next stage, ten times the coins for a video, the
/// decor scene and the side modes.
/// </summary>
public sealed partial class SystemWin : BasePopup<SystemWin>
{
    public int coinBonus = 10;
    public int gemBonus = 1;
    public int crrStage;
    public Transform? pointParent;
    public Transform? pointFlyEnd;
    public Template? coinFly;
    public SceneObject? gemUI;

    /// <summary>The coin slot: beside the gem slot when that shows, else in the middle.</summary>
    public SceneObject? coinUI;
    public Template? effects;
    public SceneObject? allBtn;
    public SceneObject? btnWatch;
    public SceneObject? btnNext;
    public Transform? pointFlyStart;
    public Image? imgPet;
    public Label? textCoin;
    public Label? txtGem;
    public LoadingScene? loadingScene;
    /// <summary>The bar of wins towards the next free hero; full, it offers that hero.</summary>
    public Meta.FreeHeroes? FreeHeroes;
    /// <summary>The selected hero, cheering on the page.</summary>
    public SkeletonGraphic? heroFigure;
    public Transform? tfButtonDecor;
    public Transform? tfButtonMode;
    public int isAddPointFreeHero;
    public bool isShowAdFull;
    public int goldPet;
    public int gemPet;

    public const int FireworkCount = 8;

    private readonly List<SceneObject> fireworks = [];
    public const int CoinCount = 10;

    private readonly Action<int> onHeroIDChanged;

    public SystemWin() => onHeroIDChanged = _ => ShowHero();

    // A hero chosen while the popup is open (the free hero's Use) cheers on the page at once.
    protected override void OnEnable()
    {
        base.OnEnable();
        Game.Common.Server.Get<OnHeroIDChanged>().AddListener(onHeroIDChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.Common.Server.Get<OnHeroIDChanged>().RemoveListener(onHeroIDChanged);
    }

    public static void Show(Transform? pointParent, bool isShowAdFull)
    {
        var popup = Open();
        popup.isShowAdFull = isShowAdFull;
        popup.pointParent = pointParent;
        Activate(popup);
    }

    private static GameManager State => GameManager.Instance;

    public override void Init()
    {
        base.Init();
        ShowHero();
        GetBonusCoin(coinBonus);
        isAddPointFreeHero = 0;
        Time.TimeScale = 1;
        AudioController.Instance.SoundWin();
        AddCoin(coinBonus);
        SetTextCoin();
        StartRoutine(StartEffectFireWork());
        // Both read the stage reached before this win raises it.
        CheckShowDecor();
        CheckShowMode();
    }

    public void CheckShowDecor() => tfButtonDecor?.SceneObject.SetActive(State.key_stage >= Data.levelShowDecor);

    public void CheckShowMode() => tfButtonMode?.SceneObject.SetActive(State.key_stage >= Data.levelShowMode);

    /// <summary>The win: the stage advance and first clear, analytics, progress and the ad or review decision.</summary>
    public void SetWin(int crrStage, Transform? pointParent, Transform? pointFlyEnd)
    {
        var state = State;
        gemBonus = 0;
        this.crrStage = crrStage;
        this.pointParent = pointParent;
        this.pointFlyEnd = pointFlyEnd;
        var count = Tables.LevelMap.Count;
        if (crrStage < count)
        {
            if (crrStage == count - 1) btnNext?.SetActive(false);
            Data.stage += 1;
            if (Data.stage > state.key_stage) FirstClear();
        }
        LogEventWin();
        ShowBtn();
        state.freeHeroPrefs.AddTimesFreeHero();
        var freeHeroDue = state.GetCurrentHero_PlayGame() >= 0 && state.freeHeroPrefs.count >= Data.maxCountFreeHero;
        if (!freeHeroDue) ShowAdsFull();
        isAddPointFreeHero = 1;
        // The hero offer opens beside this popup, in the popup layer: under the display's anchor it would lie
        // beneath the win popup, out of reach.
        FreeHeroes.OrNull()?.Init(Transform.Parent ?? pointParent, true);
        state.AchievementPrefs.SetAchievement_OvercomingChallenges(Data.stage);
        state.QuestPrefs.SetQuest_3_WinStage(1);
        if (gemPet >= 1)
        {
            gemUI?.SetActive(true);
            SetTextGem();
        }
        if (coinUI is not null) WinPopupPieces.PlaceCoins(coinUI, gemUI is { ActiveSelf: true });
    }

    private void FirstClear()
    {
        var state = State;
        gemBonus = 1;
        // Straight into the balance: the first-clear gem sends no event and raises no badge.
        state.totalGem += 1;
        gemUI?.SetActive(true);
        SetTextGem();
        state.key_stage = Data.stage;
        FirebaseManager.Instance.LogHighScore(crrStage);
        if (state.key_stage == Data.levelShowDecor && tfButtonDecor is not null)
        {
            tfButtonDecor.SceneObject.SetActive(true);
            PopupTutorial.Show(tfButtonDecor, TutorialBGType.Default, true, Vector2.Zero, null, 2.5f);
        }
    }

    private void ShowHero()
    {
        if (heroFigure is null) return;
        heroFigure.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, State.idHero);
        heroFigure.InitialSkin = AnimKeys.Set_3;
        heroFigure.Initialize(overwrite: true);
        heroFigure.SetAnimation(0, AnimKeys.victory, true);
    }

    /// <summary>The selected pet's share of this win, when the pet is owned.</summary>
    public void GetBonusCoin(float gold)
    {
        goldPet = 0;
        gemPet = 0;
        if (!PetBonus.OfSelected(gold, imgPet, out var coins, out var gems)) return;
        goldPet = (int)coins;
        gemPet = (int)gems;
        State.AddCurrency(new RewardInfo(CurrencyType.Coin, goldPet));
        State.AddCurrency(new RewardInfo(CurrencyType.Gem, gemPet));
    }

    public void AddCoin(int amount) => State.AddCurrency(new RewardInfo(CurrencyType.Coin, amount));

    public void SetTextCoin() => UpdateGoldBonus(coinBonus, goldPet);

    public void SetTextGem() => UpdateGemBonus(gemBonus, gemPet);

    public void UpdateGoldBonus(int gold, int bonus)
    {
        if (textCoin is not null) textCoin.Text = WithBonus(gold, bonus);
    }

    public void UpdateGemBonus(int gem, int bonus)
    {
        if (txtGem is not null) txtGem.Text = WithBonus(gem, bonus);
    }

    /// <summary>An amount, with the pet's part in yellow brackets behind it when there is one (as the label reads it).</summary>
    public static string WithBonus(int amount, int bonus)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        return bonus > 0
            ? NamedColours.ToHex(string.Create(culture, $"{amount}<color=yellow>(+{bonus})</color>"))
            : amount.ToString(culture);
    }

    public void LogEventWin() => FirebaseManager.Instance.LogWin(crrStage);

    public void ShowBtn()
    {
        allBtn?.SetActive(true);
        ShowBonusCoin();
    }

    public void ShowBonusCoin() => StartRoutine(MakeCoins());

    /// <summary>Every fifth win asks for a rating (or shows an interstitial once rated); else the pacing rules.</summary>
    public void ShowAdsFull()
    {
        var state = State;
        if (GameController.Instance.CountWinAndShowRate())
        {
            if (!state.GameInfoPrefs.isRate) IARManager.Instance.ShowRate();
            else AdsVideoController.ShowAdFull(PlacementKeys.full_win);
            return;
        }
        if (!isShowAdFull) return;
        var remote = state.RemotePrefs;
        if (state.key_stage <= remote.show_ad_full) return;
        if (state.key_stage > (remote.level_ab_show_ads_full != 0 ? 2 : 4))
        {
            AdsVideoController.ShowAdFull(PlacementKeys.full_win);
            return;
        }
        if (Data.countAds % 2 == 0) AdsVideoController.ShowAdFull(PlacementKeys.full_win);
        Data.countAds += 1;
    }

    private IEnumerator MakeCoins() => CoinFlight.Fly(coinFly, Transform, pointFlyStart, pointFlyEnd, CoinCount);

    private IEnumerator StartEffectFireWork()
    {
        if (effects is null) yield break;
        // Every burst is made as the popup opens and set off in its turn, so the show that follows allocates nothing.
        var parent = pointParent.IsAlive() ? pointParent! : Transform;
        // A popup shown again keeps its bursts, unless they went with the stage they were placed on.
        fireworks.RemoveAll(static f => !f.IsAlive());
        // They stand by without sparks until set off.
        for (var i = fireworks.Count; i < FireworkCount; i++) fireworks.Add(SceneObject.Instantiate(effects, parent));
        for (var i = 0; i < FireworkCount; i++)
        {
            SetOff(fireworks[i], new Vector2(Rng.Range(-450, 450), Rng.Range(100, 800)), Rng.Range(100, 200));
            // Counted down here: each gap is a length of its own, which a shared wait per length would keep for good.
            for (var gap = Rng.Range(0.1f, 0.4f); gap > 1e-6f; gap -= Time.DeltaTime) yield return null;
        }
    }

    /// <summary>Places a burst and starts its sparks; it stays, spent, until it is set off again.</summary>
    private static void SetOff(SceneObject burst, Vector2 at, float scale)
    {
        burst.Transform.LocalScale = new Vector3(scale, scale, 1);
        burst.Transform.LocalPosition = Vector3.Zero;
        if (burst.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = at;
        burst.GetComponent<ParticleEmitter>()?.Play();
    }

    /// <summary>One firework in the middle of the popup.</summary>
    public void InstanceEff() => InstanceFireWork(Transform, Vector2.Zero, 1);

    private void InstanceFireWork(Transform parent, Vector2 at, float scale)
    {
        var burst = SceneObject.Instantiate(effects!, parent);
        burst.Transform.LocalScale = new Vector3(scale, scale, 1);
        burst.Transform.LocalPosition = Vector3.Zero;
        if (burst.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = at;
        burst.GetComponentInChildren<ParticleEmitter>()?.Play();
        burst.Destroy(5f);
    }
}
