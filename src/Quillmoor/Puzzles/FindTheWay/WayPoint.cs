using System.Numerics;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>
/// A node of the map. At start it finds its links by the markers within its reach and its occupant by the
/// same cast; when the stage waits for a choice it shows an arrow and a highlight toward every neighbour the
/// player can walk to, and a tap on it walks the player there when allowed. A node the player leaves, or one
/// with nothing on it, is closed for good.
/// </summary>
public sealed class WayPoint : Component
{
    public List<WayPoint> wayPoints = [];
    public BaseWay? baseWay;
    public Transform? mid;
    public Transform? pointCircle;
    public Transform? pointHero;
    public Transform? pointEnemy;
    public Actor? hero;
    public bool disableWayPoint;
    public float radius = 1.5f;
    public bool hadBridge;
    public int bridgeID;
    public SceneObject? myFlagAnim;
    public SceneObject? bossFlagAnim;
    public Template? arrowPrefab;
    public SceneObject? objEffectCircle;
    public List<SceneObject> lstArrow = [];
    public Transform? xButton;
    public List<WayPoint> wayPointBridges = [];

    private readonly List<RaycastHit> hits = [];
    private readonly Action<FindTheWayState, WayPoint> onChangeState;
    private readonly Action<int> onTurnOffSwitch;
    private readonly Action<WayPoint> onRemoveBridge;
    private readonly Action<bool> onEffectCircle;

    public WayPoint()
    {
        onChangeState = OnChangeState_FindTheWay;
        onTurnOffSwitch = OnTurnOffSwich_WithID;
        onRemoveBridge = OnRemoveWayPointBridgeFromList;
        onEffectCircle = OnEffectCircleChanged;
    }

    public Vector3 Centre => (pointCircle ?? Transform).Position;

    protected override void OnCreate()
    {
        baseWay = GetComponent<BaseWay>();
        if (baseWay is not null)
        {
            hadBridge = baseWay.useBridge;
            bridgeID = baseWay.bridgeID;
        }
    }

    protected override void OnStart()
    {
        objEffectCircle?.SetActive(false);
        Server.Get<OnChangeState_FindTheWay>().AddListener(onChangeState);
        Server.Get<OnTurnOffSwich_WithID>().AddListener(onTurnOffSwitch);
        Server.Get<OnRemoveWayPointBridgeFromList>().AddListener(onRemoveBridge);
        Server.Get<OnEffectCircleChanged>().AddListener(onEffectCircle);
        GetBaseWay();
        GetHero();
        xButton?.SceneObject.SetActive(false);
        myFlagAnim?.SetActive(false);
        bossFlagAnim?.SetActive(false);
        if (hero is Boss_FindTheWay) bossFlagAnim?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        Server.Get<OnChangeState_FindTheWay>().RemoveListener(onChangeState);
        Server.Get<OnTurnOffSwich_WithID>().RemoveListener(onTurnOffSwitch);
        Server.Get<OnRemoveWayPointBridgeFromList>().RemoveListener(onRemoveBridge);
        Server.Get<OnEffectCircleChanged>().RemoveListener(onEffectCircle);
    }

    /// <summary>Links this node with every node whose marker lies within its reach; a marker of a bridge node makes a bridge link on both sides.</summary>
    public void GetBaseWay()
    {
        var c = Centre;
        Physics.CircleCastAll(new Vector2(c.X, c.Y), radius, Vector2.Zero, 0.1f, LayerMask.Everything, hits);
        foreach (var hit in hits)
        {
            if (hit.SceneObject.GetComponent<PointFTW>() is not { } marker || marker.GetBaseWay() is not { } w || w == this) continue;
            if (w.hadBridge)
            {
                AddBridge(w);
                w.AddBridge(this);
            }
            AddWayToList(w);
            w.AddWayToList(this);
        }
    }

    /// <summary>The first actor within reach (not a pet) stands on this node; a node with none is closed.</summary>
    public void GetHero()
    {
        var c = Centre;
        Physics.CircleCastAll(new Vector2(c.X, c.Y), radius, Vector2.Zero, 0.1f, LayerMask.Everything, hits);
        foreach (var hit in hits)
        {
            if (hit.SceneObject.GetComponent<Actor>() is not { } actor || IsPet(actor)) continue;
            hero = actor;
            if (actor is Player_FindTheWay player)
            {
                player.wayPoint = this;
                GameFindTheWay.Instance?.SetHero(player);
            }
            break;
        }
        if (hero is null) SetDisableWayPoint();
    }

    // The stage pets are actors that walk with the hero; they stand on no node.
    private static bool IsPet(Actor actor) => actor.GetComponent<Pet>() is not null;

    public void AddWayToList(WayPoint w)
    {
        if (!wayPoints.Contains(w)) wayPoints.Add(w);
    }

    public void AddBridge(WayPoint w)
    {
        if (!wayPointBridges.Contains(w)) wayPointBridges.Add(w);
    }

    public void RemoveBridge(WayPoint w) => wayPointBridges.Remove(w);

    public bool CheckHadBridge(WayPoint w) => wayPointBridges.Contains(w);

    public void RemoveWayFromList(WayPoint w) => wayPoints.Remove(w);

    public List<WayPoint> GetWayPoint() => wayPoints;

    public void SetDirection(Transform target) { }

    public void SetDisableWayPoint()
    {
        disableWayPoint = true;
        xButton?.SceneObject.SetActive(true);
    }

    /// <summary>The player's flag pops in on this node.</summary>
    public void ShowFlag()
    {
        if (myFlagAnim is null) return;
        myFlagAnim.Transform.LocalScale = Vector3.Zero;
        myFlagAnim.Transform.ScaleTo(0.8f, 0.2f).SetEase(Ease.InBack).SetOwner(SceneObject);
        myFlagAnim.SetActive(true);
        bossFlagAnim?.SetActive(false);
    }

    public void HideArrow()
    {
        foreach (var arrow in lstArrow) arrow.SetActive(false);
    }

    public void ShowEffectCircle(bool value) => objEffectCircle?.SetActive(value);

    /// <summary>
    /// Whether the player can walk from <paramref name="from"/> to <paramref name="to"/>: a neighbour, still
    /// open, and not across a bridge that is closed on both sides. Arrows, taps and the way-out check all ask this.
    /// </summary>
    public static bool CanWalk(WayPoint from, WayPoint to) =>
        to.GetCurrentWayPoint(from) == from && !to.disableWayPoint && !(to.CheckHadBridge(from) && from.CheckHadBridge(to));

    /// <summary>Whether a tap here may take the player from <paramref name="current"/>.</summary>
    public bool CheckWayContainCurrentWay(WayPoint current) => CanWalk(current, this);

    public WayPoint? GetCurrentWayPoint(WayPoint current)
    {
        foreach (var w in wayPoints)
            if (w == current) return w;
        return null;
    }

    /// <summary>The tap: accepted when the tutorial allows it, the stage waits for a choice and the player can walk here.</summary>
    public void ButtonClick()
    {
        var game = GameFindTheWay.Instance;
        if (game is null || !game.CheckClickEnemyTut_2(hero)) return;
        if (!game.IsState(FindTheWayState.SelectPoint)) return;
        if (game.hero_FindTheWay?.wayPoint is not { } current || !CheckWayContainCurrentWay(current)) return;
        game.hero_FindTheWay.MoveToTarget(this);
        if (game.isTut) game.HideHand();
    }

    public void OnChangeState_FindTheWay(FindTheWayState state, WayPoint node)
    {
        if (state != FindTheWayState.SelectPoint || node != this) return;
        while (lstArrow.Count < wayPoints.Count && arrowPrefab is not null)
        {
            var arrow = SceneObject.Instantiate(arrowPrefab, Centre, mid ?? Transform);
            arrow.SetActive(false);
            lstArrow.Add(arrow);
        }
        for (var i = 0; i < lstArrow.Count && i < wayPoints.Count; i++)
        {
            var next = wayPoints[i];
            // Exactly the neighbours that can be walked to: an opened bridge node shows its arrows too.
            var open = CanWalk(this, next);
            lstArrow[i].SetActive(open);
            if (open) RotateTowards(lstArrow[i].Transform, next.Centre);
            next.ShowEffectCircle(open);
        }
    }

    /// <summary>How far out an arrow stands: on an ellipse around the island, low under the figure standing there.</summary>
    public Vector2 arrowRing = new(1.2f, 0.5f);

    public float arrowAbove = 1.85f;

    public void RotateTowards(Transform arrow, Vector3 target)
    {
        var from = Centre;
        var angle = MathF.Atan2(target.Y - from.Y, target.X - from.X);
        arrow.RotationZ = angle * 180f / MathF.PI;
        if (arrow.ChildCount == 0) return;
        var (c, s) = (MathF.Cos(angle) / arrowRing.X, MathF.Sin(angle) / arrowRing.Y);
        // Straight up, the figure and its number stand in the way: that arrow goes above them.
        var d = MathF.Sin(angle) > 0.95f ? arrowAbove : 1f / MathF.Sqrt(c * c + s * s);
        var child = arrow.GetChild(0);
        child.LocalPosition = child.LocalPosition with { X = d };
    }

    public void OnTurnOffSwich_WithID(int id)
    {
        if (!hadBridge || bridgeID != id) return;
        baseWay?.SetSizeBridge();
        Server.Get<OnRemoveWayPointBridgeFromList>().Dispatch(this);
    }

    public void OnRemoveWayPointBridgeFromList(WayPoint w)
    {
        if (w != this) RemoveBridge(w);
    }

    public void OnEffectCircleChanged(bool value) => ShowEffectCircle(false);
}
