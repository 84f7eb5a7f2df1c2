/*
 * Gives LockDungeon's shared drag, flight and snap-back a rightward axis and sign.
 */
using System.Numerics;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A lock pulled right.</summary>
public class LockDungeon_Right : LockDungeon
{
    public override Vector2 Direction => new(1, 0);

    protected override float Displacement => endPos.X - startPos.X;

    public override void PopLock() => Drag();

    public override void Excute()
    {
        // The base sets isClick first, so no further drag step moves the flying bar.
        base.Excute();
        Fly();
    }

    public override void OnMoveBack() => Back();

    public override void ButtonClick() { }
}
