using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The star leaderboard: the top list, one row an entry, and the player's own row under it.</summary>
public sealed class PopupRank : BasePopup<PopupRank>
{
    public ItemRank_Normal? itemRank_MyRank;
    /// <summary>The row that more rows are made from.</summary>
    public Template? itemRankTemplate;
    public Transform? content;
    public SceneObject? bg;
    public List<ItemRank_Normal> lstTopRank = [];
    public List<ItemRank_Normal> lstItemRank = [];

    public static void Show()
    {
        var popup = Open();
        Activate(popup);
    }

    public static void Dissmiss() => Dismiss();

    public override void Init()
    {
        base.Init();
        bg?.SetActive(false);
        PopupLoading.Show(null, false);
        APIManager.Instance.GetTopRank(ok =>
        {
            PopupLoading.Dissmiss();
            if (!this.IsAlive()) return;
            if (!ok)
            {
                Dismiss();
                return;
            }
            bg?.SetActive(true);
            Fill();
        });
    }

    public void ButtonClose() => Dismiss();

    private void Fill()
    {
        var api = APIManager.Instance;
        var entries = api.topRank.topRank;
        if (lstItemRank.Count == 0) lstItemRank.AddRange(lstTopRank);
        while (lstItemRank.Count < entries.Count && itemRankTemplate is not null && content is not null)
        {
            var row = SceneObject.Instantiate(itemRankTemplate, content);
            var item = row.GetComponent<ItemRank_Normal>()!;
            item.SetDefault();
            lstItemRank.Add(item);
        }
        if (api.myRank is { } mine) itemRank_MyRank?.Init(mine);
        for (var i = 0; i < lstItemRank.Count; i++)
        {
            // Rows past a shorter list are hidden, not left showing players from an earlier opening.
            if (i < entries.Count) lstItemRank[i].Init(entries[i]);
            else lstItemRank[i].SceneObject.SetActive(false);
        }
    }
}
