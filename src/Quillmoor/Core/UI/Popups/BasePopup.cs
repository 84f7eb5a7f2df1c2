using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Game.UI;

/// <summary>
/// The base of every popup. Showing scales its panel up from <see cref="customScale"/> and hiding scales it
/// down to nothing, both on unscaled time, so popups animate while the game is paused. A modal popup takes
/// the scene's shared masks when it is enabled. A show that arrives while the hide is still running stops
/// the hide: the popup stays open and takes its masks back.
/// </summary>
public abstract class BasePopup : Component
{
    /// <summary>The panel that the animations scale; without one, popups show and hide at once.</summary>
    public Transform? bgScale;
    public Ease animShow = Ease.Linear;
    public Ease animHide = Ease.Linear;
    public float animDuration = 0.3f;
    public PopupType popupType = PopupType.POPUP;
    public Vector3 customScale = new(0.25f, 0.25f, 0.25f);

    private Tween? showTween;
    private Tween? hideTween;

    /// <summary>True from the start of the hide animation until it ends (or a new show stops it).</summary>
    public bool IsHiding => hideTween is { IsActive: true };

    /// <summary>True while the show animation runs.</summary>
    public bool IsOpening => showTween is { IsActive: true };

    /// <summary>Shown and not on its way out.</summary>
    public bool IsOpen => SceneObject.ActiveInHierarchy && !IsHiding;

    /// <summary>Plays the show animation; every popup's override calls this first, then fills its content.</summary>
    public virtual void Init() => PopupScaleShow();

    protected override void OnCreate() { }

    protected override void OnStart() => AddListener();

    protected override void OnDestroy() => RemoveListener();

    /// <summary>Where a popup subscribes to the bus.</summary>
    public virtual void AddListener() { }

    public virtual void RemoveListener() { }

    protected override void OnEnable()
    {
        if (popupType == PopupType.POPUP) TakeMasks();
    }

    protected override void OnDisable() { }

    public virtual void Hide() => PopupScaleHide();

    public virtual void PopupScaleShow()
    {
        if (hideTween is { IsActive: true })
        {
            hideTween.Kill();
            hideTween = null;
            if (popupType == PopupType.POPUP) TakeMasks();
        }
        if (bgScale is null) return;
        showTween?.Kill();
        bgScale.LocalScale = customScale;
        showTween = bgScale.ScaleTo(Vector3.One, animDuration).SetEase(animShow).SetUnscaled();
    }

    public virtual void PopupScaleHide()
    {
        var manager = PopupManager.Instance;
        if (bgScale is null)
        {
            manager?.HidePopupComplete(Transform, popupType);
            SceneObject.SetActive(false);
            return;
        }
        // A panel leaves the close mask alone: it belongs to the modal popup beneath, which must stay usable.
        if (popupType == PopupType.POPUP) manager?.OnHidePopup();
        showTween?.Kill();
        hideTween?.Kill();
        hideTween = bgScale.ScaleTo(Vector3.Zero, animDuration).SetEase(animHide).SetUnscaled().OnComplete(HideComplete);
    }

    private void HideComplete()
    {
        hideTween = null;
        PopupManager.Instance?.HidePopupComplete(Transform, popupType);
        SceneObject.SetActive(false);
    }

    private void TakeMasks()
    {
        var manager = PopupManager.Instance;
        if (manager is null) return;
        manager.ShowMask(Transform);
        manager.ShowMaskClose(Transform);
    }
}
