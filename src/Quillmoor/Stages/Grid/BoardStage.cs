using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// What the two board stages (FindHome and TrapBoss) share: the reach scan round the hero, the tap that starts
/// an action, the walks to what was tapped, the merges, doublings, halvings and fights on arrival, the fight
/// rule, and the win and loss flows. Each stage builds its own board and adds its own pieces through the hooks.
/// </summary>
public abstract class BoardStage<TUnit> : Component, IUnitDriver, IHitTarget where TUnit : GridUnit
{
    public const float ClickDelay = 0.5f;
    public const float ExplosionLife = 0.75f;
    public const float WalkSpeed = 2f;
    public const float SameLine = 0.1f;
    public const float WinTimeScale = 0.6f;
    public const float WinDelay = 2.2f;
    public const float LoseDelay = 1.5f;
    public const string HitPath = "UIGamePlay/EffHit";
    public const string ExplosionPath = "UIGamePlay/Eff_Explosion_Bomb";

    public const int SeparateCode = 1000;
    public const int DoubleCode = 1001;
    public const int StoneCode = 2000;

    public HeroTower? heroTower;
    public ShowUIWinLose? showUIWinLose;
    public CameraAspectRatio? cameraAspectRatio;
    public Transform? pointDecor;
    public GridMap? gridMap;

    public readonly List<TUnit> listEnemyFindHome = [];
    public TUnit? currentEnemy;
    public bool isClick;
    public Transform transHero = null!;
    public float distance = 0.9f;
    public int hpHero;
    public int hpEnemies;

    private readonly List<RaycastHit> reached = [];
    private LayerMask enemyLayer;
    private bool ended;

    /// <summary>Whether the stage has been won or lost.</summary>
    public bool Ended => ended;

    /// <summary>The stage's boss; beating it wins.</summary>
    protected abstract TUnit? StageBoss { get; }

    /// <summary>The radius of the reach circle round the hero's feet.</summary>
    protected abstract float ReachRadius { get; }

    /// <summary>Where the halving unit's explosion shows.</summary>
    protected virtual Vector3 ExplosionAt => transHero.Position;

    /// <summary>Hands this stage to the hero as the target of its hits.</summary>
    protected abstract void TargetHero(HeroTower hero);

    protected override void OnCreate() => transHero = heroTower!.Transform;

    protected override void OnEnable() => Gestures.TouchStart += On_TouchStart;

    protected override void OnDisable() => Gestures.TouchStart -= On_TouchStart;

    protected override void OnUpdate()
    {
        if (isClick || ended) return;
        // A skip won the stage under the board: nothing more is marked, taken or found stuck.
        if (EndedByDisplay) ended = true;
        else ScanReach();
    }

    /// <summary>A touch on the stage; the stages sort out their own extras before the board pieces.</summary>
    public abstract void On_TouchStart(TouchGesture gesture);

    /// <summary>
    /// Marks every piece within reach of the hero's feet. It never unmarks: a tap clears the marks, and the
    /// scan that resumes after the action marks from the hero's new place. Nothing in reach while the boss
    /// stands means the stage is stuck.
    /// </summary>
    protected void ScanReach()
    {
        CastReach();
        for (var i = 0; i < reached.Count; i++)
            reached[i].SceneObject.GetComponent<TUnit>()?.SetCanClick();
        var boss = StageBoss;
        if (reached.Count == 0 && boss.IsAlive() && boss!.SceneObject.ActiveInHierarchy) Stuck();
    }

    /// <summary>The pieces within reach of the hero's feet now, whether marked yet or not.</summary>
    protected void PiecesInReach(List<TUnit> into)
    {
        into.Clear();
        CastReach();
        for (var i = 0; i < reached.Count; i++)
            if (reached[i].SceneObject.GetComponent<TUnit>() is { } unit) into.Add(unit);
    }

    private void CastReach()
    {
        if (enemyLayer.Value == 0) enemyLayer = LayerMask.Of(UnitLayout.EnemyLayer);
        var p = transHero.Position;
        Physics.CircleCastAll(new Vector2(p.X, p.Y), ReachRadius, Vector2.Zero, 0, enemyLayer, reached);
    }

    private void Stuck()
    {
        isClick = true;
        PopupGameStuck.Show(ShowLose);
    }

    /// <summary>
    /// A tap on a board piece. Only a tap on a marked piece starts an action and pauses the scan: a tap on an
    /// unmarked one changes nothing, since right after an action the marks are cleared and only the next scan
    /// sets them again; were that tap to pause the scan, no mark would ever come back.
    /// </summary>
    protected bool TapPiece(TUnit tapped)
    {
        currentEnemy = tapped;
        if (!tapped.canClick || ended) return false;
        isClick = true;
        CloseBoard();
        Taken(tapped);
        WalkTo(tapped);
        return true;
    }

    /// <summary>A tapped piece was accepted, before the hero sets off.</summary>
    protected virtual void Taken(TUnit tapped) { }

    /// <summary>Unmarks every piece and turns its collider off for the length of an action.</summary>
    protected void CloseBoard()
    {
        foreach (var unit in listEnemyFindHome)
        {
            unit.CloseCanClick();
            unit.CloseBox();
        }
    }

    private void WalkTo(TUnit target)
    {
        var e = target.trans.Position;
        var h = transHero.Position;
        if (target.isUnit)
        {
            Walk(e, target.isSeparate ? Explode : target.isUnitDouble ? BuffDouble : MergeUnit);
        }
        else if (MathF.Abs(e.Y - h.Y) <= SameLine)
        {
            Walk(e + new Vector3(h.X > e.X ? distance : -distance, 0, 0), BattleEnemy);
        }
        else if (MathF.Abs(e.X - h.X) <= SameLine)
        {
            Walk(TowardsCentre(e), BattleEnemy);
        }
        else
        {
            // A diagonal: onto the enemy's cell first, then a step towards the board's centre line.
            Walk(e, AfterMoveToTarget);
        }
    }

    /// <summary>The point beside an enemy on the side of the board's centre line; on the line itself, either side.</summary>
    private Vector3 TowardsCentre(Vector3 e)
    {
        var side = e.X > 0 ? -1 : e.X < 0 ? 1 : Rng.Range(0, 2) == 1 ? 1 : -1;
        return e + new Vector3(side * distance, 0, 0);
    }

    private void Walk(Vector3 target, Action arrived)
    {
        var to = new Vector3(target.X, target.Y, transHero.Position.Z);
        heroTower!.FollowDir(to);
        transHero.MoveTo(to, WalkSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(arrived);
    }

    public void AfterMoveToTarget()
    {
        if (currentEnemy is null) return;
        Walk(TowardsCentre(currentEnemy.trans.Position), BattleEnemy);
    }

    /// <summary>The hero stands beside its opponent: the fight starts.</summary>
    public virtual void BattleEnemy()
    {
        AttackEnemy();
        DepthStep();
    }

    /// <summary>Both sides swing; the opponent asks for the result when its loops are done.</summary>
    public void AttackEnemy()
    {
        if (currentEnemy is not { } enemy) return;
        var hero = heroTower!;
        TargetHero(hero);
        var e = enemy.trans.Position;
        hero.FollowDir(e);
        enemy.FollowDir(transHero.Position);
        hpEnemies = enemy.hp;
        hpHero = hero.hp;
        hero.posTargetOfPet = e;
        hero.Attack();
        enemy.Attack();
    }

    public void MergeUnit()
    {
        if (currentEnemy is not { } unit) return;
        heroTower!.Idle();
        hpEnemies = unit.hp;
        heroTower.Winner(hpEnemies, true);
        EndAction();
        unit.TrooperUnlocked();
        unit.SceneObject.SetActive(false);
        DepthStep();
    }

    public void BuffDouble()
    {
        if (currentEnemy is not { } unit) return;
        heroTower!.BuffDouble();
        EndAction();
        unit.SceneObject.SetActive(false);
        DepthStep();
    }

    public void Explode()
    {
        if (currentEnemy is not { } unit) return;
        AudioController.Instance.SoundBomb();
        heroTower!.SeparateHp();
        heroTower.Idle();
        if (Assets.Template(ExplosionPath) is { } explosion)
            SceneObject.Instantiate(explosion, ExplosionAt).Destroy(ExplosionLife);
        EndAction();
        unit.SceneObject.SetActive(false);
        DepthStep();
    }

    /// <summary>The opponent finished its swings: the hero wins exactly when its number is the larger.</summary>
    public void ShowResult(bool isBoss)
    {
        if (currentEnemy is not { } enemy || ended) return;
        var hero = heroTower!;
        if (hpHero > hpEnemies)
        {
            hero.Battle(hpEnemies);
            hero.Run();
            if (isBoss)
            {
                Win();
                enemy.AnimLose();
                DepthStep();
                return;
            }
            enemy.Lose();
            var e = enemy.trans.Position;
            hero.FollowDirNoRun(e);
            transHero.MoveTo(new Vector3(e.X, e.Y, transHero.Position.Z), WalkSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(BackPos);
            return;
        }
        DepthStep();
        enemy.Winner(hpHero);
        Lose();
    }

    public void BackPos()
    {
        DepthStep();
        heroTower!.Idle();
        EndAction();
    }

    /// <summary>How an action that does not end the stage ends: the board opens again soon.</summary>
    protected virtual void EndAction() => Invoke(SetClickFalse, ClickDelay);

    public void SetClickFalse()
    {
        foreach (var unit in listEnemyFindHome) unit.OpenBox();
        isClick = false;
        BoardOpened();
    }

    /// <summary>The board took taps again after an action.</summary>
    protected virtual void BoardOpened() { }

    public void ShowHitEnemies()
    {
        if (currentEnemy.IsAlive()) HitEffect.Spawn(HitPath, currentEnemy!.trans.Position);
    }

    public void ShowHitPlayer() => HitEffect.Spawn(HitPath, transHero.Position);

    /// <summary>
    /// Whether the display ended the stage without the board: a skip bought by a video wins at once, and the
    /// fight still running must then neither slow the game under the win popup nor play a loss after it.
    /// </summary>
    private bool EndedByDisplay => showUIWinLose is { Ended: StageEnd.Won };

    /// <summary>The boss fell: time slows, the foes still standing run and the win popup follows.</summary>
    protected void Win()
    {
        if (ended) return;
        ended = true;
        if (EndedByDisplay) return;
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
        if (EndedByDisplay) return;
        var boss = StageBoss;
        if (boss.IsAlive()) boss!.Victory();
        heroTower!.Lose();
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        showUIWinLose?.HideUI();
        Data.offMSGamePlay = true;
        Invoke(ShowLose, LoseDelay);
    }

    public void ShowLose() => showUIWinLose?.Lose(true);

    /// <summary>Depth follows height after every move, so a lower piece draws in front.</summary>
    protected void DepthStep()
    {
        var p = transHero.Position;
        transHero.Position = new Vector3(p.X, p.Y, p.Y);
    }

    /// <summary>Places a piece from a template on a node: a listed board unit gets the cell's value and the node.</summary>
    protected TUnit? PlaceUnit(string path, int v, NodeMap node)
    {
        var template = Assets.Template(path);
        if (template is null) return null;
        var unit = SceneObject.Instantiate(template, At(node)).GetComponent<TUnit>();
        if (unit is null) return null;
        unit.SetInfo(v, this);
        listEnemyFindHome.Add(unit);
        unit.nodeMap = node;
        return unit;
    }

    /// <summary>Most allies take the first template; one in five takes one of the others.</summary>
    protected static int AllyKind(int maxUnit) => Rng.Range(0, 10) < 8 ? 0 : Rng.Range(1, maxUnit);

    /// <summary>Where a piece on the node stands, at depth 0.</summary>
    protected static Vector3 At(NodeMap node)
    {
        var p = node.GetPosition();
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>Puts the decor template under <see cref="pointDecor"/>, at its origin and scale one.</summary>
    protected void PlaceDecor(string path)
    {
        var decor = Assets.Template(path);
        if (decor is null || pointDecor is null) return;
        var made = SceneObject.Instantiate(decor, pointDecor).Transform;
        made.LocalPosition = Vector3.Zero;
        made.LocalScale = Vector3.One;
    }
}
