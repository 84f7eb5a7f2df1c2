namespace Quillmoor.Desktop;

/// <summary>
/// Whether to keep an OpenGL context once its driver has said what it is. A driver that rasterises on the CPU
/// (common on virtual machines and remote desktops) costs several times the CPU path's processor time for the
/// same frames and some 100 MB more memory, so left to itself the window draws on the CPU instead.
/// </summary>
public static class RendererPick
{
    // Names the software drivers give in their renderer string, matched in any case anywhere in it.
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe", "softpipe", "lavapipe", "swrast", "software rasterizer", "software renderer", "gdi generic",
        "basic render driver",
    ];

    /// <summary>True when the renderer string names a driver that draws on the CPU.</summary>
    public static bool IsSoftware(string glRenderer) =>
        Array.Exists(SoftwareNames, name => glRenderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>OpenGL stays when it was asked for, or when left to choose and the driver is a graphics card's.</summary>
    public static bool KeepGl(RendererChoice choice, string glRenderer) => choice switch
    {
        RendererChoice.Gl => true,
        RendererChoice.Auto => !IsSoftware(glRenderer),
        _ => false,
    };
}
