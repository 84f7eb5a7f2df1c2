namespace Quillmoor.Puzzles.FindTheWay;

/// <summary>A map file that cannot be played: the message names the file and the reason.</summary>
public sealed class FindTheWayMapException(string file, string reason) : FormatException($"{file}: {reason}")
{
    public string File { get; } = file;
    public string Reason { get; } = reason;
}
