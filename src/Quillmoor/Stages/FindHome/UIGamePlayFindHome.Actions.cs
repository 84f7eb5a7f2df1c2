namespace Quillmoor.Stages;

// How an action ends on the FindHome board: a piece that a bee guards makes the bee strike.
public sealed partial class UIGamePlayFindHome
{
    /// <summary>A guarded piece makes its angry boss strike, which ends the stage; otherwise the board opens again soon.</summary>
    protected override void EndAction()
    {
        if (currentEnemy is { isTrap: true } trapped)
        {
            trapped.AngryBossAttack();
            return;
        }
        base.EndAction();
    }

    protected override void BoardOpened()
    {
        if (isTut) AfterActionTutorial();
    }

    /// <summary>A hostile statue was tapped: the board freezes until its clip ends the stage.</summary>
    public void StartLose()
    {
        isClick = true;
        CloseBoard();
    }
}
