using System.Collections;
using System.Globalization;
using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Game.Combat;

/// <summary>
/// The FindTheWay stage: loads the level's map, finds its king, boss and enemies, gates the player's taps by
/// the stage state, runs the tutorials of the first two levels and ends the stage once, opening the win or
/// lose popup two seconds later.
/// </summary>
public sealed partial class GameFindTheWay : Component
{
    public const string MapPath = ResKeys.map_findtheway;
    public const float ArrowDelay = 0.2f;
    public const float EndDelay = 2f;
    public static readonly Vector2 ScanBox = new(10f, 15f);
    public static readonly Vector3 TutorialPlace = new(0, 0.5f, 0);
    public static readonly Vector3 MapPlace = new(0, 2f, 0);

    private static readonly RunStatic<GameFindTheWay?> instance = new();

    public CameraManager? cameraManager;
    public ShowUIWinLose? showUIWinLose;
    public TutFindHome? tutFindTheWay;
    public Hero_FindTheWay? hero_FindTheWay;
    public FindTheWayState findTheWayState = FindTheWayState.SelectPoint;
    public LayerMask layerMask = LayerMask.Everything;
    public Boss_FindTheWay? boss_FindTheWay;
    public King_FindTheWay? king_FindTheWay;
    public List<Enemy_FindTheWay> lstEnemy_FindTheWay = [];
    public DB_LevelMap_Model? levelMap_Model;
    public bool isTut;
    public bool tutIsPlaying;
    public Enemy_FindTheWay? currentEnemyTut_Lv2;
    public Enemy_FindTheWay? enemyCheckTut_2;
    public bool isClickEnemy_1;

    /// <summary>The map placed for this stage.</summary>
    public SceneObject? map;

    private readonly Action<TouchGesture> onTouch;

    public GameFindTheWay() => onTouch = OnTouch;

    public static GameFindTheWay? Instance => instance.Value.OrNull();

    /// <summary>The FindTheWay level, from 1: the level map counts a kind's levels from 0.</summary>
    public int Level => (levelMap_Model?.level_of_type ?? 0) + 1;

    protected override void OnCreate()
    {
        instance.Value = this;
        isClickEnemy_1 = false;
        isTut = false;
        tutIsPlaying = false;
        tutFindTheWay?.HideHand();
        levelMap_Model = Tables.LevelMap.GetModel(Data.stage);
        isTut = Level is 1 or 2;
        SpawnMap();
    }

    protected override void OnEnable() => Gestures.TouchStart += onTouch;

    protected override void OnDisable() => Gestures.TouchStart -= onTouch;

    protected override void OnStart()
    {
        GetEnemies();
        StartShowArrow();
        var mission = king_FindTheWay is not null ? MissionDesType.Dungeon_King
            : boss_FindTheWay is not null ? MissionDesType.Dungeon_OneBoss
            : MissionDesType.Dungeon_MoreEnemy;
        Server.Get<OnShowMissionDescriptionAll>().Dispatch(mission, Data.stage + 1);
        CheckTutorial();
    }

    public void SpawnMap()
    {
        var path = string.Format(CultureInfo.InvariantCulture, MapPath, Level);
        if (Assets.Template(path) is not { } template) return;
        map = SceneObject.Instantiate(template, isTut ? TutorialPlace : MapPlace);
    }

    /// <summary>Finds the king, the boss and the enemies standing in the scan box around the world origin.</summary>
    public void GetEnemies()
    {
        foreach (var hit in Physics.BoxCastAll(Vector2.Zero, ScanBox, 0, Vector2.Zero, 0.1f, layerMask))
        {
            switch (hit.SceneObject.GetComponent<Actor>())
            {
                case King_FindTheWay king:
                    king_FindTheWay = king;
                    break;
                case Boss_FindTheWay boss:
                    boss_FindTheWay = boss;
                    break;
                case Enemy_FindTheWay enemy when !lstEnemy_FindTheWay.Contains(enemy):
                    lstEnemy_FindTheWay.Add(enemy);
                    break;
            }
        }
    }

    public void StartShowArrow()
    {
        StopAllRoutines();
        StartRoutine(DelayShow());
    }

    private IEnumerator DelayShow()
    {
        yield return Helper.Wait(ArrowDelay);
        ChangeState(FindTheWayState.SelectPoint);
    }

    public void SetHero(Hero_FindTheWay hero)
    {
        hero_FindTheWay = hero;
        StartShowArrow();
        CheckTutorial();
    }

    public void ChangeState(FindTheWayState state)
    {
        if (findTheWayState == FindTheWayState.GameOver) return;
        findTheWayState = state;
        if (hero_FindTheWay?.wayPoint is not { } node) return;
        Server.Get<OnChangeState_FindTheWay>().Dispatch(state, node);
        CheckTut_2();
    }

    public bool IsState(FindTheWayState state) => findTheWayState == state;

    /// <summary>Whether the stage is won now, by the map's rule: reaching the king, beating the boss, or beating every enemy.</summary>
    public bool CheckGameOver(IActor? actor)
    {
        if (king_FindTheWay is not null) return actor is King_FindTheWay;
        if (boss_FindTheWay is not null) return actor is Boss_FindTheWay;
        foreach (var enemy in lstEnemy_FindTheWay)
            if (!enemy.IsDie) return false;
        return true;
    }

    /// <summary>
    /// Whether the player has no way on: no neighbour of its node can be walked to. A neighbour behind a
    /// bridge that is still closed is no way out.
    /// </summary>
    public bool CheckGameOver_CheckPoint()
    {
        if (findTheWayState == FindTheWayState.GameOver) return true;
        if (hero_FindTheWay?.wayPoint is not { } node) return true;
        foreach (var next in node.wayPoints)
            if (WayPoint.CanWalk(node, next)) return false;
        return true;
    }

    public void GameOver(bool isWin)
    {
        if (findTheWayState == FindTheWayState.GameOver) return;
        Server.Get<OnFindTheWayGameOver>().Dispatch(isWin);
        ChangeState(FindTheWayState.GameOver);
        findTheWayState = FindTheWayState.GameOver;
        showUIWinLose?.EndPlay();
        StartRoutine(DelayShowGameOver(isWin));
        if (PopupTutorialNotification.Instance is not null) PopupTutorialNotification.Dismiss();
    }

    private IEnumerator DelayShowGameOver(bool isWin)
    {
        yield return Helper.Wait(EndDelay);
        if (isWin) showUIWinLose?.ShowWin(true);
        else showUIWinLose?.Lose(true);
    }

    /// <summary>A tap on the map reaches the node it lands on, or the node of the unit it lands on.</summary>
    private void OnTouch(TouchGesture gesture)
    {
        if (GameManager.Instance.popupTutorialIsActive || gesture.Picked is not { } picked || map is null) return;
        var node = picked.GetComponent<WayPoint>() ?? picked.GetComponentInParent<WayPoint>();
        if (node is null && picked.GetComponentInParent<Actor>() is { } unit)
            foreach (var w in map.GetComponentsInChildren<WayPoint>())
                if (w.hero == unit) node = w;
        node?.ButtonClick();
    }
}
