namespace Quillmoor.Stages;

/// <summary>A number on the TrapBoss board. The stage's trap unit is marked in its template and vanishes when it loses.</summary>
public sealed class EnemyTrapBoss : GridUnit
{
    public void SetTrap(bool value) => isTrap = value;

    public override void Lose()
    {
        if (isTrap) SceneObject.SetActive(false);
        else base.Lose();
    }

    protected override int NumberOf(int cellValue) => Math.Abs(cellValue);

    // A trap unit stays, and one without animation has no run to show.
    protected override bool StaysWhenWon => isTrap || isNotHaveAnim;
}
