using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The star leaderboard: the top list and the player's own row under it. The list makes only as many rows as
/// its view shows (and a couple more); scrolling hands each row the entry that comes into its place, so a list
/// of eighty thousand players costs what a list of ten does.
/// </summary>
public sealed class PopupRank : BasePopup<PopupRank>
{
    public ItemRank_Normal? itemRank_MyRank;
    /// <summary>The row that more rows are made from.</summary>
    public Template? itemRankTemplate;
    public Transform? content;
    public SceneObject? bg;
    public List<ItemRank_Normal> lstTopRank = [];
    public List<ItemRank_Normal> lstItemRank = [];

    /// <summary>The list's view, whose height says how many rows are needed.</summary>
    public RectTransform? viewport;

    private List<UserRank> entries = [];

    // Per row of lstItemRank: the entry it shows, -1 for none.
    private readonly List<int> shows = [];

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

    /// <summary>How many rows the list makes: enough to cover its view while it scrolls, and no more.</summary>
    public int RowsNeeded(int entryCount)
    {
        var view = viewport?.Size.Y ?? 0;
        var covering = (int)MathF.Ceiling(view / PopupRankLayout.RowPitch) + 2;
        return Math.Min(entryCount, Math.Max(covering, PopupRankLayout.PlacedRows));
    }

    private void Fill()
    {
        var api = APIManager.Instance;
        entries = api.topRank.topRank;
        if (lstItemRank.Count == 0) lstItemRank.AddRange(lstTopRank);
        var needed = RowsNeeded(entries.Count);
        while (lstItemRank.Count < needed && itemRankTemplate is not null && content is not null)
        {
            var row = SceneObject.Instantiate(itemRankTemplate, content);
            var item = row.GetComponent<ItemRank_Normal>()!;
            item.SetDefault();
            lstItemRank.Add(item);
        }
        if (api.myRank is { } mine) itemRank_MyRank?.Init(mine);
        if (content?.SceneObject.GetComponent<RectTransform>() is { } list)
        {
            list.SizeDelta = new System.Numerics.Vector2(0, PopupRankLayout.ListHeight(entries.Count));
            list.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        shows.Clear();
        for (var i = 0; i < lstItemRank.Count; i++) shows.Add(-1);
        Place();
    }

    protected override void OnLateUpdate()
    {
        if (shows.Count > 0) Place();
    }

    /// <summary>
    /// Gives every row its entry for where the list is scrolled: entry i goes to row i modulo the rows, so a
    /// step of the list re-fills only the row that came round. Rows past the end are hidden, not left showing
    /// players from an earlier opening.
    /// </summary>
    private void Place()
    {
        var scrolled = content?.SceneObject.GetComponent<RectTransform>()?.AnchoredPosition.Y ?? 0;
        var count = lstItemRank.Count;
        // Pulled past either end, the list keeps its end rows in place while it springs back.
        var first = Math.Clamp(PopupRankLayout.FirstRowAt(scrolled), 0, Math.Max(0, entries.Count - count));
        for (var k = 0; k < count; k++)
        {
            var index = first + k;
            var row = index % count;
            var item = lstItemRank[row];
            if (index >= entries.Count)
            {
                if (shows[row] != -1 || item.SceneObject.ActiveSelf) item.SceneObject.SetActive(false);
                shows[row] = -1;
                continue;
            }
            if (shows[row] == index) continue;
            shows[row] = index;
            PopupRankLayout.PutInPlace(item, index);
            item.Init(entries[index]);
        }
    }
}
