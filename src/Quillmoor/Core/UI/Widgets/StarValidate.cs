using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The star counter. When shown it reads the total and tells the effect spawner that flying stars land on its
/// icon; each star event swells the number and counts it up from what is shown to the new total.
/// </summary>
public sealed class StarValidate : Component
{
    public const float Swell = 1.2f;
    public const float SwellTime = 0.15f;

    private readonly Action<int> onStarChanged;
    private Tween? counting;

    public Label? txtNumber;
    public Transform? tfGold;
    public float duration = 0.5f;
    public int currencyFake;

    public StarValidate() => onStarChanged = OnStarChanged;

    /// <summary>The number shown.</summary>
    public int CurrencyFake
    {
        get => currencyFake;
        set
        {
            currencyFake = value;
            if (txtNumber is not null) txtNumber.Number = value;
        }
    }

    protected override void OnEnable()
    {
        Server.Get<OnStarChanged>().AddListener(onStarChanged);
        var stars = GameManager.Instance.GameInfoPrefs.star;
        if (txtNumber is not null) txtNumber.Number = stars;
        if (tfGold is not null) Server.Get<OnGetStarPos>().Dispatch(tfGold);
        currencyFake = stars;
    }

    protected override void OnDisable() => Server.Get<OnStarChanged>().RemoveListener(onStarChanged);

    public void OnStarChanged(int total)
    {
        if (txtNumber is null) return;
        var label = txtNumber.Transform;
        label.ScaleTo(Swell, SwellTime);
        // A newer total takes over from the count under way, starting at the number it had reached.
        counting?.Kill();
        counting = Tween.To(() => CurrencyFake, v => CurrencyFake = v, total, duration)
            .SetUnscaled().SetOwner(SceneObject)
            .OnComplete(() => label.ScaleTo(1f, SwellTime));
    }
}
