using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>One level button of the level select: its number, and passed, current (highlighted) or locked.</summary>
public sealed class ItemStage : Component
{
    public Label? txtStage;
    public SceneObject? objHighlight;
    public Image? imgButton;
    public Game.UI.UIButton? btnButton;
    /// <summary>The number's look per state, in the order of the popup's sprites: passed, current, locked.</summary>
    public SceneObject?[] stateMarks = new SceneObject?[3];
    public int id;
    public ModeType modeType;
    public PopupStageJoinHero? PopupStageJoinHero;

    public void Init(PopupStageJoinHero popup, int id, ModeType mode)
    {
        PopupStageJoinHero = popup;
        this.id = id;
        modeType = mode;
        if (txtStage is not null) txtStage.Number = id + 1;
        if (mode == ModeType.JoinHero) UpdateUI_JoinHero();
        else UpdateUI_DragRope();
    }

    public void UpdateUI_JoinHero() => Show(ModeLevels.Stored(ModeType.JoinHero));

    public void UpdateUI_DragRope() => Show(ModeLevels.Stored(ModeType.DragRope));

    /// <summary>0 passed, 1 current, 2 locked, against the mode's stored level.</summary>
    public static int StateOf(int id, int stored) => id + 1 == stored ? 1 : id < stored - 1 ? 0 : 2;

    private void Show(int stored)
    {
        var state = StateOf(id, stored);
        if (imgButton is not null && PopupStageJoinHero is { } popup && popup.sprButtons[state] is { } sprite) imgButton.Sprite = sprite;
        objHighlight?.SetActive(state == 1);
        if (btnButton is not null) btnButton.Interactable = state != 2;
        for (var i = 0; i < stateMarks.Length; i++) stateMarks[i]?.SetActive(i == state);
    }

    public void ButtonClickLevel() => PopupStageJoinHero?.OnClickLevel(id);
}
