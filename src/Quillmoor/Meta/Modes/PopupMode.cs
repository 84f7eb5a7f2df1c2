using Game.UI;
using Quillmoor.Core;
using Quillmoor.Puzzles;
using Quillmoor.Stages;

namespace Quillmoor.Meta;

/// <summary>
/// The window of the bar's mode tab: the two side modes, each opening the level select on its saved level,
/// and the tower mode, which is not open yet. It stays open under the level select.
/// </summary>
public sealed class PopupMode : BasePopup<PopupMode>
{
    public static void Show() => Activate(Open());

    public void ButtonClose() => Dismiss();

    public void ButtonModeJoinHero() => Choose(ModeType.JoinHero);

    public void ButtonModeDragRope() => Choose(ModeType.DragRope);

    /// <summary>The tower mode is still to come: its button does nothing.</summary>
    public void ButtonModeTowerAble() { }

    private static void Choose(ModeType mode)
    {
        var state = GameManager.Instance;
        state.currentLevel = mode == ModeType.JoinHero ? state.JoinHeroPrefs.level : state.DragRopePrefs.level;
        PopupStageJoinHero.Show(mode);
    }
}
