using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Where the leaderboard's requests go: each is a POST of a form to one of the server's scripts, and the
/// answer is the reply's body, or null when the request failed. Answers always come on a later frame.
/// </summary>
public interface ILeaderboardServer
{
    void Post(string script, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done);
}

/// <summary>The leaderboard server on the web, at the base address of the settings.</summary>
public sealed class WebLeaderboardServer(string baseAddress) : ILeaderboardServer
{
    /// <summary>A reply that takes longer, or is larger, counts as a failed request.</summary>
    public static readonly WebLimits Limits = new(TimeSpan.FromSeconds(10), 256 * 1024);

    public void Post(string script, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done) =>
        WebRequests.Current.PostForm(baseAddress.TrimEnd('/') + script, form, reply =>
        {
            if (!reply.Succeeded) Log.Warning($"Leaderboard {script}: {reply.Error}");
            done(reply.Succeeded ? reply.Text : null);
        }, Limits);
}
