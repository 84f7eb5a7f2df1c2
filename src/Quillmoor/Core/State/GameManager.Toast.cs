using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Core;

// The shared toast: one at a time, a new one replacing the old at once.
public sealed partial class GameManager
{
    /// <summary>Shows a text the caller has already translated on the toast, under an interface object.</summary>
    public void ShowNotification(string textNoti, Transform pointParent)
    {
        if (Noti.IsAlive()) Noti!.Destroy();
        var template = Assets.Template(PopupPaths.toast);
        if (template is null) return;
        var toast = SceneObject.Instantiate(template, pointParent);
        Noti = toast;
        toast.Transform.LocalPosition = Vector3.Zero;
        toast.Transform.LocalScale = new Vector3(Data.aspectRatio, 1, 1);
        if (toast.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(0, 150);
        toast.GetComponent<NotificationToast>()?.SettextNoti(textNoti);
    }
}
