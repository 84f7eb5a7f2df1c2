namespace Quillmoor.Engine;

/// <summary>
/// The loudness of a tone over time: a rise that starts and ends gently, a fall to the sustained level, then,
/// once the note is let go, a fade that reaches silence exactly at its end. Every tone has a short rise and
/// fade at least, so none starts or stops with a click.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public const double Shortest = 0.004;

    public Envelope Softened() => this with
    {
        Attack = Math.Max(Attack, Shortest),
        Release = Math.Max(Release, Shortest),
        Sustain = Math.Clamp(Sustain, 0, 1),
        Decay = Math.Max(Decay, 0),
    };

    /// <summary>The level at a time after the start, for a note held for <paramref name="gate"/> seconds.</summary>
    public double At(double t, double gate)
    {
        if (t < gate) return Held(t);
        var u = (t - gate) / Release;
        if (u >= 1) return 0;
        var fade = 1 - u;
        return Held(gate) * fade * fade;
    }

    private double Held(double t)
    {
        if (t < Attack)
        {
            var rise = Math.Sin(t / Attack * Math.PI / 2);
            return rise * rise;
        }
        t -= Attack;
        if (Decay <= 0) return Sustain;
        // Three time constants within the decay: it is 95% of the way down by its end.
        return Sustain + ((1 - Sustain) * Math.Exp(-3 * t / Decay));
    }
}
