using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>A short explanation of a stage feature, shown the first time the feature appears.</summary>
public sealed class PopupTip : BasePopup<PopupTip>
{
    public TipType tipType;
    public SceneObject? tipBee;
    public SceneObject? tipX2Tower;
    public Label? txtTip;
    public Label? txtContent;

    public static void Show(TipType tipType)
    {
        var popup = Open();
        popup.tipType = tipType;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        tipBee?.SetActive(false);
        tipX2Tower?.SetActive(false);
        var bee = tipType == TipType.Bee;
        (bee ? tipBee : tipX2Tower)?.SetActive(true);
        if (txtTip is not null) txtTip.Text = Localisation.Get(bee ? "content/i2_tip_bee" : "content/i2_tip_x2_tower");
        if (txtContent is not null) txtContent.Text = Localisation.Get(bee ? "content/i2_bee" : "content/i2_x2_tower");
    }

    public void ButtonClose() => Dismiss();
}

/// <summary>The stage features a tip explains: the angry boss, the doubled tower floor.</summary>
public enum TipType
{
    Bee = 0,
    X2Tower = 1,
}
