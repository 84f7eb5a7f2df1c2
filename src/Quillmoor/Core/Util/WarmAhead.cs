using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Starts making the stages' music and art in the background once the first frame is on the screen, so that
/// the work doesn't delay it, and is gone. It lives across scene loads, since the first scene may move on first.
/// </summary>
public sealed class WarmAhead : Component
{
    private bool firstFrameDrawn;

    protected override void OnUpdate()
    {
        // The first update comes before the first drawing; the next one after it.
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            return;
        }
        LoadingFirstLayout.Warm();
        SceneObject.Destroy();
    }
}
