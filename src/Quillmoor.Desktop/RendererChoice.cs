namespace Quillmoor.Desktop;

/// <summary>
/// How the window draws: by itself OpenGL when it works and is a graphics card's (falling back by itself), or
/// forced one way.
/// </summary>
public enum RendererChoice
{
    Auto,
    Gl,
    Cpu,
}
