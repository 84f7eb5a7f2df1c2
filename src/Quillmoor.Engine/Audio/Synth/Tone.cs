namespace Quillmoor.Engine;

/// <summary>
/// How one synthesised tone sounds: its wave, a pitch that may slide, its envelope, a vibrato, filters, level
/// and place between the speakers. Recipes give one a line; a score gives one an instrument.
/// </summary>
internal sealed record Tone
{
    public Wave Wave { get; init; } = Wave.Sine;
    public double From { get; init; } = 440;
    public double To { get; init; } = 440;

    /// <summary>Seconds the pitch takes to slide from <see cref="From"/> to <see cref="To"/>; 0: the whole note.</summary>
    public double Slide { get; init; }

    public Envelope Envelope { get; init; } = new(0.01, 0.1, 1, 0.05);
    public double Gain { get; init; } = 0.5;
    public double LowPass { get; init; }
    public double HighPass { get; init; }
    public double VibratoRate { get; init; }

    /// <summary>Semitones the vibrato swings either way.</summary>
    public double VibratoDepth { get; init; }

    /// <summary>-1 left, 0 centre, 1 right (stereo clips only).</summary>
    public double Pan { get; init; }

    /// <summary>Reads the sound settings of a line over the given defaults.</summary>
    public static Tone Read(RecipeLine line, Tone defaults)
    {
        var tone = defaults;
        if (line.Text("wave") is { } wave)
        {
            tone = tone with
            {
                Wave = Enum.TryParse<Wave>(wave, ignoreCase: true, out var w) && Enum.IsDefined(w)
                    ? w
                    : throw line.Error($"unknown wave '{wave}' (sine, square, triangle, saw, noise)"),
            };
        }
        if (line.Text("pitch") is { } pitch)
        {
            var arrow = pitch.IndexOf('>', StringComparison.Ordinal);
            var from = line.Pitch(arrow < 0 ? pitch : pitch[..arrow]);
            var to = arrow < 0 ? from : line.Pitch(pitch[(arrow + 1)..]);
            tone = tone with { From = from, To = to };
        }
        var e = tone.Envelope;
        tone = tone with
        {
            Slide = line.Number("slide", tone.Slide, 0, 60),
            Envelope = new Envelope(
                line.Number("attack", e.Attack, 0, 60),
                line.Number("decay", e.Decay, 0, 60),
                line.Number("sustain", e.Sustain, 0, 1),
                line.Number("release", e.Release, 0, 60)),
            Gain = line.Number("gain", tone.Gain, 0, 1),
            LowPass = line.Number("lowpass", tone.LowPass, 0, 22050),
            HighPass = line.Number("highpass", tone.HighPass, 0, 22050),
            Pan = line.Number("pan", tone.Pan, -1, 1),
        };
        if (line.Text("vibrato") is { } vibrato)
        {
            var colon = vibrato.IndexOf(':', StringComparison.Ordinal);
            if (colon < 0) throw line.Error("vibrato is rate:depth, in hertz and semitones (vibrato=5:0.2)");
            tone = tone with { VibratoRate = line.ParseNumber(vibrato[..colon]), VibratoDepth = line.ParseNumber(vibrato[(colon + 1)..]) };
        }
        return tone;
    }
}
