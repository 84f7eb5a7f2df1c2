using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>A marker left on the second room's object; it holds nothing and does nothing.</summary>
public sealed class Room_2 : Component
{
    protected override void OnStart() { }

    protected override void OnUpdate() { }
}
