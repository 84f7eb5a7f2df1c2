using Game.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A spinner while a login or a request runs, with a cancel button when the caller wants one.</summary>
public sealed class PopupLoading : BasePopup<PopupLoading>
{
    public Action? actCancel;
    public SceneObject? objButtonCancel;
    public SceneObject? objLoading;
    /// <summary>Degrees a frame, whatever the frame time or the time scale.</summary>
    public float speed = 10f;

    public static void Show(Action? actCancel, bool showButtonCancel)
    {
        var popup = Open();
        popup.actCancel = actCancel;
        Activate(popup);
        popup.objButtonCancel?.SetActive(showButtonCancel);
    }

    /// <summary>The callers' name for closing it.</summary>
    public static void Dissmiss() => Dismiss();

    protected override void OnUpdate()
    {
        if (objLoading is not null) objLoading.Transform.LocalRotationZ -= speed;
    }

    /// <summary>Runs the caller's cancel; the caller closes the popup when its request ends.</summary>
    public void ButtonCancel() => actCancel?.Invoke();
}
