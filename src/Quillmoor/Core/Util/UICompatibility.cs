using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>Switches whether a press that starts on the interface is kept from the world's gestures.</summary>
public sealed class UICompatibility : Component
{
    public void SetCompatibility(bool value) => Gestures.UiCompatibility = value;
}
