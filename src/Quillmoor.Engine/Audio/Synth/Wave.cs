namespace Quillmoor.Engine;

/// <summary>The shapes a synthesised tone can have.</summary>
public enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
