using Game.Common;

namespace Quillmoor.Core;

/// <summary>The signed-in account: -1 guest, 0 never signed in, 1 and 2 the two account services.</summary>
public sealed class LoginDataPrefs : BasePrefs
{
    public int loginID;
    public string userId = "";
    public string userName = "";
    /// <summary>The address of the avatar picture.</summary>
    public string userAvatar = "";

    /// <summary>A guest is not logged in.</summary>
    public bool LoggedIn => loginID > 0;

    /// <summary>An account kind the game doesn't know reads as never signed in.</summary>
    public override void CheckData() => loginID = StoredRange.Within(loginID, -1, 2, 0, "sign-in kind");

    public void SetLogin(int loginID, string userId, string userName, string userAvatar)
    {
        this.loginID = loginID;
        this.userId = userId;
        this.userName = userName;
        this.userAvatar = userAvatar;
        Server.Get<OnShowDotNotifi>().Dispatch(DotKeys.ranking);
    }
}
