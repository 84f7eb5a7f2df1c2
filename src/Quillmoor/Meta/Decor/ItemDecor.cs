using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>An item that moves: it idles in a loop, and plays its entrance once when bought.</summary>
public sealed class ItemDecor : Component
{
    public SkeletonGraphic? anim;

    private readonly Action<TrackEntry> onComplete;

    public ItemDecor() => onComplete = OnComplete;

    protected override void OnCreate() => anim ??= GetComponent<SkeletonGraphic>();

    protected override void OnEnable()
    {
        if (anim is null) return;
        if (anim.Player is null) anim.Initialize(false);
        anim.Complete += onComplete;
        anim.SetAnimation(0, AnimKeys.idle, true);
    }

    protected override void OnDisable()
    {
        if (anim is not null) anim.Complete -= onComplete;
    }

    /// <summary>The entrance, after which it idles.</summary>
    public void Init() => anim?.SetAnimation(0, AnimKeys.born, false);

    private void OnComplete(TrackEntry entry)
    {
        if (entry.Name == AnimKeys.born) anim?.SetAnimation(0, AnimKeys.idle, true);
    }
}
