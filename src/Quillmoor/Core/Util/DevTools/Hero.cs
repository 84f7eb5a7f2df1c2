using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>The test scene's hero: idles, runs towards a point, and plays a special clip on request.</summary>
public sealed class Hero : Component
{
    private readonly Action<TrackEntry> onComplete;
    private readonly Action<TrackEntry, ClipEvent> onEvent;

    public Skeleton? skeletonHero;
    public Transform? trans;
    public string nameRun = AnimKeys.run;
    public string nameIdle = AnimKeys.idle;
    public string nameOther = AnimKeys.victory;
    public float timeScaleRun = 2f;
    public float timeScaleIdle = 1f;
    public float timeScaleOther = 1f;
    public TestRun? testRun;
    public bool isWin;
    public SceneObject? box;

    public Hero()
    {
        onComplete = AnimationComplete;
        onEvent = ActiveSkill;
    }

    protected override void OnCreate() => trans = Transform;

    protected override void OnEnable() => OnSkeleton();

    protected override void OnDisable() => DisableSkeleton();

    /// <summary>Plays a clip on the first track unless it is already the one playing.</summary>
    public void SetAnim(string name, bool loop, float timeScale)
    {
        if (skeletonHero is null || skeletonHero.GetCurrent(0)?.Name == name) return;
        var entry = skeletonHero.SetAnimation(0, name, loop);
        if (entry is not null) entry.TimeScale = timeScale;
    }

    public void Idle() => SetAnim(nameIdle, true, timeScaleIdle);

    public void Run() => SetAnim(nameRun, true, timeScaleRun);

    public void Other() => SetAnim(nameOther, true, timeScaleOther);

    public void FollowDir(Vector2 point)
    {
        Run();
        FollowDirNoRun(point);
    }

    /// <summary>Faces the point; the figures face left at +1, so a point to the right turns them to -1.</summary>
    public void FollowDirNoRun(Vector2 point)
    {
        if (skeletonHero is not null) skeletonHero.ScaleX = Transform.Position.X < point.X ? -1f : 1f;
    }

    public void OnSkeleton()
    {
        if (skeletonHero is null) return;
        skeletonHero.Complete += onComplete;
        skeletonHero.Event += onEvent;
    }

    public void DisableSkeleton()
    {
        if (skeletonHero is null) return;
        skeletonHero.Complete -= onComplete;
        skeletonHero.Event -= onEvent;
    }

    public void AnimationComplete(TrackEntry entry)
    {
        if (entry.Name == nameIdle || entry.Name == nameRun) return;
        Idle();
        if (entry.Name == nameOther) testRun?.EndOther();
    }

    public void ActiveSkill(TrackEntry entry, ClipEvent e) { }
}
