namespace Quillmoor.Stages;

/// <summary>The stage's head-up display, through which the stage ends: it hides for the ending and opens the result.</summary>
public interface IStageDisplay
{
    void HideUI();

    /// <summary>The stage was won; the display opens the win screen.</summary>
    void ShowWin(bool isGamePlay);

    /// <summary>The stage was lost; the display opens the lose screen.</summary>
    void Lose(bool isGamePlay);
}

/// <summary>The one-time tips the stage asks for (a run service; without one, no tip shows).</summary>
public interface IStageTips
{
    /// <summary>The tip on the angry boss, shown the first time one is placed.</summary>
    void ShowBeeTip();
}
