using Quillmoor.Engine;

namespace Framework.UI;

/// <summary>
/// Applies, when it starts, the authored profile whose shape is closest to the screen's; of two equally
/// close, the one listed first.
/// </summary>
public abstract class BaseCanvasProfile<T> : Component where T : CanvasProfile
{
    public List<T> profiles = [];

    public float CurrentScreenAspect => Screen.Width / Screen.Height;

    public T? CurrentProfile => FindClosestScreenSize(CurrentScreenAspect);

    protected override void OnStart() => Start();

    public virtual void Start()
    {
        if (profiles.Count > 0) Fix();
    }

    public virtual void Fix()
    {
        if (CurrentProfile is { } profile) OnApplyProfile(profile);
    }

    public abstract void OnApplyProfile(T profile);

    public virtual T? FindClosestScreenSize(float aspect)
    {
        T? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in profiles)
        {
            var d = MathF.Abs(p.aspectRatio - aspect);
            if (d >= bestDistance) continue;
            best = p;
            bestDistance = d;
        }
        return best;
    }
}
