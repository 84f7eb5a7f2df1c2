using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// Signs the player in with a social-network or a games-service account, so as to appear on the star
/// leaderboard, and writes the result into the login record. Nothing signs the player out.
/// </summary>
public sealed class AccountManager : SingletonDontDestroy<AccountManager>
{
    public const string ReadPermission = "gaming_profile";
    public const string ProfileQuery = "/me?fields=name, picture.width(68).height(68).type(normal)";
    public const string SuccessTerm = "content/i2_loginsuccess";
    public const string FailedTerm = "content/i2_loginfailed";

    /// <summary>The callback of the login in progress; run at most once, then cleared.</summary>
    public Action? actLoginCallBack;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsTheInstance) return;
        var social = SocialSdks.SocialNetwork;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(() =>
        {
            if (social.IsInitialized) social.ActivateApp();
        }, OnHideGame);
        var games = SocialSdks.GamesService;
        games.Activate();
        games.DebugLogEnabled = true;
    }

    // The service's own screen covers the game: the game stands still until it is shown again.
    private static void OnHideGame(bool shown) => Time.TimeScale = shown ? 1f : 0f;

    public void LoginFacebook(Action? callBack)
    {
        PopupLoading.Show(null, false);
        actLoginCallBack = callBack;
        var social = SocialSdks.SocialNetwork;
        social.LogInWithReadPermissions([ReadPermission], () =>
        {
            if (social.IsLoggedIn) social.GraphGet(ProfileQuery, OnProfile);
            PopupLoading.Dissmiss();
        });
    }

    private void OnProfile(IReadOnlyDictionary<string, object?>? result)
    {
        if (result is null) return;
        var id = result.TryGetValue("id", out var i) ? i as string ?? "" : "";
        // The stored name is the trimmed full name; the first name is not asked for.
        var name = result.TryGetValue("name", out var n) ? (n as string ?? "").Trim() : "";
        var avatar = "";
        if (result.TryGetValue("picture", out var p) && p is IReadOnlyDictionary<string, object?> picture
            && picture.TryGetValue("data", out var d) && d is IReadOnlyDictionary<string, object?> data
            && data.TryGetValue("url", out var u) && u is string url)
            avatar = url;
        GameManager.Instance.LoginDataPrefs.SetLogin(1, "f" + id, name, avatar);
        Succeeded();
    }

    public void LoginGoogle(Action? callBack)
    {
        PopupLoading.Show(null, false);
        actLoginCallBack = callBack;
        var games = SocialSdks.GamesService;
        games.Authenticate(ok =>
        {
            PopupLoading.Dissmiss();
            if (!ok)
            {
                PopupNotification.Show(Localisation.Get(FailedTerm));
                return;
            }
            GameManager.Instance.LoginDataPrefs.SetLogin(2, games.LocalUserId, games.LocalUserName, games.LocalUserAvatar);
            Succeeded();
        });
    }

    /// <summary>A guest login: no id, no name, no picture. Nothing offers it.</summary>
    public void LoginPlayAsGuest(Action? callBack)
    {
        GameManager.Instance.LoginDataPrefs.SetLogin(-1, "", "", "");
        callBack?.Invoke();
    }

    /// <summary>The leaderboard client sends scores; this does nothing.</summary>
    public void SendScore(int score) { }

    private void Succeeded()
    {
        var callBack = actLoginCallBack;
        actLoginCallBack = null;
        callBack?.Invoke();
        PopupNotification.Show(Localisation.Get(SuccessTerm));
    }
}
