using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>Where the player picks the account kind to sign in with; its owner closes it after a login.</summary>
public sealed class PopupLogin : BasePopup<PopupLogin>
{
    public Action<bool>? actResult;
    public SceneObject? objGoogle;
    /// <summary>A third account kind, never offered.</summary>
    public SceneObject? objGameCenter;

    public static void Show(Action<bool>? actResult)
    {
        var popup = Open();
        popup.actResult = actResult;
        Activate(popup);
    }

    public static void Dissmiss() => Dismiss();

    public override void Init()
    {
        base.Init();
        objGoogle?.SetActive(true);
        objGameCenter?.SetActive(false);
    }

    public void ButtonGoogle() => AccountManager.Instance.LoginGoogle(() => actResult?.Invoke(true));

    public void ButtonFacebook() => AccountManager.Instance.LoginFacebook(() => actResult?.Invoke(true));

    public void ButtonClose() => Dismiss();
}
