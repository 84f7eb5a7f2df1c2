/*
 * Gives LockDungeon's shared drag, flight and snap-back a leftward axis and sign.
 */
using System.Numerics;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A lock pulled left.</summary>
public class LockDungeon_Left : LockDungeon
{
    public override Vector2 Direction => new(-1, 0);

    /// <summary>
    /// Dragging from 3 to 1 gives 2; a rightward drag is negative, which Drag ignores.
    /// </summary>
    protected override float Displacement => startPos.X - endPos.X;

    public override void PopLock() => Drag();

    public override void Excute()
    {
        base.Excute();
        Fly();
    }

    public override void OnMoveBack() => Back();

    public override void ButtonClick() { }
}
