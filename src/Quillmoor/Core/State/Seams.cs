using Quillmoor.Engine;

namespace Quillmoor.Core;

// What the player state calls in a part of the game that comes later (the leaderboard). It is a run service
// that its own code registers; until then the call does nothing.

/// <summary>The online star leaderboard.</summary>
public interface IStarLeaderboard
{
    /// <summary>Sends the star total when the player is logged in.</summary>
    void SendStar();
}

/// <summary>Reaches the run's services; a missing one means its part of the game isn't there yet.</summary>
internal static class Seams
{
    public static T? Get<T>() where T : class => GameRun.Current.Service<T>();

    /// <summary>A term in the current language (a missing one is logged and shows as its key).</summary>
    public static string Term(string term) => Localisation.Get(term);
}
