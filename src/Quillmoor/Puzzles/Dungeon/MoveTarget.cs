using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>Moves its object to where the pointer goes down on a hit layer (a developer aid for walking targets).</summary>
public sealed class MoveTarget : Component
{
    public LayerMask hitLayers;

    private Action<Finger>? onDown;

    protected override void OnEnable()
    {
        onDown ??= OnDown;
        Fingers.Down += onDown;
    }

    protected override void OnDisable()
    {
        if (onDown is not null) Fingers.Down -= onDown;
    }

    private void OnDown(Finger finger)
    {
        if (finger.Index != 0) return;
        var point = finger.WorldPosition();
        if (Physics.OverlapPoint(new(point.X, point.Y), hitLayers) is null) return;
        Transform.Position = new(point.X, point.Y, Transform.Position.Z);
    }
}
