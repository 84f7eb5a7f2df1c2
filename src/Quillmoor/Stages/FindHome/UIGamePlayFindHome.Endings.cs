using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The win and the loss. A stage ends once: whatever comes after its first ending changes nothing.
public sealed partial class UIGamePlayFindHome
{
    public const float WinTimeScale = 0.6f;
    public const float WinDelay = 2.2f;
    public const float LoseDelay = 1.5f;

    /// <summary>Whether the stage has been won or lost.</summary>
    public bool Ended => ended;

    private void Win()
    {
        if (ended) return;
        ended = true;
        Time.TimeScale = WinTimeScale;
        AudioController.Instance.SoundJustWon();
        showUIWinLose?.HideUI();
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        Data.offMSGamePlay = true;
        heroTower!.Victory();
        foreach (var unit in listEnemyFindHome)
        {
            if (!unit.SceneObject.ActiveInHierarchy) continue;
            unit.RunAway();
            // A beaten piece's number means nothing any more, and as the camera closes in it would ride up
            // into the top bar.
            if (!unit.isBoss && !unit.isUnit) unit.textHealth.OrNull()?.SceneObject.SetActive(false);
        }
        Invoke(ShowWin, WinDelay);
    }

    public void ShowWin() => showUIWinLose?.ShowWin(true);

    /// <summary>The loss: the boss gloats, the hero falls and the lose screen follows.</summary>
    public void Lose()
    {
        if (ended) return;
        ended = true;
        if (bossTemp.IsAlive()) bossTemp!.Victory();
        heroTower!.Lose();
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        showUIWinLose?.HideUI();
        Data.offMSGamePlay = true;
        Invoke(ShowLose, LoseDelay);
    }

    public void ShowLose() => showUIWinLose?.Lose(true);

    /// <summary>A hostile statue was tapped: the board freezes until its clip ends the stage.</summary>
    public void StartLose()
    {
        isClick = true;
        CloseBoard();
    }
}
