using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// Moves the hero with the finger and decides, when the finger lifts, where it lands: on the floor under the
/// finger when that is the first landing or a floor next to the hero's, else on the floor just above or below
/// the hero's when the finger went that way; anywhere else the hero goes back to where the drag began.
/// </summary>
public sealed class DragHeroTower : Component
{
    /// <summary>How far, in world units, the probe looks above or below the hero's floor.</summary>
    public const float ProbeStep = 1f;

    /// <summary>Where the hero stands on a floor it was dropped on, and on one the probe found.</summary>
    public static readonly Vector3 DropSpot = new(0.55f, -0.5f, 0);
    public static readonly Vector3 ProbeSpot = new(0.55f, -0.55f, 0);

    public HeroTower? heroTower;
    public UIGamePlayTower? uiGamePlayTower;
    public TutorialTower? tutorialTower;
    private Transform trans = null!;
    private Vector3 posStart;
    private LayerMask floorsMask;

    protected override void OnCreate() => trans = Transform;

    protected override void OnEnable()
    {
        Gestures.DragStart += On_DragStart;
        Gestures.Drag += On_Drag;
        Gestures.DragEnd += On_DragEnd;
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        Gestures.DragStart -= On_DragStart;
        Gestures.Drag -= On_Drag;
        Gestures.DragEnd -= On_DragEnd;
    }

    private bool IsHero(TouchGesture gesture) => gesture.Picked == SceneObject;

    public void On_DragStart(TouchGesture gesture)
    {
        if (!IsHero(gesture)) return;
        posStart = trans.Position;
        uiGamePlayTower?.CheckShowCanDrag();
    }

    public void On_Drag(TouchGesture gesture)
    {
        if (!IsHero(gesture)) return;
        trans.Position = gesture.WorldPosition(trans.Position.Z);
    }

    public void On_DragEnd(TouchGesture gesture)
    {
        if (IsHero(gesture)) Drop(gesture.WorldPosition(trans.Position.Z));
        uiGamePlayTower?.CheckHideCanDrag();
    }

    private void Drop(Vector3 p)
    {
        var standing = heroTower?.idFloor ?? -1;
        if (FloorAt(new Vector2(p.X, p.Y)) is { } floor)
        {
            if (standing == -1 || Math.Abs(floor.id - standing) == 1)
            {
                Land(floor, DropSpot);
                tutorialTower?.CloseTutorial();
                return;
            }
            CheckNotTower(p);
            return;
        }
        if (standing == -1) trans.Position = posStart;
        else CheckNotTower(p);
    }

    /// <summary>
    /// A drop that found no floor it may land on: a drop well above or below the hero's floor takes the floor
    /// right there, one probe step away; any other drop puts the hero back.
    /// </summary>
    public void CheckNotTower(Vector3 p)
    {
        if (trans.Parent is not { } parent)
        {
            trans.Position = posStart;
            return;
        }
        var f = parent.Position;
        Vector3 probe;
        if (p.Y < f.Y - ProbeStep) probe = f + new Vector3(0, -ProbeStep, 0);
        else if (p.Y > f.Y + ProbeStep) probe = f + new Vector3(0, ProbeStep, 0);
        else
        {
            trans.Position = posStart;
            return;
        }
        if (FloorAt(new Vector2(probe.X, probe.Y)) is { } found) Land(found, ProbeSpot);
        else trans.Position = posStart;
    }

    /// <summary>The hero stands on the floor first, so that what the floor sets going sees it in its place.</summary>
    private void Land(FloorsTower floor, Vector3 spot)
    {
        trans.SetParent(floor.Transform, worldPositionStays: true);
        trans.LocalPosition = spot;
        if (heroTower is not null) floor.Attack(heroTower);
    }

    private FloorsTower? FloorAt(Vector2 point)
    {
        if (floorsMask.Value == 0) floorsMask = LayerMask.Of(FloorsTower.FloorsLayer);
        return Physics.OverlapPoint(point, floorsMask)?.SceneObject.GetComponent<FloorsTower>();
    }
}
