using System.Globalization;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>
/// The star leaderboard's client: creates the player's entry, sends the star total whenever it grows, and reads
/// the top list and the player's own entry. Every operation needs a login; without one it sends nothing and
/// never answers. The server is the web one when the settings give its address, otherwise the local one.
/// </summary>
public sealed class APIManager : SingletonDontDestroy<APIManager>
{
    public const string CreateUserScript = "/Quillmoor/CreateUser.php";
    public const string SendScoreScript = "/Quillmoor/SendScore.php";
    public const string GetTopRankScript = "/Quillmoor/GetTopRank.php";
    public const string GetMyRankScript = "/Quillmoor/GetMyRank.php";
    public const string ChangeUserNameScript = "/Quillmoor/ChangeUserName.php";

    public const string userID_Field = "userID";
    public const string userName_Field = "userName";
    public const string avatar_Field = "avatar";
    public const string score_Field = "score";
    public const string block_Field = "block";

    public TopRank topRank = new();
    public UserRank? myRank;
    public string block = "0";

    /// <summary>The players' pictures, fetched for the rows that show them.</summary>
    public readonly AvatarFetcher avatars = new();

    private ILeaderboardServer? server;

    /// <summary>Where the requests go; set by a test, or chosen from the settings on first use.</summary>
    public ILeaderboardServer Backend
    {
        get => server ??= GameRun.Current.Service<ILeaderboardServer>() ?? FromSettings();
        set => server = value;
    }

    private static ILeaderboardServer FromSettings()
    {
        var address = SettingsFile.Current.Addresses.Leaderboard;
        if (address.Length > 0) return new WebLeaderboardServer(address);
        var run = GameRun.Current;
        return new LocalLeaderboardServer(run, Path.Combine(run.Options.DataDirectory, LocalLeaderboardServer.FileName));
    }

    private static LoginDataPrefs Login => GameManager.Instance.LoginDataPrefs;

    private static string Stars => GameManager.Instance.GameInfoPrefs.star.ToString(CultureInfo.InvariantCulture);

    public void CreateUser_Server(Action<bool>? callBack)
    {
        if (!Login.LoggedIn) return;
        Backend.Post(CreateUserScript,
        [
            new(userID_Field, Login.userId),
            new(userName_Field, Login.userName),
            new(score_Field, Stars),
            new(avatar_Field, Login.userAvatar),
            new(block_Field, block),
        ], body => callBack?.Invoke(body == "success"));
    }

    public void SendStar()
    {
        if (!Login.LoggedIn) return;
        Backend.Post(SendScoreScript, [new(userID_Field, Login.userId), new(score_Field, Stars)], _ => { });
    }

    public void GetTopRank(Action<bool>? callBack)
    {
        if (!Login.LoggedIn) return;
        Backend.Post(GetTopRankScript, [], body =>
        {
            if (Usable(body) is not { } text || TopRank.Parse(text) is not { } list)
            {
                callBack?.Invoke(false);
                return;
            }
            // The picture cache moves by position; the address check when a row shows decides whether it still fits.
            for (var i = 0; i < list.topRank.Count && i < topRank.topRank.Count; i++)
            {
                list.topRank[i].texAvatar = topRank.topRank[i].texAvatar;
                list.topRank[i].pathAvatarOld = topRank.topRank[i].pathAvatarOld;
            }
            topRank = list;
            if (list.topRank.Count == 0)
            {
                callBack?.Invoke(false);
                return;
            }
            Backend.Post(GetMyRankScript, [new(userID_Field, Login.userId)], mine =>
            {
                if (Usable(mine) is not { } own || UserRank.Parse(own) is not { } entry)
                {
                    callBack?.Invoke(false);
                    return;
                }
                entry.texAvatar = myRank?.texAvatar;
                entry.pathAvatarOld = myRank?.pathAvatarOld ?? "";
                myRank = entry;
                Login.userName = entry.userName;
                Game.Common.Server.Get<OnUserInfoChanged>().Dispatch();
                callBack?.Invoke(true);
            });
        });
    }

    public void EditNickNameFromServer(string newName, Action<bool>? callBack)
    {
        if (!Login.LoggedIn) return;
        Backend.Post(ChangeUserNameScript, [new(userID_Field, Login.userId), new(userName_Field, newName)],
            body => callBack?.Invoke(body == "success"));
    }

    public void ClearRank()
    {
        topRank.topRank.Clear();
        myRank = null;
    }

    /// <summary>The body, or null for a failed request, an empty body and "null".</summary>
    private static string? Usable(string? body) => body is null or "" or "null" ? null : body;
}
