namespace Quillmoor.Desktop;

/// <summary>How the window draws: OpenGL when it works (falling back by itself), or forced one way.</summary>
public enum RendererChoice
{
    Auto,
    Gl,
    Cpu,
}
