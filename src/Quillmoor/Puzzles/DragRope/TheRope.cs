/*
 * Links a rope to two pegs and turns finger events into moves between pegs. At the start each
 * RopePoint finds its peg and hands it back through SetTheWallet_1 or SetTheWattle_2, which
 * stretch the rope once both are known. A drag then runs from OnFingerDown through OnFingerUpdate
 * to OnFingerUp, and curTheWattle is set only while it lasts. The rope's two peg fields and each
 * peg's theRope describe the same link, so a move has to change both sides.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Puzzles.Dungeon;

namespace Game.Combat;

/// <summary>Which of the rope looks a rope has.</summary>
public enum RopeType
{
    Rope_1 = 0,
    Rope_2 = 1,
    Rope_3 = 2,
}

/// <summary>
/// A rope stretched between two pegs, closing the cells it lies across. While the stage waits, the player drags
/// one end off its peg and drops it on another free peg; when the straight way from the fixed end is clear the
/// rope moves there, the stage plays and the units look for paths again; otherwise it snaps back.
/// </summary>
public sealed class TheRope : Component
{
    public SpriteRenderer? imgRope;
    public BoxCollider? box;
    public RopePoint? point_1;
    public RopePoint? point_2;
    public TheWattle? theWattle_1;
    public TheWattle? theWattle_2;
    public TheWattle? curTheWattle;
    public TheWattle? theWattleTemp;
    public Sprite?[] sprRopes = [];
    public LayerMask ignoreLayer;
    public LayerMask wattleLayer;
    public RopeType ropeType;
    public float sizeYTheRope = 0.17f;
    public float radius = 0.3f;
    /// <summary>
    /// True means blocked: OnRaycastCheckWattle sets it when the ray hits something, and OnFingerUp
    /// accepts a drop only while it is false.
    /// </summary>
    public bool isValid;

    private Action<Finger>? onDown;
    private Action<Finger>? onUpdate;
    private Action<Finger>? onUp;

    protected override void OnStart()
    {
        if (point_1 is not null)
        {
            // Both fields must be set before the search, which reads them to decide which end of
            // which rope receives the peg.
            point_1.theRope = this;
            point_1.isPoint_1 = true;
            point_1.FindTheWallet();
        }
        if (point_2 is not null)
        {
            point_2.theRope = this;
            point_2.isPoint_1 = false;
            point_2.FindTheWallet();
        }
        onDown ??= OnFingerDown;
        onUpdate ??= OnFingerUpdate;
        onUp ??= OnFingerUp;
        Fingers.Down += onDown;
        Fingers.Update += onUpdate;
        Fingers.Up += onUp;
        isValid = false;
    }

    protected override void OnDestroy()
    {
        // Without a finished OnStart there are no handlers to remove.
        if (onDown is null || onUpdate is null || onUp is null) return;
        Fingers.Down -= onDown;
        Fingers.Update -= onUpdate;
        Fingers.Up -= onUp;
    }

    public void SetTheWallet_1(TheWattle peg)
    {
        theWattle_1 = peg;
        StretchBetweenPegs();
    }

    public void SetTheWattle_2(TheWattle peg)
    {
        theWattle_2 = peg;
        StretchBetweenPegs();
    }

    private void StretchBetweenPegs()
    {
        // The first end to find its peg stops here; the second one does the stretching.
        if (theWattle_1 is null || theWattle_2 is null) return;
        var e = theWattle_1.GetCirclePos();
        var b = theWattle_2.GetCirclePos();
        UpdateRotate(e, b);
        SetSize(e, b);
    }

    public TheWattle? PickTheWattle(float x, float y)
    {
        // The circle forgives an inexact touch: at radius 0.3, a finger 0.2 away from a peg's
        // centre still covers it.
        var hit = Physics.CircleCast(new(x, y), radius, Vector2.UnitY, 0.1f, wattleLayer);
        return hit?.SceneObject.GetComponent<TheWattle>();
    }

    public TheWattle? GetTheWattle_InActive(TheWattle? dragged)
    {
        if (dragged is null)
        {
            Log.Error("The wattlet is Null");
            return theWattle_1;
        }
        // Gives the end that stays fixed, the peg opposite the dragged one.
        return dragged == theWattle_1 ? theWattle_2 : theWattle_1;
    }

    public void UpdateRotate(Vector2 end, Vector2 start)
    {
        var angle = MathF.Atan2(end.Y - start.Y, end.X - start.X) * 57.29578f;
        Transform.LocalEulerAngles = new Vector3(0, 0, angle);
    }

    public void SetSize(Vector2 end, Vector2 start)
    {
        // The rope is centred on its middle: from (1, 0) to (4, 0) it sits at (2.5, 0) with length
        // 3.
        var mid = start + (end - start) / 2;
        Transform.Position = new Vector3(mid.X, mid.Y, 0);
        var size = new Vector2(Vector2.Distance(end, start), sizeYTheRope);
        if (imgRope is not null) imgRope.Size = size;
        if (box is not null) box.Size = size;
    }

    /// <summary>The blocked test: whether anything on the blocking layers lies on the straight way from the fixed end toward the peg.</summary>
    public void OnRaycastCheckWattle(Vector2 start, TheWattle peg)
    {
        var to = peg.GetCirclePos();
        var dir = to - start;
        // Coinciding points have no direction to normalize; isValid then keeps its last value.
        if (dir.LengthSquared() < 1e-8f) return;
        // During a drag SetSize has just made the picture reach the finger, so the ray runs toward
        // the peg but is as long as the distance to the finger.
        var length = imgRope?.Size?.X ?? dir.Length();
        isValid = Physics.Raycast(start, Vector2.Normalize(dir), length, ignoreLayer) is not null;
    }

    private static Vector2 WorldPoint(Finger finger)
    {
        var p = finger.WorldPosition();
        return new(p.X, p.Y);
    }

    /// <summary>
    /// Checked only when a finger goes down; a drag already begun runs on to its end.
    /// </summary>
    private static bool Waiting => GameDungeon.Instance is { } game && game.IsState(GameDungeonState.PopLock);

    public void OnFingerDown(Finger finger)
    {
        if (finger.IsOverUi || !Waiting) return;
        var at = WorldPoint(finger);
        var peg = PickTheWattle(at.X, at.Y);
        // Every rope hears the same finger, so only the one holding the touched peg takes up the
        // drag.
        if (peg is not null && peg.theRope == this) curTheWattle = peg;
    }

    public void OnFingerUpdate(Finger finger)
    {
        if (curTheWattle is null) return;
        var e = WorldPoint(finger);
        var fixedPeg = GetTheWattle_InActive(curTheWattle);
        if (fixedPeg is null) return;
        var b = fixedPeg.GetCirclePos();
        UpdateRotate(e, b);
        SetSize(e, b);
        // The peg hovered at the last update loses its mark before a new one is picked, as the
        // finger may have left it.
        theWattleTemp?.ResetImagePointValid();
        curTheWattle.SetImagePointClose();
        theWattleTemp = PickTheWattle(e.X, e.Y);
        if (theWattleTemp is null) return;
        OnRaycastCheckWattle(b, theWattleTemp);
        // Three cases: back over its own peg, over a free peg (marked by the blocked test), or
        // over a peg that holds a rope, which includes this rope's fixed end.
        if (theWattleTemp == curTheWattle) theWattleTemp.SetImagePointActive();
        else if (theWattleTemp.theRope is null) theWattleTemp.SetImagePointValid(isValid);
        else theWattleTemp.SetImagePointValid();
    }

    public void OnFingerUp(Finger finger)
    {
        if (curTheWattle is null) return;
        var fixedPeg = GetTheWattle_InActive(curTheWattle);
        var at = WorldPoint(finger);
        var peg = PickTheWattle(at.X, at.Y);
        // The dragged peg still holds this rope, so dropping on it fails the free test and snaps
        // back. isValid comes from the last update that had a peg under the finger.
        if (peg is not null && fixedPeg is not null && peg.theRope is null && !isValid)
        {
            UpdateRotate(peg.GetCirclePos(), fixedPeg.GetCirclePos());
            SetSize(peg.GetCirclePos(), fixedPeg.GetCirclePos());
            peg.SetTheRope(this);
            var left = curTheWattle;
            if (curTheWattle == theWattle_1) SetTheWallet_1(peg);
            else SetTheWattle_2(peg);
            // Frees the old peg so that a rope can be dropped on it again.
            left.theRope = null;
            left.SetImagePointClose();
            OnExcute();
        }
        else
        {
            if (fixedPeg is not null)
            {
                // The peg fields did not change during the drag, so stretching between them
                // restores the rope.
                UpdateRotate(curTheWattle.GetCirclePos(), fixedPeg.GetCirclePos());
                SetSize(curTheWattle.GetCirclePos(), fixedPeg.GetCirclePos());
            }
            curTheWattle.SetImagePointActive();
            theWattleTemp?.ResetImagePointValid();
        }
        curTheWattle = null;
        theWattleTemp = null;
    }

    /// <summary>The rope has moved: the stage plays (unless it is over) and the units look again at once.</summary>
    public void OnExcute()
    {
        // Leaving the waiting state also stops new drags until the stage waits again. The dispatch
        // below goes out in any state, and after the pegs are relinked.
        if (GameDungeon.Instance is { } game && !game.IsState(GameDungeonState.GameOver)) game.gameDungoenState = GameDungeonState.Playing;
        Game.Common.Server.Get<OnRoomUnlocked>().Dispatch();
    }
}
