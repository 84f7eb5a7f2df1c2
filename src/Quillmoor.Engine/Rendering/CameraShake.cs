using System.Numerics;

namespace Quillmoor.Engine;

/// <summary>A shake: how long, how far at its start (world units), and how many new directions a second.</summary>
public readonly record struct ShakePreset(float Duration, float Amplitude, float Frequency);

/// <summary>
/// Shakes the camera on its object through <see cref="Camera.ShakeOffset"/>, leaving its transform alone. The
/// shake runs on unscaled time (a slow-motion moment still shakes at full speed), fades out to zero and takes
/// its noise from the run's random numbers, so one seed gives one shake.
/// </summary>
public sealed class CameraShake : Component
{
    private ShakePreset current;
    private float elapsed;
    private bool running;
    private Vector2 from;
    private Vector2 to;
    private float sampleTime;

    /// <summary>Preset 0 is a short hit shake.</summary>
    public List<ShakePreset> Presets { get; } = [new ShakePreset(0.25f, 0.15f, 30f)];

    public bool IsShaking => running;

    /// <summary>Starts a preset again from its full strength; an unknown preset is logged and ignored.</summary>
    public void Shake(int preset)
    {
        if (preset < 0 || preset >= Presets.Count)
        {
            GameRun.Current.Log.Error($"No camera shake preset {preset} on '{Name}'.");
            return;
        }
        current = Presets[preset];
        elapsed = 0f;
        sampleTime = 0f;
        from = Vector2.Zero;
        to = Direction();
        running = current.Duration > 0f;
    }

    protected internal override void OnLateUpdate()
    {
        if (!running) return;
        var camera = GetComponent<Camera>();
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= current.Duration)
        {
            running = false;
            if (camera is not null) camera.ShakeOffset = Vector2.Zero;
            return;
        }
        // Move between random points at the preset's frequency, with a strength that falls off quadratically.
        var period = current.Frequency > 0f ? 1f / current.Frequency : current.Duration;
        sampleTime += Time.UnscaledDeltaTime;
        while (sampleTime >= period)
        {
            sampleTime -= period;
            from = to;
            to = Direction();
        }
        var fade = 1f - elapsed / current.Duration;
        var offset = Vector2.Lerp(from, to, sampleTime / period) * (current.Amplitude * fade * fade);
        if (camera is not null) camera.ShakeOffset = offset;
    }

    protected internal override void OnDisable()
    {
        running = false;
        var camera = GetComponent<Camera>();
        if (camera is not null) camera.ShakeOffset = Vector2.Zero;
    }

    private static Vector2 Direction()
    {
        var angle = Rng.Range(0f, MathF.PI * 2f);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
