using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The end of a group's fight: another group may be tapped, or the stage is won or lost.
public sealed partial class UIGamePlayRescue
{
    public const float WinTimeScale = 0.6f;
    public const float WinDelay = 2.2f;
    public const float LoseDelay = 1.5f;

    /// <summary>Whether the stage has been won or lost.</summary>
    public bool Ended { get; private set; }

    /// <summary>
    /// Whether the display ended the stage without this: a skip bought by a video wins at once, and the group
    /// still fighting must then neither slow the game under the win popup nor play a loss after it.
    /// </summary>
    private bool EndedByDisplay => showUIWinLose is { Ended: StageEnd.Won };

    /// <summary>A group's fight was won.</summary>
    public void CheckWin()
    {
        if (Ended) return;
        if (EndedByDisplay)
        {
            Ended = true;
            return;
        }
        countWin++;
        if (countWin >= countHaveRescue)
        {
            Win();
            return;
        }
        OpenBoxAll();
        if (isTutorial) tutorialRescue?.ShowTutorialContinue(1);
    }

    public void Win()
    {
        if (Ended) return;
        Ended = true;
        CancelInvoke(checkRescueHelp);
        Time.TimeScale = WinTimeScale;
        AudioController.Instance.SoundJustWon();
        showUIWinLose?.HideUI();
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        Data.offMSGamePlay = true;
        heroTower!.Victory();
        Invoke(ShowWin, WinDelay);
    }

    public void ShowWin() => showUIWinLose?.ShowWin(true);

    /// <summary>A group's fight was lost; the group has played the hero's fall.</summary>
    public void Lose()
    {
        if (Ended) return;
        Ended = true;
        if (EndedByDisplay) return;
        CancelInvoke(checkRescueHelp);
        CloseBoxAll();
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        showUIWinLose?.HideUI();
        Data.offMSGamePlay = true;
        Invoke(ShowLose, LoseDelay);
    }

    public void ShowLose() => showUIWinLose?.Lose(true);
}
