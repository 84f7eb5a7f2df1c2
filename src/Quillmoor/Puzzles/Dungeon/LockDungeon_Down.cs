/*
 * Gives LockDungeon's shared drag, flight and snap-back a downward axis and sign.
 */
using System.Numerics;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A lock pulled down.</summary>
public class LockDungeon_Down : LockDungeon
{
    public override Vector2 Direction => new(0, -1);

    /// <summary>
    /// Y grows upward, so dragging from 2 to 0.5 gives 1.5.
    /// </summary>
    protected override float Displacement => startPos.Y - endPos.Y;

    public override void PopLock() => Drag();

    public override void Excute()
    {
        base.Excute();
        Fly();
    }

    public override void OnMoveBack() => Back();

    public override void ButtonClick() { }
}
