using Quillmoor.Engine;

namespace Quillmoor.Core;

// What the player state and the menus call in parts of the game that come later (the leaderboard, the wheel).
// Each is a run service that its own code registers; until then the call does nothing.

/// <summary>The online star leaderboard.</summary>
public interface IStarLeaderboard
{
    /// <summary>Sends the star total when the player is logged in.</summary>
    void SendStar();
}

/// <summary>The lucky wheel, for the screens outside the menu's own button that open it.</summary>
public interface ILuckyWheel
{
    /// <summary>Opens the wheel: in the menu or not, with a follow-up when it closes and the parent to open under.</summary>
    void Show(bool isMenu, Action? callback, Transform? parent);
}

/// <summary>Reaches the run's services; a missing one means its part of the game isn't there yet.</summary>
internal static class Seams
{
    public static T? Get<T>() where T : class => GameRun.Current.Service<T>();

    /// <summary>A term in the current language (a missing one is logged and shows as its key).</summary>
    public static string Term(string term) => Localisation.Get(term);
}
