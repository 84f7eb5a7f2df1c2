using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// The hero's arrival: the first event of its clip hands over to the caller (the hero shows itself) and the
/// effect hides. Later events, or events with no caller waiting, do nothing.
/// </summary>
public sealed class HeroIsComing : Component
{
    private readonly Action<TrackEntry, ClipEvent> onEvent;

    public Skeleton? anim;
    public Action? actCallback;

    public HeroIsComing() => onEvent = OnAnimationEvent;

    public void Init(Action? callback) => actCallback = callback;

    protected override void OnEnable()
    {
        if (anim is not null) anim.Event += onEvent;
    }

    protected override void OnDisable()
    {
        if (anim is not null) anim.Event -= onEvent;
    }

    private void OnAnimationEvent(TrackEntry entry, ClipEvent e)
    {
        var callback = actCallback;
        if (callback is null) return;
        actCallback = null;
        callback();
        SceneObject.SetActive(false);
    }
}
