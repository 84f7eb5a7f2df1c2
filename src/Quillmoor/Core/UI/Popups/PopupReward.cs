using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The rewards just won, one row a reward. Filling a row pays its reward, so each show pays its array once and
/// the callers pay nothing themselves. Rows are made as needed and kept for later shows.
/// </summary>
public sealed class PopupReward : BasePopup<PopupReward>
{
    public readonly List<ItemReward> itemRewards = [];
    public Template? itemReward;
    public Transform? content;
    public RewardInfo[] rewardInfos = [];
    public Action? callback;

    public static void Show(RewardInfo[] rewardInfos, Action? callback = null, Transform? parent = null)
    {
        var popup = Open();
        popup.callback = callback;
        popup.rewardInfos = rewardInfos;
        if (parent is not null) popup.Transform.SetParent(parent, worldPositionStays: true);
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        var rows = content ?? Transform;
        for (var i = itemRewards.Count; i < rewardInfos.Length; i++)
        {
            if (itemReward is null) break;
            var row = SceneObject.Instantiate(itemReward, rows).GetComponent<ItemReward>()!;
            row.SetDefault();
            row.Transform.SetParent(rows, worldPositionStays: true);
            itemRewards.Add(row);
        }
        for (var i = 0; i < itemRewards.Count; i++)
        {
            var row = itemRewards[i];
            row.SceneObject.SetActive(i < rewardInfos.Length);
            if (i < rewardInfos.Length) row.Init(rewardInfos[i]);
        }
        AudioController.Instance.SoundMerge();
    }

    /// <summary>Closes first, then runs the caller's follow-up.</summary>
    public void ButtonClose()
    {
        var then = callback;
        Dismiss();
        then?.Invoke();
    }
}
