namespace Framework.UI;

/// <summary>The screen sizes the game is laid out for; the flag marks the squarer tablet screens.</summary>
public static class SupportScreenSize
{
    public static readonly IReadOnlyList<(float Width, float Height, float Flag)> ScreenSizes =
    [
        (720, 1280, 0), (1080, 1920, 0), (480, 800, 0), (480, 854, 0), (540, 960, 0), (600, 1024, 0), (800, 1280, 0),
        (1440, 2560, 0), (320, 480, 0), (1200, 1920, 0), (768, 1024, 1), (1440, 2960, 0), (1080, 2160, 0),
        (600, 1024, 1), (800, 1280, 1),
    ];
}
