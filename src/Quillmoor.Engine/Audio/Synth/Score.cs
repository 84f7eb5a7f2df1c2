namespace Quillmoor.Engine;

/// <summary>
/// A piece of music written as text, rendered to a stereo clip that loops without a seam:
/// <code>
/// score
/// tempo 96
/// length 48                         # beats: 48 at 96 a minute is 30 s
/// instrument lead wave=square gain=0.2 attack=0.02 decay=0.3 sustain=0.5 release=0.2 lowpass=2500 pan=-0.2
/// notes lead E5 G5 A5:2 G5 E5 D5:2 x2
/// beat 0.5 k h s h k k s h
/// </code>
/// A <c>notes</c> line adds to its instrument's melody: a note name with its length in beats after a colon (1
/// when left out), <c>r</c> for a rest, <c>C4+E4+G4</c> for a chord, and a closing <c>x2</c> to repeat the line.
/// A <c>beat</c> line is a drum pattern of its own, one letter a step of the given beats (<c>.</c> is silence).
/// Every melody and pattern repeats until the score's length; sound that runs past the end comes in again at
/// the start, so the loop is seamless.
/// </summary>
internal static class Score
{
    private sealed record Part(Tone Tone, double Legato)
    {
        public List<(double[] Pitches, double Beats)> Notes { get; } = [];
    }

    public static float[] Render(List<RecipeLine> lines, uint seed)
    {
        double tempo = 0, length = 0;
        var parts = new Dictionary<string, Part>(StringComparer.Ordinal);
        var order = new List<Part>();
        var beats = new List<(double Step, double Gain, double Pan, string Hits, int Line)>();
        foreach (var line in lines.Skip(1))
        {
            switch (line.Keyword)
            {
                case "tempo":
                    tempo = Single(line, 20, 300);
                    break;
                case "length":
                    length = Single(line, 1, 4096);
                    break;
                case "instrument":
                    if (line.Words.Count != 1) throw line.Error("an instrument needs one name");
                    var part = new Part(Tone.Read(line, new Tone()), line.Number("legato", 0.9, 0.05, 1));
                    line.RejectUnknown();
                    if (!parts.TryAdd(line.Words[0], part)) throw line.Error($"instrument '{line.Words[0]}' is defined twice");
                    order.Add(part);
                    break;
                case "notes":
                    if (line.Words.Count < 2 || !parts.TryGetValue(line.Words[0], out var into))
                        throw line.Error("notes name a defined instrument, then the notes");
                    var (tokens, times) = Repeats(line, line.Words.Skip(1).ToList());
                    for (var i = 0; i < times; i++)
                        foreach (var token in tokens) into.Notes.Add(Note(line, token));
                    break;
                case "beat":
                    if (line.Words.Count < 2) throw line.Error("a beat line gives the beats a step, then the steps");
                    var step = line.ParseNumber(line.Words[0]);
                    if (step is <= 0 or > 16) throw line.Error("a step is more than 0 and at most 16 beats");
                    var (steps, repeat) = Repeats(line, line.Words.Skip(1).ToList());
                    var hits = string.Concat(Enumerable.Repeat(string.Concat(steps), repeat));
                    foreach (var c in hits)
                        if (c != '.' && !DrumKit.IsDrum(c)) throw line.Error($"'{c}' is not a drum (k, s, h, o or . for silence)");
                    beats.Add((step, line.Number("gain", 1, 0, 1), line.Number("pan", 0, -1, 1), hits, line.LineNumber));
                    line.RejectUnknown();
                    break;
                default:
                    throw line.Error($"a score has tempo, length, instrument, notes and beat lines, not '{line.Keyword}'");
            }
        }
        if (tempo == 0 || length == 0) throw new FormatException("a score needs its tempo and its length in beats");

        var secondsABeat = 60 / tempo;
        var frames = (int)Math.Round(length * secondsABeat * AudioClip.SampleRate);
        var samples = new float[frames * 2];
        var voice = seed;
        foreach (var part in order)
        {
            var cycle = part.Notes.Sum(n => n.Beats);
            if (cycle <= 0) continue;
            for (double at = 0; at < length; at += cycle)
            {
                var beat = at;
                foreach (var (pitches, noteBeats) in part.Notes)
                {
                    if (beat >= length) break;
                    var start = (int)Math.Round(beat * secondsABeat * AudioClip.SampleRate);
                    foreach (var hz in pitches)
                        ToneRenderer.Render(part.Tone, hz, hz * part.Tone.To / part.Tone.From, noteBeats * secondsABeat * part.Legato, samples, 2, start, wrap: true, voice++);
                    beat += noteBeats;
                }
            }
        }
        foreach (var (step, gain, pan, hits, line) in beats)
        {
            var i = 0;
            for (double beat = 0; beat < length; beat += step, i++)
            {
                var hit = hits[i % hits.Length];
                if (hit == '.') continue;
                var start = (int)Math.Round(beat * secondsABeat * AudioClip.SampleRate);
                DrumKit.Hit(hit, gain, pan, samples, start, seed + (uint)(line * 7919) + (uint)i);
            }
        }
        return samples;
    }

    private static double Single(RecipeLine line, double min, double max) =>
        line.Words.Count == 1 && line.ParseNumber(line.Words[0]) is var v && v >= min && v <= max
            ? v
            : throw line.Error($"{line.Keyword} takes one number from {min} to {max}");

    /// <summary>The tokens of a line without a closing repeat count, and that count (1 when there is none).</summary>
    private static (List<string> Tokens, int Times) Repeats(RecipeLine line, List<string> tokens)
    {
        var last = tokens[^1];
        if (tokens.Count < 2 || last.Length < 2 || last[0] != 'x' || !int.TryParse(last.AsSpan(1), out var times)) return (tokens, 1);
        if (times is < 1 or > 256) throw line.Error("a line repeats 1 to 256 times");
        tokens.RemoveAt(tokens.Count - 1);
        return (tokens, times);
    }

    private static (double[] Pitches, double Beats) Note(RecipeLine line, string token)
    {
        var colon = token.IndexOf(':', StringComparison.Ordinal);
        var beats = colon < 0 ? 1 : line.ParseNumber(token[(colon + 1)..]);
        if (beats is <= 0 or > 64) throw line.Error($"'{token}' lasts more than 0 and at most 64 beats");
        var name = colon < 0 ? token : token[..colon];
        if (name == "r") return ([], beats);
        var pitches = name.Split('+');
        var hz = new double[pitches.Length];
        for (var i = 0; i < pitches.Length; i++)
            hz[i] = Notes.TryFrequency(pitches[i], out var f) ? f : throw line.Error($"'{pitches[i]}' is not a note");
        return (hz, beats);
    }
}
