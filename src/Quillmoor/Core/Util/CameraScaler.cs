using System.Numerics;
using Framework.UI;
using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>
/// Sets the camera's size for a few exact screen sizes in pixels: the first row that matches the screen wins,
/// and a screen that matches none keeps the size it has.
/// </summary>
public sealed class CameraScaler : Component
{
    /// <summary>One screen size and the camera size for it.</summary>
    public sealed record CamScaler(Vector2 ScreenSizes, float orthographicSize);

    public CamScaler[] camScalers = [.. SupportScreenSize.ScreenSizes.Select(s => new CamScaler(new Vector2(s.Width, s.Height), 25f))];

    protected override void OnCreate()
    {
        var camera = GetComponent<Camera>() ?? Camera.Main;
        if (camera is null) return;
        var pixels = Camera.PixelSize;
        foreach (var row in camScalers)
        {
            if (row.ScreenSizes.X != pixels.X || row.ScreenSizes.Y != pixels.Y) continue;
            camera.OrthographicSize = row.orthographicSize;
            return;
        }
    }
}
