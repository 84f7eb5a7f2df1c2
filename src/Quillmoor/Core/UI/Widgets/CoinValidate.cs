using Game.Common;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The coin counter. It writes the total once when it first runs and then follows the coin events while
/// enabled; coming back from hidden it keeps its number until the next event.
/// </summary>
public sealed class CoinValidate : Component
{
    private readonly Action<int> onCoinChanged;

    public Label? txtCoin;

    public CoinValidate() => onCoinChanged = OnCoinChanged;

    protected override void OnEnable() => Server.Get<OnCoinChanged>().AddListener(onCoinChanged);

    protected override void OnDisable() => Server.Get<OnCoinChanged>().RemoveListener(onCoinChanged);

    protected override void OnStart() => OnCoinChanged(GameManager.Instance.totalCoin);

    public void OnCoinChanged(int total)
    {
        if (txtCoin is not null) txtCoin.Number = total;
    }
}
