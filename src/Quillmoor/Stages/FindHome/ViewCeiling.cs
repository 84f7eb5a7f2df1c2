using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>The highest world height a bubble's middle may take and still show whole under the top of the view.</summary>
internal static class ViewCeiling
{
    /// <summary>The top of the main camera's view less the headroom; none without a camera.</summary>
    public static float? Below(float headroom) =>
        Camera.Main is { } camera ? camera.Center.Y + camera.OrthographicSize - headroom : null;
}
