namespace Quillmoor.Core;

/// <summary>
/// Lit when the next decor piece on sale can be paid: the first locked variant of the first group that has
/// one, rooms in order. Only that piece counts, even when a later one would be affordable.
/// </summary>
public sealed class Dot_Decor() : ChannelDot(DotKeys.decor)
{
    protected override bool IsLit()
    {
        var state = GameManager.Instance;
        if (!state.decorPrefs.CheckHadItemLocked(out var room, out var group, out var item)) return false;
        var model = Tables.Decor.GetModel(group, room);
        if (model.currencyModels.Count == 0) return false;
        var price = model.GetCurrencyModel(item);
        return price.currencyType switch
        {
            CurrencyType.Gem => state.CheckEnoughGem(price.number),
            CurrencyType.Coin => state.CheckEnoughCoin(price.number),
            _ => false,
        };
    }
}
