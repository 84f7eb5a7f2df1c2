using Game.Combat;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;
using Quillmoor.Stages;

namespace Quillmoor.Puzzles;

/// <summary>
/// Runs one level of the chain mode. The player drags a chain from the main cell through neighbouring cells;
/// their numbers add up to the hero's health. Letting go over two cells or more merges them into one hero,
/// who walks out through the door to the boss and wins when its health is strictly greater. One merge a
/// scene load: a new attempt reloads the scene. 2 seconds after the fight the display opens the popup.
/// </summary>
public sealed partial class GameJoinHero : GameBase
{
    public const float EndDelay = 2f;
    public const float GrowTime = 1f;
    public const float WalkTime = 1.2f;

    public NodeJoinHero? currentNodeJoinHero;
    public List<NodeJoinHero> lstNodeJoinHero = [];
    public DoorJoinHero? doorJoinHero;
    public ShowUIWinLose? showUIWinLose;
    public Transform? heroPoint;
    public Transform? heroPoint1;
    public Transform? bossPoint;
    public Transform? mergePoint;
    public Transform? camPoint;
    public TutHandJoinHero? TutHandJoinHero;
    public bool isMouseDown;
    public Actor? hero;
    public Actor? boss;
    public bool isExcute;
    public DB_MapJoinHero_Model? DB_MapJoinHero_Model;
    public JoinHeroState joinHeroState;
    /// <summary>Shows the chain and its running sum while it is dragged.</summary>
    public ChainView? chainView;

    private readonly Action<JoinHeroState> onJoinHeroChanged;
    private readonly Action onShake;

    public GameJoinHero()
    {
        onJoinHeroChanged = OnJoinHeroChanged;
        onShake = CameraShakeHit;
        mergeArrived = MergeArrived;
        grown = Grown;
        walked = Walked;
        arrived = Arrived;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        countNameNodeBlock = 0;
        CreateMatrix(5, 5);
        isMouseDown = false;
    }

    protected override void OnStart()
    {
        var state = GameManager.Instance;
        joinHeroState = JoinHeroState.Playing;
        DB_MapJoinHero_Model = Tables.MapJoinHero.GetModel(state.currentLevel - 1);
        Server.Get<OnJoinHeroChanged>().AddListener(onJoinHeroChanged);
        Server.Get<CameraShakeHit>().AddListener(onShake);
        SpawnHero();
        isExcute = false;
        hero?.SceneObject.SetActive(false);
        Server.Get<OnShowMissionDescription_Join>().Dispatch();
        if (state.currentLevel == 1) TutHandJoinHero?.PlayTut();
        else TutHandJoinHero?.StopTut();
        FirebaseManager.Instance.LogPlayGameJoinHero(state.currentLevel);
    }

    protected override void OnDestroy()
    {
        Server.Get<OnJoinHeroChanged>().RemoveListener(onJoinHeroChanged);
        Server.Get<CameraShakeHit>().RemoveListener(onShake);
    }

    /// <summary>Hero and boss face each other; both bars run up to the level's total, the boss starting at its health.</summary>
    public void SpawnHero()
    {
        if (hero is null || boss is null || DB_MapJoinHero_Model is null) return;
        if (hero.FinderComponent is { } heroFinder) heroFinder.Target = boss;
        if (boss.FinderComponent is { } bossFinder) bossFinder.Target = hero;
        var total = DB_MapJoinHero_Model.GetHeroHP();
        if (hero.HealthComponent is { } heroHealth)
        {
            heroHealth.MaxHealth = total;
            heroHealth.CurrentHealth = 0;
        }
        if (boss.HealthComponent is { } bossHealth)
        {
            bossHealth.MaxHealth = total;
            bossHealth.CurrentHealth = DB_MapJoinHero_Model.bossHP;
        }
    }

    private void CameraShakeHit() => CameraManager.Instance?.ShakeHit();

    private void OnJoinHeroChanged(JoinHeroState state)
    {
        var heroAnim = hero?.AnimComponent;
        var bossAnim = boss?.AnimComponent;
        if (state == JoinHeroState.Win)
        {
            heroAnim?.SetAnim_WIN();
            bossAnim?.SetAnim_LOSE();
        }
        else if (state == JoinHeroState.Lose)
        {
            heroAnim?.SetAnim_LOSE();
            bossAnim?.SetAnim_WIN();
        }
    }

    /// <summary>The fight is decided: the first call ends the level and opens its popup 2 seconds later.</summary>
    public void OnGameOver(bool isWin)
    {
        if (joinHeroState != JoinHeroState.Playing) return;
        joinHeroState = isWin ? JoinHeroState.Win : JoinHeroState.Lose;
        showUIWinLose?.EndPlay();
        StartRoutine(ShowEnd(isWin));
    }

    private System.Collections.IEnumerator ShowEnd(bool isWin)
    {
        yield return Helper.Wait(EndDelay);
        if (showUIWinLose is null) yield break;
        if (isWin) showUIWinLose.ShowWinJoinHero(ModeType.JoinHero);
        else showUIWinLose.ShowLoseJoinHero(ModeType.JoinHero);
    }

    private float HeroHealth
    {
        get => hero?.HealthComponent?.CurrentHealth ?? 0;
        set
        {
            if (hero?.HealthComponent is { } health) health.CurrentHealth = value;
        }
    }

    public void ResetHpHero() => HeroHealth = 0;

    public void AddHpHero(int number) => HeroHealth += number;

    public void SubHpHero(int number) => HeroHealth -= number;
}
