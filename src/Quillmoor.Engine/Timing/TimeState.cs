namespace Quillmoor.Engine;

/// <summary>The run's game clock: a fixed step of 1/60 s, scaled and unscaled.</summary>
public sealed class TimeState
{
    public const float Step = 1f / 60f;

    private float timeScale = 1f;

    /// <summary>Multiplier of the scaled clock; 0 stops it (popups still animate on the unscaled one).</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool IsPaused { get; internal set; }

    internal void BeginFrame()
    {
        UnscaledDeltaTime = Step;
        DeltaTime = Step * timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
    }

    internal void EndFrame() => FrameCount++;
}

/// <summary>The current run's game clock.</summary>
public static class Time
{
    private static TimeState State => GameRun.Current.Time;

    public static float DeltaTime => State.DeltaTime;
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;
    public static float Now => (float)State.Time;
    public static float UnscaledNow => (float)State.UnscaledTime;
    public static long FrameCount => State.FrameCount;

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }
}

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>A whole number in [min, max): max is excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameRun.Current.Random.Next(min, max);

    /// <summary>A float in [min, max]: both ends included.</summary>
    public static float Range(float min, float max)
    {
        var t = GameRun.Current.Random.Next(0, 1 << 24) / (float)((1 << 24) - 1);
        return min + (max - min) * t;
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);
}
