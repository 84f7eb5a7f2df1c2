using System.Collections;
using Game.UI;

namespace Quillmoor.Core;

/// <summary>
/// The notice that no move is left. Two seconds of game time after it opens it runs the stage's loss; the
/// wait belongs to the popup, so closing it early means the loss never comes. Its window has no close button.
/// </summary>
public sealed class PopupGameStuck : BasePopup<PopupGameStuck>
{
    public Action? actCallback;

    public static void Show(Action? actCallback)
    {
        var popup = Open();
        popup.actCallback = actCallback;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        if (SceneObject.ActiveInHierarchy) StartRoutine(RunLater());
        else actCallback?.Invoke();
    }

    public void ButtonClose() => Dismiss();

    private IEnumerator RunLater()
    {
        yield return Helper.Wait(2f);
        actCallback?.Invoke();
    }
}
