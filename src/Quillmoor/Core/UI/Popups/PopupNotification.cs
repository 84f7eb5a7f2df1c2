using System.Collections;
using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A short message that closes itself one second of real time after it was last shown.</summary>
public sealed class PopupNotification : BasePopup<PopupNotification>
{
    public string content = "";
    public Label? txtContent;

    /// <summary>Shows a text that the caller has already translated.</summary>
    public static void Show(string content)
    {
        var popup = Open();
        popup.content = content;
        Activate(popup);
    }

    public override void Init()
    {
        base.Init();
        StopAllRoutines();
        if (txtContent is not null) txtContent.Text = content;
        StartRoutine(DismissSoon());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
    }

    public void ButtonOk() => Dismiss();

    private static IEnumerator DismissSoon()
    {
        yield return Helper.WaitRealTime(1f);
        Dismiss();
    }
}
