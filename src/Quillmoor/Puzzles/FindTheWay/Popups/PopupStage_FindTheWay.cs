using Game.UI;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>A level select for a FindTheWay sequence of its own; the stage of the main sequence does not open it.</summary>
public sealed class PopupStage_FindTheWay : BasePopup<PopupStage_FindTheWay>
{
    public List<ItemStage_FindTheWay> itemStages = [];
    public Sprite?[] sprButtons = [];

    public static void Show() => Activate(Open());

    public static new void Dismiss() => BasePopup<PopupStage_FindTheWay>.Dismiss();

    public void ButtonClose() => Dismiss();

    public void ButtonStart() { }
}

/// <summary>One level's button in the level select; its operations wait for a sequence to serve.</summary>
public sealed class ItemStage_FindTheWay : Component
{
    public Label? txtStage;
    public SceneObject? objHighlight;
    public Image? imgButton;
    public UIButton? btnButton;
    public int id;
    public PopupStage_FindTheWay? PopupStage_FindTheWay;

    public void Init(PopupStage_FindTheWay popup, int id) { }

    public void ButtonClickLevel() { }
}
