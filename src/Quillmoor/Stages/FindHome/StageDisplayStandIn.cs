using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// Stands in for the stage's head-up display until it is placed in the scene: it starts the first stage's
/// tutorial as the display does, and records how the stage ended, setting time back to its normal pace as
/// the result screens do.
/// </summary>
public sealed class StageDisplayStandIn : Component, IStageDisplay
{
    public TutorialFindHome? tutorialFindHome;

    /// <summary>Set when the stage has been won (true) or lost (false).</summary>
    public bool? Result { get; private set; }

    public int Wins { get; private set; }
    public int Losses { get; private set; }

    /// <summary>The first FindHome stage runs its tutorial on every visit; the next four close the marker.</summary>
    protected override void OnStart()
    {
        var row = Tables.LevelMap.GetModel(Data.stage);
        if (row.type != 0 || tutorialFindHome is null) return;
        if (row.level_of_type == 0) tutorialFindHome.RunTutorial();
        else if (row.level_of_type <= 4) tutorialFindHome.CloseTutorial();
    }

    public void HideUI() { }

    public void ShowWin(bool isGamePlay)
    {
        Time.TimeScale = 1f;
        Wins++;
        Result ??= true;
    }

    public void Lose(bool isGamePlay)
    {
        Time.TimeScale = 1f;
        Losses++;
        Result ??= false;
    }
}
