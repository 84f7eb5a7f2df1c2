namespace Quillmoor.Engine;

/// <summary>
/// Steps the run's enabled figures once a frame, after the tweens, on scaled time (or real time for those
/// that ask). A figure enabled or disabled by a listener during the pass is taken in or left out safely.
/// </summary>
public sealed class SkeletonSystem : IFrameSystem
{
    private readonly List<ISkeletonHost?> hosts = [];
    private GameRun run = null!;
    private int holes;

    public FramePhase Phase => FramePhase.Animation;

    public int Count => hosts.Count - holes;

    public void Attach(GameRun run) => this.run = run;

    internal void Add(ISkeletonHost host) => hosts.Add(host);

    internal void Remove(ISkeletonHost host)
    {
        var i = hosts.IndexOf(host);
        if (i < 0) return;
        hosts[i] = null;
        holes++;
    }

    public void Step()
    {
        var dt = run.Time.DeltaTime;
        var udt = run.Time.UnscaledDeltaTime;
        var count = hosts.Count;
        for (var i = 0; i < count; i++)
        {
            var host = hosts[i];
            if (host?.Player is not { } player) continue;
            try
            {
                player.Update(host.UnscaledTime ? udt : dt);
            }
            catch (Exception e)
            {
                run.Log.Exception(e, $"figure '{player.Data.Name}'");
            }
        }
        if (holes == 0) return;
        hosts.RemoveAll(static h => h is null);
        holes = 0;
    }
}

/// <summary>A component that shows a figure and lets the run step it.</summary>
internal interface ISkeletonHost
{
    SkeletonPlayer? Player { get; }
    bool UnscaledTime { get; }
}
