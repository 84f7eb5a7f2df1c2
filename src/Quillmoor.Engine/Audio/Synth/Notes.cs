/*
 * Turns a note name into hertz by way of its MIDI number, in equal temperament; a malformed name
 * returns false with 0 Hz.
 */
namespace Quillmoor.Engine;

/// <summary>Note names as musicians write them: a letter, an optional sharp or flat, an octave (A4 = 440 Hz).</summary>
internal static class Notes
{
    public static bool TryFrequency(string name, out double hz)
    {
        hz = 0;
        if (name.Length < 2) return false;
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0) return false;
        var rest = name.AsSpan(1);
        if (rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest[0] == 'b') { semitone--; rest = rest[1..]; }
        // The length test comes first, since "C#" leaves nothing to index.
        if (rest.Length != 1 || rest[0] is < '0' or > '9') return false;
        // C4 gives 12 * 5 + 0 = 60 and A4 gives 69; Cb4 gives 59, the same as B3.
        var midi = (12 * (rest[0] - '0' + 1)) + semitone;
        hz = 440 * Math.Pow(2, (midi - 69) / 12.0);
        return true;
    }
}
