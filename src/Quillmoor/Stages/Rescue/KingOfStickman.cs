using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A figure placed in a scene for show: after any clip but its idles and its victory it goes back to its
/// idle, the crowned one when <see cref="type"/> is not 0.
/// </summary>
public sealed class KingOfStickman : Component
{
    public const string IdleQuyClip = "idle_Quy";
    public const string WinQuy = "win_Quy";

    public int type;
    public Skeleton? skeletonKing;

    protected override void OnStart()
    {
        if (skeletonKing is not null) skeletonKing.Complete += OnComplete;
    }

    protected override void OnDestroy()
    {
        if (skeletonKing is not null) skeletonKing.Complete -= OnComplete;
    }

    private void OnComplete(TrackEntry entry)
    {
        if (entry.Name is AnimKeys.idle or IdleQuyClip or WinQuy) return;
        if (type != 0) IdleQuy();
        else Idle();
    }

    public void Idle() => Play(AnimKeys.idle);

    public void IdleQuy() => Play(IdleQuyClip);

    public void Victory() => Play(WinQuy);

    private void Play(string clip)
    {
        if (skeletonKing is null || FigureClip.Current(skeletonKing) == clip) return;
        skeletonKing.SetAnimation(0, clip, true);
    }
}
