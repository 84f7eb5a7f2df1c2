using System.Globalization;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The developers' popup: add coins or gems, jump to a stage, or move the day stamps a day back and start over
/// from the first scene. Each action answers with a short message; a field that isn't a whole number does
/// nothing but say so.
/// </summary>
public sealed class PopupCheat : BasePopup<PopupCheat>
{
    public const int FieldLength = 7;
    /// <summary>The terms of the two answers.</summary>
    public const string Done = "Cheat/Done";
    public const string Failed = "Cheat/Failed";

    public NumberField? txtCoin;
    public NumberField? txtGem;
    public NumberField? txtLevel;

    public static void Show() => Activate(Open());

    public void ButtonClose() => Dismiss();

    public override void Init()
    {
        base.Init();
        foreach (var field in (NumberField?[])[txtCoin, txtGem, txtLevel])
            if (field is not null) field.MaxLength = FieldLength;
        OnTextChanged();
    }

    /// <summary>Empty fields take their defaults, and a level past the last stage goes back to the first.</summary>
    public void OnTextChanged()
    {
        if (txtCoin is { Text.Length: 0 }) txtCoin.Text = "1000";
        if (txtGem is { Text.Length: 0 }) txtGem.Text = "100";
        if (txtLevel is null) return;
        if (txtLevel.Text.Length == 0 || (TryRead(txtLevel, out var level) && level >= Tables.LevelMap.Count))
            txtLevel.Text = "1";
    }

    public void ButtonCoin() => Credit(txtCoin, CurrencyType.Coin);

    public void ButtonGem() => Credit(txtGem, CurrencyType.Gem);

    public void ButtonLevel()
    {
        if (!TryRead(txtLevel, out var level))
        {
            PopupNotification.Show(Localisation.Get(Failed));
            return;
        }
        var state = GameManager.Instance;
        state.SetLevel(level);
        state.LoadScene(SceneKeys.Menu);
        PopupNotification.Show(Localisation.Get(Done));
    }

    /// <summary>Every day stamp a day before now, written and read back, then the game starts over.</summary>
    public void ButtonNextDay()
    {
        var state = GameManager.Instance;
        state.DayPrefs.firstTimeOpenApp = DayBack();
        state.decorPrefs.timeStar_Room_1 = DayBack();
        state.decorPrefs.timeStar_Room_2 = DayBack();
        state.decorPrefs.timeStar_Room_3 = DayBack();
        state.SaveGame();
        state.LoadGame();
        state.LoadScene(SceneKeys.LoadingFirst);
        PopupNotification.Show(Localisation.Get(Done));
    }

    private static long DayBack() => TrustedTime.Write(TrustedTime.Now.AddDays(-1));

    private static void Credit(NumberField? field, CurrencyType currency)
    {
        if (!TryRead(field, out var amount))
        {
            PopupNotification.Show(Localisation.Get(Failed));
            return;
        }
        GameManager.Instance.AddCurrency(new RewardInfo(currency, amount));
        PopupNotification.Show(Localisation.Get(Done));
    }

    private static bool TryRead(NumberField? field, out int value)
    {
        value = 0;
        return field is not null && int.TryParse(field.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }
}
