using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The social network's login service, as the account manager uses it.</summary>
public interface ISocialNetworkSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Initialises; <paramref name="hideGame"/> hears false while the service covers the game with its own screen.</summary>
    void Init(Action initComplete, Action<bool> hideGame);

    void ActivateApp();

    /// <summary>Asks the player to sign in; <paramref name="result"/> runs when the service has answered, however it ended.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action result);

    /// <summary>A GET on the service's graph; the result is the reply's keys, or null when there is no result.</summary>
    void GraphGet(string query, Action<IReadOnlyDictionary<string, object?>?> result);
}

/// <summary>The games service's sign-in, as the account manager uses it.</summary>
public interface IGamesServiceSdk
{
    void Activate();

    bool DebugLogEnabled { set; }

    void Authenticate(Action<bool> done);

    string LocalUserId { get; }

    string LocalUserName { get; }

    string LocalUserAvatar { get; }
}

/// <summary>The run's two sign-in services: the host's, or the desktop's local profile.</summary>
public static class SocialSdks
{
    private static readonly RunStatic<LocalProfileLogin?> standIn = new();

    /// <summary>The desktop's stand-in for both, shared so they agree on the one local profile.</summary>
    public static LocalProfileLogin StandIn => standIn.Value ??= new LocalProfileLogin(GameRun.Current);

    public static ISocialNetworkSdk SocialNetwork => GameRun.Current.Service<ISocialNetworkSdk>() ?? StandIn;

    public static IGamesServiceSdk GamesService => GameRun.Current.Service<IGamesServiceSdk>() ?? StandIn;
}
