using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// The free-hero bar on the win popup: every won stage is a fifth of the way to the next hero not owned. The
/// bar runs from where it stood before this win to where it stands now, and when it is full the free-hero
/// popup opens.
/// </summary>
public sealed class FreeHeroes : Component
{
    public const float FillDelay = 1f;
    public const float FillTime = 0.25f;

    public SceneObject? objPanel;
    public SceneObject? heroActive;
    public Image? imgBar;
    public Label? txtTimes;
    public Image? imgFreeHeroes;
    public int heroID;
    public Transform? pointParent;
    public int isAddPointFreeHero;
    public float percentValue;

    private readonly Action<bool> onPopupDone;
    private readonly Action onFilled;

    public FreeHeroes()
    {
        onPopupDone = OnPopupDone;
        onFilled = OnFilled;
    }

    /// <summary>The percentage shown; setting it writes the label and the fill.</summary>
    public float PercentValue
    {
        get => percentValue;
        set
        {
            percentValue = value;
            if (txtTimes is not null) txtTimes.Text = string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(value)}%");
            if (imgBar is not null) imgBar.FillAmount = value / 100f;
        }
    }

    public void Init(Transform? pointParent, bool isAddPointFreeHero)
    {
        this.pointParent = pointParent;
        this.isAddPointFreeHero = isAddPointFreeHero ? 1 : 0;
        heroID = GameManager.Instance.GetCurrentHero_PlayGame();
        UpdateUI();
    }

    private void UpdateUI()
    {
        if (heroID < 0)
        {
            objPanel?.SetActive(false);
            SceneObject.SetActive(false);
            return;
        }
        objPanel?.SetActive(true);
        var count = GameManager.Instance.freeHeroPrefs.count;
        heroActive?.SetActive(count >= Data.maxCountFreeHero);
        var start = (count - isAddPointFreeHero) / (float)Data.maxCountFreeHero;
        if (imgBar is not null) imgBar.FillAmount = start;
        PercentValue = MathF.Round(start * 100f);
        var target = Math.Min(MathF.Round(count / (float)Data.maxCountFreeHero * 100f), 100f);
        Tween.To(() => PercentValue, v => PercentValue = v, target, FillTime).SetDelay(FillDelay).SetOwner(SceneObject).OnComplete(onFilled);
    }

    private void OnFilled()
    {
        if (GameManager.Instance.freeHeroPrefs.count >= Data.maxCountFreeHero)
            PopupFreeHeroes.Show(heroID, pointParent, onPopupDone);
        objPanel?.SetActive(false);
    }

    private void OnPopupDone(bool done)
    {
        GameManager.Instance.freeHeroPrefs.count = 0;
        Tween.To(() => PercentValue, v => PercentValue = v, 0f, FillTime).SetOwner(SceneObject);
    }
}
