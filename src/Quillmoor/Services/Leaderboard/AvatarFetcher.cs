using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Fetches the players' pictures for the leaderboard's rows: a few at a time, the latest asked first (the rows
/// on the screen now), and each address once a run, whether it gave a picture or not. A row that moves on to
/// another entry forgets what it asked, so scrolling past a thousand players starts no thousand downloads.
/// </summary>
public sealed class AvatarFetcher
{
    /// <summary>How many pictures are fetched at once.</summary>
    public const int AtOnce = 4;

    /// <summary>A picture is fetched only over the web, and only this large.</summary>
    public static readonly WebLimits Limits = new(TimeSpan.FromSeconds(10), 512 * 1024);

    private readonly Dictionary<string, Sprite?> fetched = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Action<Sprite>>> waiting = new(StringComparer.Ordinal);
    private readonly HashSet<string> running = new(StringComparer.Ordinal);

    // Addresses asked for and not started yet, oldest first.
    private readonly List<string> queued = [];

    /// <summary>How many fetches are out now.</summary>
    public int InFlight => running.Count;

    /// <summary>
    /// Asks for the picture at a web address; <paramref name="done"/> runs with it on the main thread once it has
    /// come, at once when it came before, and never when there is none.
    /// </summary>
    public void Fetch(string address, Action<Sprite> done)
    {
        if (fetched.TryGetValue(address, out var known))
        {
            if (known is not null) done(known);
            return;
        }
        if (!waiting.TryGetValue(address, out var list))
        {
            waiting[address] = list = [];
            if (!running.Contains(address)) queued.Add(address);
        }
        list.Add(done);
        Pump();
    }

    /// <summary>Takes back a request made with <see cref="Fetch"/>; a fetch nobody waits for any more is not started.</summary>
    public void Forget(string address, Action<Sprite> done)
    {
        if (!waiting.TryGetValue(address, out var list)) return;
        list.Remove(done);
        if (list.Count > 0 || running.Contains(address)) return;
        waiting.Remove(address);
        queued.Remove(address);
    }

    private void Pump()
    {
        while (running.Count < AtOnce && queued.Count > 0)
        {
            var address = queued[^1];
            queued.RemoveAt(queued.Count - 1);
            running.Add(address);
            WebRequests.Current.Get(address, reply => Arrived(address, reply), Limits);
        }
    }

    private void Arrived(string address, WebReply reply)
    {
        running.Remove(address);
        var picture = reply.Succeeded ? Sprite.FromEncoded("avatar", reply.Body) : null;
        fetched[address] = picture;
        if (waiting.Remove(address, out var list) && picture is not null)
            foreach (var done in list) Guard.Run(() => done(picture), "avatar");
        Pump();
    }
}
