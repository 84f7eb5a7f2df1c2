namespace Quillmoor.Engine;

/// <summary>
/// A pressable control on an object with a <see cref="Graphic"/>. A click (press and release on the button
/// without dragging) runs <see cref="OnClick"/> while the button is interactable. Subclasses may override the
/// down and up handlers, calling the base first; those run whether or not the button is interactable, so a
/// subclass decides for itself what a press on a disabled button does.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool interactable = true;
    private Graphic? target;

    public ActionList OnClick { get; } = new();

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            ApplyLook();
        }
    }

    /// <summary>True between a press on the button and its release.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The element whose look follows the state; the graphic on the same object by default.</summary>
    public Graphic? Target
    {
        get => target ??= OwnerOrNull?.GetComponent<Graphic>();
        set { target = value; ApplyLook(); }
    }

    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f);

    /// <summary>Whether a button that can't be pressed shows its image in grey, besides the tint.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Interactable itself and under no canvas group that forbids interaction.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = OwnerOrNull?.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        return true;
    }

    public virtual void OnPointerDown(PointerArgs e)
    {
        IsHeld = true;
        ApplyLook();
    }

    public virtual void OnPointerUp(PointerArgs e)
    {
        IsHeld = false;
        ApplyLook();
    }

    public virtual void OnPointerClick(PointerArgs e)
    {
        if (IsInteractable()) OnClick.Invoke($"click on '{Name}'");
    }

    /// <summary>Runs the click as if the button were tapped (for keys and drivers); nothing when not interactable.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke($"click on '{Name}'");
    }

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable()
    {
        IsHeld = false;
        ApplyLook();
    }

    /// <summary>Puts the target's tint and grey look in line with the state.</summary>
    protected void ApplyLook()
    {
        var g = Target;
        if (g is null) return;
        var usable = IsInteractable();
        g.Tint = !usable ? DisabledTint : IsHeld ? PressedTint : Color.White;
        if (g is Image image && GreyWhenDisabled) image.Grey = !usable;
    }
}
