using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The door the merged hero walks out of; it opens when the hero sets off.</summary>
public sealed class DoorJoinHero : Component
{
    public Skeleton? anim;

    private readonly Action<TrackEntry> complete;

    public DoorJoinHero() => complete = OnComplete;

    protected override void OnEnable()
    {
        if (anim is null) return;
        if (anim.Player is null) anim.Initialize(overwrite: false);
        anim.Complete += complete;
    }

    protected override void OnDisable()
    {
        if (anim is not null) anim.Complete -= complete;
    }

    public void SetAnimation(string animName, bool loop) => anim?.SetAnimation(0, animName, loop);

    private void OnComplete(TrackEntry entry) { }
}
