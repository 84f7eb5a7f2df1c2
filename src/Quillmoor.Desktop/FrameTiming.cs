namespace Quillmoor.Desktop;

/// <summary>
/// How long one frame of the window took, in seconds: the game's steps, the drawing and showing, and the
/// whole frame's work (without the wait for the next frame). For timing tools.
/// </summary>
public readonly record struct FrameTiming(int Steps, double Update, double Draw, double Work, double Interval);
