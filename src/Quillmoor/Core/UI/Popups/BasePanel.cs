using Quillmoor.Engine;

namespace Game.UI;

/// <summary>
/// A screen part with a popup's operations but none of its behaviour: no animation, no masks. A panel that
/// needs any of it fills the operations itself.
/// </summary>
public abstract class BasePanel : Component
{
    public virtual void Init() { }

    public virtual void Hide() { }

    public virtual void PopupScaleShow() { }

    public virtual void PopupScaleHide() { }
}
