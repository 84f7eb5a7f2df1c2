using System.Collections;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>
/// The win popup of a side mode. Opening it pays the level's coins and the selected pet's share, advances the
/// mode's saved level when the newest one was won, and offers the next level (after the table's last one, a
/// replay of it), ten times the coins for a video and the menu. The modes cost no hearts.
/// </summary>
public sealed class PopupWinJoinHero : BasePopup<PopupWinJoinHero>
{
    public const int CoinCount = 10;
    public const int VideoFactor = 11;

    public Template? coinFly;
    public Transform? pointFlyStart;
    public Transform? pointFlyEnd;
    public SceneObject? btnReplay;
    public SceneObject? btnNext;
    public SceneObject? btnAds;
    /// <summary>The video button's figure: what a paid video adds to the level's coins.</summary>
    public Label? txtAds;
    public Image? imgPet;
    public Label? textCoin;
    public Label? txtGem;
    public SceneObject? gemUI;

    /// <summary>The coin slot: beside the gem slot when that shows, else in the middle.</summary>
    public SceneObject? coinUI;
    public int goldPet;
    public int gemPet;
    public int coinBonus = 10;
    public int gemBonus;
    public ModeType modeType;

    private readonly Action paid;

    public PopupWinJoinHero() => paid = VideoPaid;

    private static GameManager State => GameManager.Instance;

    public static void Show(Transform? pointFlyEnd, ModeType mode)
    {
        var popup = Open();
        popup.pointFlyEnd = pointFlyEnd;
        popup.modeType = mode;
        Activate(popup);
    }

    public void ButtonClose() => Dismiss();

    public override void Init()
    {
        base.Init();
        gemUI?.SetActive(false);
        goldPet = gemPet = 0;
        if (GetBonusCoin(coinBonus, out var coins, out var gems))
        {
            goldPet = (int)coins;
            gemPet = (int)gems;
            if (goldPet > 0) State.AddCurrency(new RewardInfo(CurrencyType.Coin, goldPet));
            if (gemPet > 0)
            {
                gemUI?.SetActive(true);
                SetTextGem();
                State.AddCurrency(new RewardInfo(CurrencyType.Gem, gemPet));
            }
        }
        if (coinUI is not null) WinPopupPieces.PlaceCoins(coinUI, gemUI is { ActiveSelf: true });
        btnAds?.SetActive(true);
        if (txtAds is not null) txtAds.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"+{coinBonus * (VideoFactor - 1)}");
        if (modeType != ModeType.JoinHero) UpdateUI_DragRope();
        else UpdateUI_JoinHero();
    }

    /// <summary>The selected pet's share of the coins and gems, when the pet is owned (its picture shows then).</summary>
    public bool GetBonusCoin(float goldInput, out float coins, out float gems) => PetBonus.OfSelected(goldInput, imgPet, out coins, out gems);

    public void UpdateUI_JoinHero() => UpdateLevels(ModeType.JoinHero);

    public void UpdateUI_DragRope() => UpdateLevels(ModeType.DragRope);

    private void UpdateLevels(ModeType mode)
    {
        var state = State;
        ModeLevels.NextLevel(mode);
        state.currentLevel += 1;
        var stored = ModeLevels.Stored(mode);
        var count = ModeLevels.Count(mode);
        var replay = false;
        if (state.currentLevel > count && stored >= count)
        {
            state.currentLevel = stored - 1;
            replay = true;
        }
        ShowButtonReplayNextLevel(replay);
        SetTextCoin();
        StartRoutine(MakeCoins());
        AudioController.Instance.SoundWin();
    }

    public void ShowButtonReplayNextLevel(bool replay)
    {
        btnReplay?.SetActive(replay);
        btnNext?.SetActive(!replay);
    }

    public void SetTextCoin()
    {
        if (textCoin is not null) textCoin.Number = coinBonus;
        State.AddCurrency(new RewardInfo(CurrencyType.Coin, coinBonus));
        UpdateGoldBonus(coinBonus, goldPet);
    }

    public void UpdateGoldBonus(int gold, int goldBonus)
    {
        if (goldBonus > 0 && textCoin is not null) textCoin.Text = SystemWin.WithBonus(gold, goldBonus);
    }

    public void SetTextGem()
    {
        if (txtGem is not null) txtGem.Number = gemBonus;
        UpdateGemBonus(gemBonus, gemPet);
    }

    public void UpdateGemBonus(int gem, int bonus)
    {
        if (bonus > 0 && txtGem is not null) txtGem.Text = SystemWin.WithBonus(gem, bonus);
    }

    public void ShowBonusCoin() => StartRoutine(MakeCoins());

    private IEnumerator MakeCoins() => CoinFlight.Fly(coinFly, Transform, pointFlyStart, pointFlyEnd, CoinCount);

    /// <summary>The video button: the coins fly at once; only a paid video adds ten times the level's coins.</summary>
    public void OnclickWatchDoubleCoin()
    {
        StartRoutine(MakeCoins());
        AdsVideoController.ShowRewarded(PlacementKeys.win_double, paid, Transform);
    }

    private void VideoPaid()
    {
        var total = coinBonus * VideoFactor;
        if (textCoin is not null) textCoin.Number = total;
        btnAds?.SetActive(false);
        State.AddCurrency(new RewardInfo(CurrencyType.Coin, total - coinBonus));
        UpdateGoldBonus(total, goldPet);
        State.SaveGame();
    }

    public void ButtonNext()
    {
        var pacing = GameController.Instance;
        var allowed = modeType == ModeType.JoinHero
            ? pacing.CheckShowAdsCountWinGamePlay_JoinHero()
            : pacing.CheckShowAdsCountWinGamePlay_DragRope();
        if (allowed) AdsVideoController.ShowAdFull(PlacementKeys.full_win_join_hero);
        State.LoadScene(ModeLevels.Scene(modeType));
    }

    /// <summary>The replay after the table's last level: the saved level points past it, the current one at it.</summary>
    public void ButtonReplay() => State.LoadScene(ModeLevels.Scene(modeType));

    public void ButtonHome() => State.LoadScene(SceneKeys.Menu);

    public void PlayNormalMode() => ModeEndingButtons.PlayNormalMode();
}
