using System.Globalization;
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>One row of the reward popup: the currency's icon and amount. Filling it pays the reward.</summary>
public sealed class ItemReward : Component
{
    public Label? txtNumberReward;
    public Image? imgIcon;
    public RewardInfo rewardInfo;

    public void SetDefault()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    public void Init(RewardInfo reward)
    {
        rewardInfo = reward;
        if (imgIcon is not null)
        {
            imgIcon.Sprite = CurrencySprite(reward.rewardType);
            imgIcon.SetNativeSize();
            imgIcon.Transform.LocalScale = new Vector3(1, 1, 0);
        }
        if (txtNumberReward is not null)
            txtNumberReward.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.rewardNumber, reward.number);
        GameManager.Instance.AddCurrency(reward);
    }

    /// <summary>The currency's own picture, else the kit's icon for it; a missing one leaves the icon empty.</summary>
    internal static Sprite? CurrencySprite(CurrencyType type) =>
        KitArt.Find(string.Format(CultureInfo.InvariantCulture, ResKeys.currency, type)) ?? KitArt.Find(KitArt.CurrencyIcon(type));
}
