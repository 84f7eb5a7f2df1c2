namespace Quillmoor.Desktop;

/// <summary>
/// Turns real elapsed time into a number of fixed 1/60 s steps. After a stall only a few steps are made up and
/// the rest is dropped, so the game slows down for a moment instead of spiralling.
/// </summary>
public sealed class FixedStepClock(double step = 1.0 / 60.0, int maxStepsPerFrame = 5)
{
    // A frame paced to the display arrives a hair early or late; treating "almost a step" as a step keeps one
    // step a frame instead of alternating between none and two.
    private readonly double slack = step / 16;
    private double owed;

    public double Step { get; } = step;
    public int MaxStepsPerFrame { get; } = maxStepsPerFrame;

    /// <summary>Adds real time that passed and returns how many steps to run now.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (elapsedSeconds > 0) owed += elapsedSeconds;
        var steps = 0;
        while (owed + slack >= Step && steps < MaxStepsPerFrame)
        {
            owed -= Step;
            steps++;
        }
        // Whatever is still owed past the cap is dropped; a small negative debt (a step taken early) is kept.
        if (owed + slack >= Step) owed = 0;
        return steps;
    }

    /// <summary>Forgets owed time, after a pause or a minimised window.</summary>
    public void Reset() => owed = 0;
}
