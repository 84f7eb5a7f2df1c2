using Game.UI;
using Quillmoor.Core;

namespace Game.Combat;

/// <summary>The lose popup of a FindTheWay sequence of its own: replay or home.</summary>
public sealed class PopupLose_FindTheWay : BasePopup<PopupLose_FindTheWay>
{
    public static void Show() => Activate(Open());

    public static new void Dismiss() => BasePopup<PopupLose_FindTheWay>.Dismiss();

    public override void Init()
    {
        base.Init();
        AudioController.Instance.SoundLose();
    }

    public void ButtonClose() => Dismiss();

    public void ButtonReplay() => GameManager.Instance.LoadScene(SceneKeys.FindTheWay);

    public void ButtonHome() => GameManager.Instance.LoadScene(SceneKeys.Menu);
}
