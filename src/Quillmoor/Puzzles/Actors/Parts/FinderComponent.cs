using Quillmoor.Engine;

namespace Game.Combat;

/// <summary>The targeting part: whom the actor fights or walks to, and where hits on the actor show.</summary>
public interface IFinderComponent
{
    IActor? Target { get; set; }
    Transform? HitPos { get; set; }
}

public class FinderComponent : BaseComponent, IFinderComponent
{
    public IActor? target;
    public Transform? hitPos;

    public virtual IActor? Target { get => target; set => target = value; }
    public virtual Transform? HitPos { get => hitPos; set => hitPos = value; }
}
