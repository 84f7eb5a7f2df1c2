using System.Collections;
using System.Globalization;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Game.Combat;

/// <summary>The win popup of a FindTheWay sequence of its own: the next level, home, and a coin bonus that nothing pays yet.</summary>
public sealed class PopupWin_FindTheWay : BasePopup<PopupWin_FindTheWay>
{
    public const int FlyingCoins = 10;

    public Template? coinFly;
    public Label? textCoin;
    public Transform? pointFlyStart;
    public SceneObject? btnReplay;
    public SceneObject? btnNext;
    public Transform? pointFlyEnd;
    public int coinBonus = 10;

    public static void Show(Transform? pointFlyEnd)
    {
        var popup = Open();
        popup.pointFlyEnd = pointFlyEnd;
        Activate(popup);
    }

    public static new void Dismiss() => BasePopup<PopupWin_FindTheWay>.Dismiss();

    public void ButtonClose() => Dismiss();

    public void ButtonNext() => GameManager.Instance.LoadScene(SceneKeys.FindTheWay);

    public void ButtonHome() => GameManager.Instance.LoadScene(SceneKeys.Menu);

    /// <summary>Shows the bonus and pays it.</summary>
    public void SetTextCoin()
    {
        if (textCoin is not null) textCoin.Text = coinBonus.ToString(CultureInfo.InvariantCulture);
        GameManager.Instance.AddCurrency(new RewardInfo(CurrencyType.Coin, coinBonus));
    }

    public void ShowBonusCoin() => StartRoutine(MakeCoins());

    public void ShowButtonReplayNextLevel(bool replay)
    {
        btnReplay?.SetActive(replay);
        btnNext?.SetActive(!replay);
    }

    /// <summary>The same flight as the side modes' win: ten coins, each turned at random, 0.05 s of game time apart.</summary>
    private IEnumerator MakeCoins() => CoinFlight.Fly(coinFly, Transform, pointFlyStart, pointFlyEnd, FlyingCoins);
}
