using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A unit standing on a board cell (FindHome and TrapBoss): tappable through its collider, marked while the
/// hero can reach it, turning now and then while it waits, and running off the board when the stage is won.
/// </summary>
public abstract class GridUnit : EnemyUnit
{
    /// <summary>How far off the board's centre a beaten stage's enemies run, and how fast.</summary>
    public const float RunAwayX = 6f;
    public const float RunAwaySpeed = 2f;

    public bool canClick;
    public bool isRight;
    public float timeChangeDir;
    public bool isTrap;
    public bool isBoss;
    public bool isUnitDouble;
    public bool isSeparate;
    public bool isNotHaveAnim;
    public bool isTropper;
    public BoxCollider? box;
    public int maxAtk;
    public SceneObject? effCanAtk;
    public NodeMap? nodeMap;
    public bool isLose;

    /// <summary>A fixed badge text in place of the number, for the doubling and halving units ("x2", "½").</summary>
    public string? badgeText;

    private IUnitDriver? driver;

    // Made once: the idle turn schedules itself again every few seconds without allocating.
    private readonly Action changeDir;

    protected GridUnit() => changeDir = ChangeDir;

    protected override IUnitDriver? Driver => driver;
    protected override int FightLength => maxAtk;
    protected override bool WritesLabel => !isNotHaveAnim;
    protected override bool PlaysClips => !isNotHaveAnim;
    protected override bool IsBossFight => isBoss;

    public override void SetText()
    {
        if (badgeText is not null && textHealth is not null) textHealth.Text = badgeText;
        else base.SetText();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        box = GetComponent<BoxCollider>();
    }

    protected override void OnStart()
    {
        randomAtk = Rng.Range(0, 2);
        SetText();
        if (!isNotHaveAnim) Subscribe();
    }

    /// <summary>Called by the stage right after it places the unit, with the cell's value.</summary>
    public void SetInfo(int hp, IUnitDriver stage)
    {
        timeChangeDir = Rng.Range(8f, 12f);
        driver = stage;
        this.hp = NumberOf(hp);
        SetText();
        if (!isUnit) RandomDirection();
        effCanAtk?.SetActive(false);
        CheckSetCanClick(false);
    }

    public void Init(NodeMap cell) => nodeMap = cell;

    public bool GetCanClick() => canClick;

    public bool GetUnitDouble() => isUnitDouble;

    public bool GetSeparate() => isSeparate;

    public bool GetTrap() => isTrap;

    public void SetCanClick()
    {
        effCanAtk?.SetActive(true);
        canClick = true;
        CheckSetCanClick(true);
    }

    public void CloseCanClick()
    {
        effCanAtk?.SetActive(false);
        canClick = false;
        CheckSetCanClick(false);
    }

    public void CheckSetCanClick(bool value)
    {
        if (nodeMap.IsAlive()) nodeMap!.ShowHighlight(value);
    }

    public void OpenBox()
    {
        if (box is not null) box.Enabled = true;
    }

    public void CloseBox()
    {
        if (box is not null) box.Enabled = false;
    }

    public override void Attack()
    {
        CancelInvoke(changeDir);
        base.Attack();
    }

    public void FollowDir(System.Numerics.Vector3 position)
    {
        Run();
        DirEnemy(position);
    }

    /// <summary>Faces a point without running.</summary>
    public void FollowDirNoRun(System.Numerics.Vector3 position) => DirEnemy(position);

    public void Victory()
    {
        AudioController.Instance.SoundBossSmile();
        SetAnim(AnimKeys.victory, true, 1f);
    }

    /// <summary>The boss was beaten: it stays on the last frame of "lose"; the boss counts for the progress.</summary>
    public void AnimLose()
    {
        if (textHealth is not null) textHealth.Text = "";
        SetAnim(AnimKeys.lose, false, 1f);
        if (!isBoss) return;
        GameManager.Instance.AchievementPrefs.SetAchievement_KillTheBoss(1);
        GameManager.Instance.QuestPrefs.SetQuest_1_KillTheBoss(1);
    }

    /// <summary>Off the "Enemy" layer, so the reach scan no longer finds it, then the death clip.</summary>
    public override void Lose()
    {
        SceneObject.Layer = Layers.Default;
        isLose = true;
        Die();
    }

    /// <summary>The stage was won: a plain enemy still standing runs to the side it faces.</summary>
    public void RunAway()
    {
        CancelInvoke(changeDir);
        if (isBoss || isUnit || isLose || StaysWhenWon) return;
        Run();
        trans.MoveX(isRight ? RunAwayX : -RunAwayX, RunAwaySpeed).SetSpeedBased().SetEase(Ease.Linear);
    }

    public void TrooperUnlocked()
    {
        if (isTropper) GameManager.Instance.AchievementPrefs.SetAchievement_RescueTheHostage(1);
    }

    public void RandomDirection()
    {
        isRight = Rng.Range(0, 2) == 0;
        FollowDirRightLeft();
        Invoke(changeDir, timeChangeDir);
    }

    /// <summary>The idle turn of a waiting enemy, every <see cref="timeChangeDir"/> seconds.</summary>
    public void ChangeDir()
    {
        isRight = !isRight;
        FollowDirRightLeft();
        Invoke(changeDir, timeChangeDir);
    }

    /// <summary>The number a cell's value gives.</summary>
    protected abstract int NumberOf(int cellValue);

    /// <summary>Units that refuse to run off a won stage besides the boss, allies and the dead.</summary>
    protected virtual bool StaysWhenWon => false;

    protected override bool IgnoresCompletion(string clip) => base.IgnoresCompletion(clip) || clip == AnimKeys.victory;

    private void FollowDirRightLeft()
    {
        if (PlaysClips && skeletonEnemies is not null) skeletonEnemies.ScaleX = isRight ? -1f : 1f;
    }
}
