using Quillmoor.Core;

namespace Game.Combat;

/// <summary>An enemy on a node: it waits for the player and duels it; its defeat may win the stage.</summary>
public class Enemy_FindTheWay : Hero_FindTheWay
{
    public override void CheckResult()
    {
        base.CheckResult();
        GameFindTheWay.Instance?.ChangeState(FindTheWayState.SelectPoint);
    }

    public override void Win()
    {
        base.Win();
        States.ChangeState<WinState>();
    }

    public override void Lose()
    {
        base.Lose();
        States.ChangeState<DeadState>();
        if (GameFindTheWay.Instance is { } game && game.CheckGameOver(this)) game.GameOver(true);
    }

    public override void Equal()
    {
        base.Equal();
        States.ChangeState<DeadState>();
    }
}
