/*
 * Gives LockDungeon's shared drag, flight and snap-back an upward axis and sign, and keeps the
 * base's ButtonClick, unlike its siblings.
 */
using System.Numerics;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A lock pulled up.</summary>
public class LockDungeon_Up : LockDungeon
{
    public override Vector2 Direction => new(0, 1);

    protected override float Displacement => endPos.Y - startPos.Y;

    public override void PopLock() => Drag();

    public override void Excute()
    {
        base.Excute();
        Fly();
    }

    public override void OnMoveBack() => Back();
}
