using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>Opens the side modes' win and lose popups for the in-stage display.</summary>
public sealed class ModeEndings : ISideModeEndings
{
    public void ShowWin(Transform? pointFlyEnd, ModeType mode) => PopupWinJoinHero.Show(pointFlyEnd, mode);

    public void ShowLose(ModeType mode) => PopupLoseJoinHero.Show(mode);
}
