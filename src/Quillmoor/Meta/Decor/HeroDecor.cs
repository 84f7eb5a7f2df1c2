using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A little hero in the room: it idles with a random pose at the end of each loop, or sets off after a short
/// wait to a neighbouring walk point, facing the way it goes.
/// </summary>
public sealed class HeroDecor : Component
{
    public const string Skin = AnimKeys.Set_3;
    /// <summary>How long the new figure takes to load before it moves.</summary>
    public const float LoadDelay = 0.3f;

    public HeroPoint? heroPoint;
    public SkeletonGraphic? anim;
    public GameDecor? gameDecor;
    public float speed = 1f;
    public DecorPoint? curDecorPoint;
    public int heroID;
    public bool isRunning;
    public Tween? Tween;

    private readonly Action<TrackEntry> onComplete;
    private readonly Action onArrived;
    private readonly Func<Vector3> readPosition;
    private readonly Action<Vector3> writePosition;
    private bool listening;

    // Seconds left before the next walk sets off; negative while none is due. Counted here rather than by a
    // routine and a wait, and walked by one tween used again, so that a hero pacing the room allocates nothing.
    private float walkIn = -1f;

    public HeroDecor() =>
        (onComplete, onArrived, readPosition, writePosition) = (OnComplete, Arrived, () => Transform.Position, p => Transform.Position = p);

    /// <summary>Starts the hero again at a random point of the set, drawing the given hero.</summary>
    public void Init(GameDecor gameDecor, HeroPoint heroPoint, int heroID)
    {
        StopAllRoutines();
        walkIn = -1f;
        Tween?.Kill();
        Tween = null;
        SetAnimation(AnimKeys.idle, true);
        (this.gameDecor, this.heroPoint, this.heroID) = (gameDecor, heroPoint, heroID);
        isRunning = false;
        curDecorPoint = heroPoint.GetStartRandomPoint();
        Place(curDecorPoint.GetPosition());
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        yield return Helper.Wait(LoadDelay);
        if (anim is not null)
        {
            anim.DataPath = string.Format(CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
            anim.Data = null;
            anim.InitialSkin = Skin;
            anim.StartingClip = AnimKeys.idle;
            anim.StartingLoop = true;
            anim.Initialize(overwrite: true);
        }
        isRunning = true;
        WalkAfter(Rng.Range(1f, 3f));
        if (anim is not null && !listening)
        {
            anim.Complete += onComplete;
            listening = true;
        }
        SetAnimation(AnimKeys.idle, true);
    }

    public void SetAnimation(string name, bool loop) => anim?.SetAnimation(0, name, loop);

    /// <summary>True faces left (the figures' own way), false faces right.</summary>
    public void SetFlipX(bool value)
    {
        if (anim is null) return;
        var x = MathF.Abs(anim.Transform.LocalScale.X);
        anim.ScaleX = value ? x : -x;
    }

    public float GetRandomMove() => Rng.Range(1f, 3f);

    // At the end of an idle loop: a random pose, or, four times in ten, a walk.
    private void OnComplete(TrackEntry entry)
    {
        if (isRunning) return;
        var r = Rng.Range(0, 100);
        if (r <= 10) SetAnimation(AnimKeys.lose, true);
        else if (r <= 19) SetAnimation(AnimKeys.atk1_A, true);
        else if (r <= 29) SetAnimation(AnimKeys.atk1_B, true);
        else if (r <= 39) SetAnimation(AnimKeys.atk2, true);
        else if (r <= 49) SetAnimation(AnimKeys.call, true);
        else if (r <= 59) SetAnimation(AnimKeys.victory, true);
        else
        {
            isRunning = true;
            WalkAfter(Rng.Range(1f, 3f));
        }
    }

    private void WalkAfter(float delay)
    {
        Tween?.Kill();
        walkIn = delay;
    }

    protected override void OnUpdate()
    {
        if (walkIn < 0f) return;
        walkIn -= Time.DeltaTime;
        if (walkIn > 1e-6f) return;
        walkIn = -1f;
        Walk();
    }

    // A hero put away stops waiting to walk, as a routine on it would stop.
    protected override void OnDisable() => walkIn = -1f;

    private void Walk()
    {
        if (curDecorPoint is null || curDecorPoint.nearestPoints.Length == 0) return;
        curDecorPoint = curDecorPoint.GetPointNearest();
        var target = curDecorPoint.GetPosition();
        isRunning = true;
        SetAnimation(AnimKeys.run, true);
        var here = Transform.Position;
        SetFlipX(here.X - target.X > 0);
        var distance = Vector2.Distance(new Vector2(here.X, here.Y), target);
        Tween = Tween.Again(Tween, readPosition, writePosition, new Vector3(target, target.Y), distance / speed)
            .SetTarget(Transform).SetOwner(SceneObject).SetEase(Ease.Linear).OnComplete(onArrived);
    }

    // The ended tween is kept, to walk the next stretch.
    private void Arrived()
    {
        isRunning = false;
        SetAnimation(AnimKeys.idle, true);
    }

    // Lower on the floor stands in front.
    private void Place(Vector2 p) => Transform.Position = new Vector3(p, p.Y);

    protected override void OnDestroy()
    {
        if (anim is not null && listening) anim.Complete -= onComplete;
    }
}
