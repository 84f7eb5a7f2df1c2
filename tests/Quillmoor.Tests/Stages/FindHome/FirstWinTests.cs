using Quillmoor.Desktop;
using Quillmoor.Engine;
using Quillmoor.Tools.Playthrough;

namespace Quillmoor.Tests.Stages.FindHome;

/// <summary>
/// A new player's walk to the first win, recorded as window clicks, and those clicks played back the way the
/// real window takes them: on time, and as late as a slow machine under a script delivers them.
/// </summary>
public sealed class FirstWinTests
{
    private static readonly PixelSize Window = new(540, 960);
    private static readonly Lazy<FirstWinResult> Walk = new(() => FirstWinPlaythrough.Play(Window));

    [Fact]
    public void The_walk_wins_the_first_stage_and_records_clicks_inside_the_window_in_time_order()
    {
        var (play, clicks) = Walk.Value;

        Assert.True(play.Outcome == PlayOutcome.Won, $"{play.Outcome}: {play.Problem}");
        // The start button, the first stage's overlays and at least its four pieces.
        Assert.True(clicks.Count >= 6, $"only {clicks.Count} clicks");
        Assert.All(clicks, c => Assert.True(c.X >= 0 && c.X < Window.Width && c.Y >= 0 && c.Y < Window.Height, $"{c} is outside the window"));
        for (var i = 1; i < clicks.Count; i++) Assert.True(clicks[i].Seconds > clicks[i - 1].Seconds, $"click {i} is not after the one before");
        Assert.True(clicks[^1].Seconds < play.Seconds);
    }

    [Fact]
    public void A_window_of_another_shape_gets_the_same_clicks_shifted_by_its_bars()
    {
        var wide = Letterbox.Fit(740, 960);
        var exact = Letterbox.Fit(Window.Width, Window.Height);
        var point = new System.Numerics.Vector2(270.4f, 180.6f);

        var inExact = FirstWinPlaythrough.ToWindow(1, point, exact);
        var inWide = FirstWinPlaythrough.ToWindow(1, point, wide);

        Assert.Equal(new WindowClick(1, 270, 779), inExact);
        Assert.Equal(inExact with { X = inExact.X + 100 }, inWide);
        // The window maps the pixel back to within half a pixel of the point.
        Assert.True(System.Numerics.Vector2.Distance(point, exact.ToGame(new(inExact.X, inExact.Y))) <= 0.71f);
    }

    public static TheoryData<string, double, double, double, int> Schedules => new()
    {
        // name, seconds before the first click, stretch of each gap, seconds added to each gap, seed; a gap is
        // counted from the end of the click before, as .ci/run counts it
        { "on time", 0, 1, 0, 1 },
        { "late, as the window's script plays them", 8, 2, 1.5, 1 },
        { "late, on another seed", 8, 2, 1.5, 20_261 },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void The_recorded_clicks_replayed_through_the_window_input_win_and_the_save_keeps_the_progress(string name, double start, double stretch, double extra, int seed)
    {
        var (play, clicks) = Walk.Value;
        Assert.Equal(PlayOutcome.Won, play.Outcome);
        double Wait(int i) => (i == 0 ? start : 0) + (clicks[i].Seconds - (i == 0 ? 0 : clicks[i - 1].Seconds)) * stretch + extra;
        var toWin = (play.Seconds - clicks[^1].Seconds) * stretch + extra;

        using var driver = WindowClickReplay.Play(Window, clicks, Wait, toWin, seed);
        var stage = new FindHomePlaythrough(driver);
        Assert.True(stage.Result == true, $"{name}: no win popup after the replay");
        driver.Run.Quit();

        var saved = PreferenceFile.Parse(File.ReadAllBytes(Path.Combine(driver.DataDirectory, "preferences.json")));
        Assert.NotNull(saved);
        Assert.True(saved["key_stage"].Number > FirstWinPlaythrough.FirstLevel, $"{name}: the saved stage is {saved["key_stage"].Number}");
    }
}
