using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The occupant of a tower floor. An x2 enemy swells and gives way to one with twice its number.</summary>
public sealed class EnemyTower : EnemyUnit
{
    public const string SwellStartPath = "UIGamePlay/EFF_BossRed_Start";
    public const string SwellEndPath = "UIGamePlay/EFF_BossRed_End";
    public const float SwellSeconds = 2f;

    public bool isNotHaveAnim;
    public int maxAtk;
    public IFloorDriver? floorsTower;

    protected override IUnitDriver? Driver => floorsTower.IsSet() ? floorsTower : null;
    protected override bool WritesLabel => !isNotHaveAnim;

    /// <summary>Faces right, toward the hero's side of the tower.</summary>
    protected override void OnStart()
    {
        if (isNotHaveAnim) return;
        Subscribe();
        if (skeletonEnemies is not null) skeletonEnemies.ScaleX = -1f;
    }

    public void SetInfo(int hp, IFloorDriver floor)
    {
        this.hp = hp <= 1 ? 1 : hp;
        floorsTower = floor;
        randomAtk = Rng.Range(0, maxAtk);
        SetText();
    }

    public override void Winner(int hpWin)
    {
        base.Winner(hpWin);
        InstanceEffMerge();
    }

    /// <summary>The hero reached an x2 enemy: it swells for two seconds, then its floor replaces it.</summary>
    public void ShowDouble()
    {
        AudioController.Instance.SoundMerge();
        var effect = Assets.Template(SwellStartPath);
        if (effect is not null) SceneObject.Instantiate(effect, trans.Position, trans).Destroy(SwellSeconds);
        Invoke(AfterMove, SwellSeconds);
    }

    public void AfterMove()
    {
        AudioController.Instance.SoundBossEnd();
        var effect = Assets.Template(SwellEndPath);
        if (effect is not null) SceneObject.Instantiate(effect, trans.Position);
        if (floorsTower.IsSet()) floorsTower!.AttackDouble(hp);
        SceneObject.Destroy();
    }

}
