using Quillmoor.Engine;

namespace Game.UI;

/// <summary>A component that makes its children at run time under <see cref="Group"/>.</summary>
public abstract class BaseManager : Component
{
    /// <summary>Where made children go; the manager's own object when unset.</summary>
    public Transform? Group;

    protected override void OnCreate()
    {
        Group ??= Transform;
        ClearAllChilds();
    }

    /// <summary>Clears what stands under the group when the manager starts.</summary>
    public virtual void ClearAllChilds() { }
}
