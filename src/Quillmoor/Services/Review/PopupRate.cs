using Game.UI;
using Quillmoor.Core;

namespace Quillmoor.Services;

/// <summary>A five-star rate prompt with a link to the store page. Nothing in the game opens it yet.</summary>
public sealed class PopupRate : BasePopup<PopupRate>
{
    public int numberStar;
    public string googlePlayStore = "market://details?id=";

    public static void Show() => Activate(Open());

    public static void Dissmiss() => Dismiss();

    public void ButtonRate()
    {
        GameController.Instance.OpenStore();
        Dissmiss();
        GameManager.Instance.GameInfoPrefs.SetRate();
    }

    public void ButtonLater() => Dissmiss();

    /// <summary>The stars are only there to look at.</summary>
    public void ButtonStar(int number) { }
}
