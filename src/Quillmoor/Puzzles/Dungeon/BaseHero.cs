using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// A map unit that can walk: it finds its map, sorts the map's units into target lists by kind, hears opened
/// passages, searches a grid path to a target and walks it cell by cell, plays its clips and settles fights
/// by the HP exchange.
/// </summary>
public abstract partial class BaseHero : Actor
{
    public Skeleton? anim;
    public Skeleton? effHit;
    public Grid? grids;
    public Game.Pathfinding.Pathfinding? pathFinding;
    public int nodeID;
    public float speed = 2.8f;
    public List<Node>? lstFinalPath = [];
    public MapDungeon? mapDungeon;
    public int countAttack;
    public int maxAttack = 3;
    public BoxCollider? boxCollider;
    public float deltaX;

    public readonly List<Actor> lstChest = [];
    public readonly List<Actor> lstBoss = [];
    public readonly List<Actor> lstKing = [];
    public readonly List<Actor> lstMonster = [];
    public readonly List<Actor> lstDragon = [];
    public readonly List<Actor> lstHero = [];
    public readonly List<Actor> lstItem = [];

    private Action? onRoomUnlocked;
    private Action<TrackEntry>? onComplete;
    private Action<TrackEntry, ClipEvent>? onEvent;
    private Action? onArrive;

    protected override void OnCreate()
    {
        base.OnCreate();
        boxCollider = GetComponent<BoxCollider>();
        mapDungeon = Transform.Parent?.Parent?.SceneObject.GetComponent<MapDungeon>() ?? SceneObject.FindFirst<MapDungeon>();
        grids = mapDungeon?.grids;
        pathFinding = mapDungeon?.pathFinding;
        deltaX = Rng.Range(-0.1f, 0.1f);
        FindTarget();
    }

    protected override void OnStart()
    {
        if (effHit is not null) effHit.SceneObject.SetActive(false);
        if (this is HeroDungoen) SendMission();
    }

    protected override void OnEnable()
    {
        onRoomUnlocked ??= OnRoomUnlocked;
        Server.Get<Core.OnRoomUnlocked>().AddListener(onRoomUnlocked);
        if (anim is null) return;
        AttachClipListeners();
    }

    protected override void OnDisable()
    {
        if (onRoomUnlocked is not null) Server.Get<Core.OnRoomUnlocked>().RemoveListener(onRoomUnlocked);
        DetachClipListeners();
    }

    /// <summary>Listens to the figure's clip ends and events; done again after the figure is re-initialised.</summary>
    protected void AttachClipListeners()
    {
        if (anim is null) return;
        onComplete ??= OnComplete;
        onEvent ??= OnEvent;
        anim.Complete -= onComplete;
        anim.Event -= onEvent;
        anim.Complete += onComplete;
        anim.Event += onEvent;
    }

    protected void DetachClipListeners()
    {
        if (anim is null || onComplete is null || onEvent is null) return;
        anim.Complete -= onComplete;
        anim.Event -= onEvent;
    }

    /// <summary>The map's units by kind, from the path-finding object's children in their order.</summary>
    public void FindTarget()
    {
        lstChest.Clear();
        lstBoss.Clear();
        lstKing.Clear();
        lstMonster.Clear();
        lstDragon.Clear();
        lstHero.Clear();
        lstItem.Clear();
        var holder = pathFinding?.Transform ?? Transform.Parent;
        if (holder is null) return;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var unit = holder.GetChild(i).SceneObject.GetComponent<Actor>();
            switch (unit)
            {
                case Chest_Dungeon: lstChest.Add(unit); break;
                case BossDungeon: lstBoss.Add(unit); break;
                case King_Dungeon: lstKing.Add(unit); break;
                case MonsterDungoen: lstMonster.Add(unit); break;
                case Dragon_Dungeon: lstDragon.Add(unit); break;
                case HeroDungoen: lstHero.Add(unit); break;
                case ItemX2_Dungeon or ItemX3_Dungeon or TrooperDungeon: lstItem.Add(unit); break;
            }
        }
    }

    /// <summary>The mission the map asks for, by what stands on it.</summary>
    public MissionDesType Mission()
    {
        if (lstChest.Count > 0) return MissionDesType.Dungeon_Chest;
        if (lstKing.Count > 0) return MissionDesType.Dungeon_King;
        if (lstBoss.Count > 0) return MissionDesType.Dungeon_OneBoss;
        return lstDragon.Count switch
        {
            0 => MissionDesType.Dungeon_MoreEnemy,
            1 => MissionDesType.Dungeon_OneBoss,
            _ => MissionDesType.Dungeon_MoreBoss,
        };
    }

    private void SendMission()
    {
        var level = Scenes.Active.Name == SceneKeys.Dungeon ? Data.stage + 1 : GameManager.Instance.currentLevel;
        Server.Get<OnShowMissionDescription>().Dispatch(Mission(), level);
    }

    public virtual void OnComplete(TrackEntry entry) { }

    public virtual void OnEvent(TrackEntry entry, ClipEvent e) { }

    public virtual void OnRoomUnlocked() => FindEnemy();

    /// <summary>Looks for a reachable target on the walls as they stand now, and walks to it.</summary>
    public virtual void FindEnemy()
    {
        targets.Clear();
        grids?.RefreshWall();
        if (FindPath()) HeroMove();
    }

    public abstract bool FindPath();

    /// <summary>The first active unit of the list that a path reaches; the path is kept in <see cref="lstFinalPath"/>.</summary>
    public bool CheckFindTarget(List<Actor> list)
    {
        if (pathFinding is null) return false;
        var here = Transform.Position;
        foreach (var unit in list)
        {
            if (!unit.IsAlive() || !unit.IsState(HeroState.Active)) continue;
            var there = unit.Transform.Position;
            lstFinalPath = pathFinding.FindPath(new(here.X, here.Y), new(there.X, there.Y));
            if (lstFinalPath is { Count: > 0 }) return true;
        }
        return false;
    }

    public virtual void HeroMove()
    {
        if (lstFinalPath is not { Count: > 0 }) return;
        nodeID = 0;
        Move();
    }

    public void Move()
    {
        if (!IsState(HeroState.Active) || lstFinalPath is null || nodeID >= lstFinalPath.Count) return;
        var cell = lstFinalPath[nodeID].vPosition;
        // A new walk replaces the one under way, so a unit never follows two paths at once.
        tween?.Kill();
        onArrive ??= Arrive;
        tween = Transform.MoveTo(new(cell.X + deltaX, cell.Y, cell.Y), speed).SetSpeedBased().SetEase(Ease.Linear)
            .SetOwner(SceneObject).OnComplete(onArrive);
        SetAnimation(AnimKeys.run, true);
        SetFlipX(cell.X - Transform.Position.X < 0);
    }

    private void Arrive()
    {
        nodeID++;
        if (lstFinalPath is not null && nodeID < lstFinalPath.Count)
        {
            Move();
            return;
        }
        StopTween();
        var game = GameDungeon.Instance;
        var over = game is not null && game.IsState(GameDungeonState.GameOver);
        if (!over && (target is null || !target.IsState(HeroState.Active)) && !IsStateUpgrade()) FindEnemy();
    }

    public void ClearListPath() => lstFinalPath?.Clear();

    public bool CheckCountAttack()
    {
        countAttack--;
        return countAttack <= 0;
    }
}
