using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The star popup's panel that explains how stars are earned.</summary>
public sealed class DecorStarInfo : Component
{
    public SceneObject? bg;

    public void Init() => bg?.SetActive(true);

    public void ButtonClose() => bg?.SetActive(false);
}
