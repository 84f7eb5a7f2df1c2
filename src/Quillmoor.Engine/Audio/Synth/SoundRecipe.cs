namespace Quillmoor.Engine;

/// <summary>
/// A sound effect written as a few lines of text: a length and one line a tone, all layered into one mono clip.
/// <code>
/// sound
/// length 0.3
/// tone wave=triangle pitch=E5>A5 slide=0.06 attack=0.005 decay=0.15 sustain=0.2 release=0.1 gain=0.7 lowpass=5000
/// tone wave=noise at=0 length=0.04 decay=0.03 sustain=0 gain=0.2 highpass=4000
/// </code>
/// A tone starts <c>at</c> seconds in and lasts <c>length</c> seconds (by default up to the end of the sound),
/// its fade included. Pitches are hertz or note names; <c>A&gt;B</c> slides from one to the other.
/// </summary>
internal static class SoundRecipe
{
    public static float[] Render(List<RecipeLine> lines, uint seed)
    {
        double? length = null;
        var tones = new List<(Tone Tone, double At, double Length, int Line)>();
        foreach (var line in lines.Skip(1))
        {
            switch (line.Keyword)
            {
                case "length":
                    length = Positive(line);
                    break;
                case "tone":
                    var tone = Tone.Read(line, new Tone());
                    var at = line.Number("at", 0, 0, 60);
                    var own = line.Has("length") ? line.Number("length", 0, 0.001, 60) : (double?)null;
                    line.RejectUnknown();
                    tones.Add((tone, at, own ?? -1, line.LineNumber));
                    break;
                default:
                    throw line.Error($"a sound has 'length' and 'tone' lines, not '{line.Keyword}'");
            }
        }
        if (tones.Count == 0) throw new FormatException("a sound needs at least one tone line");

        var total = length ?? tones.Max(t => t.At + (t.Length > 0 ? t.Length : 0.25));
        var samples = new float[(int)Math.Ceiling(total * AudioClip.SampleRate)];
        foreach (var (tone, at, ownLength, line) in tones)
        {
            var span = ownLength > 0 ? ownLength : total - at;
            var release = tone.Envelope.Softened().Release;
            var start = (int)(at * AudioClip.SampleRate);
            ToneRenderer.Render(tone, tone.From, tone.To, Math.Max(span - release, 0), samples, 1, start, wrap: false, seed + (uint)line);
        }
        return samples;
    }

    private static double Positive(RecipeLine line) =>
        line.Words.Count == 1 && line.ParseNumber(line.Words[0]) is var v and > 0 and <= 60
            ? v
            : throw line.Error("length takes one number of seconds, more than 0 and at most 60");
}
