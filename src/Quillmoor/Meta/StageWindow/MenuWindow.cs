using System.Numerics;
using Game.UI;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// A window of the main menu (stages, settings, shop): one live <see cref="BasePopup{T}.Instance"/>, opened by
/// its class's <c>Show</c> with the menu and the anchor for its toasts, closed by its close button or the back
/// key. Once it has hidden it hands the back key back to the menu that opened it; opened without a menu it
/// clears nothing.
/// </summary>
public abstract class MenuWindow<T> : BasePopup<T> where T : MenuWindow<T>
{
    /// <summary>The panel that <see cref="AnimStart"/> and <see cref="AnimEnd"/> scale.</summary>
    public Transform? board;
    public MenuController? menuCon;
    public Transform? pointParent;

    /// <summary>Makes the window when there is none, stores its opener and anchor, shows it and fills it.</summary>
    protected static T ShowWindow(MenuController? menuCon, Transform? pointParent)
    {
        var window = Open();
        window.SetParam(menuCon, pointParent);
        Activate(window);
        return window;
    }

    public void SetParam(MenuController? menuCon, Transform? pointParent)
    {
        this.menuCon = menuCon;
        this.pointParent = pointParent;
    }

    public void ButtonClose() => Dismiss();

    public void OnclickClose()
    {
        AudioBtnAll();
        Dismiss();
    }

    protected override void OnUpdate()
    {
        if (ReferenceEquals(Instance, this) && Keys.WasPressed(Key.Escape)) OnclickClose();
    }

    /// <summary>Hidden (its closing done, or its scene going): the menu's back key works again.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        menuCon.OrNull()?.HideHighest();
    }

    public void AnimStart() => board?.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.OutSine).SetUnscaled();

    public void AnimEnd() => board?.ScaleTo(Vector3.Zero, 0.3f).SetEase(Ease.Linear).SetUnscaled().OnComplete(DestroyObject);

    public void DestroyObject()
    {
        menuCon.OrNull()?.HideHighest();
        SceneObject.Destroy();
    }

    public void AudioBtnAll() => AudioController.Instance.SoundBtnAll();
}
