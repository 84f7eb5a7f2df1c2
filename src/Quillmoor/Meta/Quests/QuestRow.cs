using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// What a quest row and an achievement row share: a category's current tier shown as its title, its progress
/// (number and bar), its icon, its first reward and one of three states: Go, Claim or the tick.
/// </summary>
public abstract class QuestRow : Component
{
    public PopupQuest? PopupQuest;
    public Image? imgIcon;
    public Label? txtName;
    /// <summary>Kept for a description line; no row writes it.</summary>
    public Label? txtDes;
    public Label? txtNumber;
    public Label? txtReward;
    /// <summary>The first reward's currency, beside its amount.</summary>
    public Image? imgIconReward;
    public Image? imgBar;
    public SceneObject? objV;
    public SceneObject? objGo;
    public SceneObject? objButtonClaim;
    public int id;
    public int count;

    public void SetDefault()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Fills the row. A done category reads max/max with a full bar and goes to the end of the list; a reached
    /// target (by the count alone, whatever the tier's saved state) shows Claim and goes to the top.
    /// </summary>
    protected void Show(string name, int max, string icon, RewardInfo? reward, bool done)
    {
        if (txtName is not null) txtName.Text = name;
        var shown = Math.Min(count, max);
        if (imgIcon is not null)
        {
            imgIcon.Sprite = QuestIcons.Find(icon, id);
            imgIcon.SetNativeSize();
        }
        if (txtReward is not null) txtReward.Text = reward is { } r ? r.number.ToString(CultureInfo.InvariantCulture) : "";
        if (imgIconReward is not null)
        {
            imgIconReward.Sprite = reward is { } paid ? ItemReward.CurrencySprite(paid.rewardType) : null;
            imgIconReward.SetNativeSize();
        }
        if (done)
        {
            SetNumber(StrKeys.max, StrKeys.max);
            SetBar(1);
            SetState(tick: true, go: false, claim: false);
            Transform.SetAsLastSibling();
        }
        else
        {
            SetNumber(shown.ToString(CultureInfo.InvariantCulture), max.ToString(CultureInfo.InvariantCulture));
            SetBar(max > 0 ? (float)shown / max : 1);
            var claimable = count >= max;
            SetState(tick: false, go: !claimable, claim: claimable);
            if (claimable) Transform.SetAsFirstSibling();
        }
        Transform.Parent?.SceneObject.GetComponent<LayoutGroup>()?.MarkDirty();
    }

    private void SetNumber(string shown, string max)
    {
        if (txtNumber is not null) txtNumber.Text = string.Format(CultureInfo.InvariantCulture, StrKeys.times, shown, max);
    }

    private void SetBar(float amount) => QuestBarFill.Set(imgBar, amount);

    private void SetState(bool tick, bool go, bool claim)
    {
        objV?.SetActive(tick);
        objGo?.SetActive(go);
        objButtonClaim?.SetActive(claim);
    }
}
