using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The desktop's sign-in: a profile kept on this machine, for both account kinds. Signing in shows a sheet that
/// says so, asks for no password, and is confirmed or cancelled; the profile's id is made once and kept in the
/// preference store, its name is the computer account's. Nothing leaves the machine. Answers come on a later frame.
/// </summary>
public sealed class LocalProfileLogin(GameRun run) : ISocialNetworkSdk, IGamesServiceSdk
{
    public const string IdKey = "local_profile_id";

    private LocalProfileSheet? open;
    private bool loggedIn;

    /// <summary>The sheet on the screen, if any.</summary>
    public LocalProfileSheet? Open => open.OrNull();

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => loggedIn;

    public bool DebugLogEnabled { private get; set; }

    public string LocalUserId => loggedIn ? "local-" + ProfileId : "";

    public string LocalUserName => loggedIn ? ProfileName : "";

    // A local profile has no picture.
    public string LocalUserAvatar => "";

    /// <summary>The profile's stable id, made on first use.</summary>
    public string ProfileId
    {
        get
        {
            var id = Preferences.GetString(IdKey);
            if (id.Length > 0) return id;
            id = string.Create(CultureInfo.InvariantCulture, $"{run.Random.Next(0x10000000, int.MaxValue):x8}{run.Random.Next(0x10000000, int.MaxValue):x8}");
            Preferences.SetString(IdKey, id);
            return id;
        }
    }

    /// <summary>The name shown for the profile: the computer account's, or "Player" when it has none that reads well.</summary>
    public static string ProfileName
    {
        get
        {
            var name = Environment.UserName.Trim();
            if (name.Length == 0 || name.Length > 24) return "Player";
            return char.ToUpperInvariant(name[0]) + name[1..];
        }
    }

    public void Init(Action initComplete, Action<bool> hideGame)
    {
        IsInitialized = true;
        run.Post(initComplete);
    }

    public void ActivateApp() { }

    public void Activate() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action result) =>
        Ask(confirmed =>
        {
            loggedIn |= confirmed;
            result();
        });

    public void GraphGet(string query, Action<IReadOnlyDictionary<string, object?>?> result)
    {
        if (!loggedIn)
        {
            run.Post(() => result(null));
            return;
        }
        var reply = new Dictionary<string, object?>(StringComparer.Ordinal)
        {
            ["id"] = ProfileId,
            ["name"] = ProfileName,
        };
        run.Post(() => result(reply));
    }

    public void Authenticate(Action<bool> done) =>
        Ask(confirmed =>
        {
            loggedIn |= confirmed;
            done(confirmed);
        });

    /// <summary>Shows the sheet (or answers a second ask as cancelled while one is open).</summary>
    private void Ask(Action<bool> answer)
    {
        if (Open is not null)
        {
            run.Post(() => answer(false));
            return;
        }
        if (DebugLogEnabled) Log.Info("Local profile: asking to sign in");
        // With a leaderboard address the profile's name and id (and the stars) are posted to that server, and
        // the sheet says so; without one nothing leaves this computer.
        var sent = SettingsFile.Current.Addresses.Leaderboard.Length > 0;
        var root = LocalProfileSheetLayout.Build(ProfileName, sent ? LocalProfileSheetLayout.SentTerm : LocalProfileSheetLayout.KeptHereTerm);
        var sheet = root.GetComponent<LocalProfileSheet>()!;
        sheet.Answered = confirmed => run.Post(() => answer(confirmed));
        run.Scenes.Persistent.Add(root);
        open = sheet;
    }
}

/// <summary>The local-profile sheet on the screen: Continue or Cancel closes it and answers once.</summary>
public sealed class LocalProfileSheet : Component
{
    public Action<bool>? Answered { get; set; }

    private bool answered;

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool confirmed)
    {
        if (answered) return;
        answered = true;
        SceneObject.Destroy();
        Answered?.Invoke(confirmed);
    }
}
