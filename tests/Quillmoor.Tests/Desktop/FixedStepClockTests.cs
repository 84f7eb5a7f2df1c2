using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public class FixedStepClockTests
{
    private const double Step = 1.0 / 60.0;

    [Fact]
    public void Frames_at_the_display_rate_give_one_step_each_despite_jitter()
    {
        var clock = new FixedStepClock();
        var steps = new List<int>();
        // Alternately a little early and a little late, as paced frames arrive.
        for (var i = 0; i < 120; i++)
            steps.Add(clock.Advance(Step + (i % 2 == 0 ? -0.0005 : 0.0005)));

        Assert.All(steps, s => Assert.Equal(1, s));
    }

    [Fact]
    public void A_faster_display_steps_on_some_frames_only_and_keeps_time()
    {
        var clock = new FixedStepClock();
        var total = 0;
        for (var i = 0; i < 144; i++)
            total += clock.Advance(1.0 / 144.0);

        Assert.InRange(total, 59, 60); // one second of game time in one second of frames
    }

    [Fact]
    public void A_stall_is_made_up_for_only_a_few_steps_and_the_rest_is_dropped()
    {
        var clock = new FixedStepClock();

        Assert.Equal(clock.MaxStepsPerFrame, clock.Advance(2.0));
        Assert.Equal(1, clock.Advance(Step)); // nothing of the stall is still owed
    }

    [Fact]
    public void Reset_forgets_time_owed_and_bad_readings_count_as_none()
    {
        var clock = new FixedStepClock();
        clock.Advance(Step * 0.8);
        clock.Reset();

        Assert.Equal(0, clock.Advance(Step * 0.5));
        Assert.Equal(0, clock.Advance(-1));
    }
}
