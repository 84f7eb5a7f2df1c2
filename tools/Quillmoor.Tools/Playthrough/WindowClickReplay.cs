using Quillmoor.Desktop;
using Quillmoor.Engine;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// Plays recorded window clicks back on a fresh headless game as the window would hand them over: the pointer
/// moves to the pixel, the button goes down and comes up a little later, all through the window's own input
/// mapping. Before each click the replay waits as long as its schedule says, counted from the end of the click
/// before (or from the start), so a slow, late replay can be tried as well as one on time.
/// </summary>
public static class WindowClickReplay
{
    /// <summary>How long the button is held, as a click by hand or by a script holds it.</summary>
    public const float HoldSeconds = 0.1f;

    /// <summary>
    /// Replays the clicks, waiting <paramref name="wait"/> of each index's game seconds before it, then
    /// <paramref name="after"/> more; returns the driver, still running, for the caller to look at and dispose.
    /// The window seeds its random numbers afresh each time, so the replay can take a seed of its own.
    /// </summary>
    public static GameDriver Play(PixelSize window, IReadOnlyList<WindowClick> clicks, Func<int, double> wait, double after, int seed = 1)
    {
        var area = Letterbox.Fit(window.Width, window.Height);
        var driver = FindHomePlaythrough.Boot(area.Size, seed);
        try
        {
            var input = new SdlInput(driver.Input.Queue);
            input.SetLayout(area, 1f);
            for (var i = 0; i < clicks.Count; i++)
            {
                driver.Seconds((float)wait(i));
                var c = clicks[i];
                if (Environment.GetEnvironmentVariable("REPLAY_DEBUG") is not null)
                {
                    var st = SceneObject.FindFirst<Quillmoor.Stages.UIGamePlayFindHome>();
                    Console.Error.WriteLine($"click {i} at {driver.Now:0.000} ({c}) scene {driver.Run.Scenes.Active.Name} isClick={st?.isClick} tut={Quillmoor.Core.GameManager.Instance.popupTutorialIsActive}");
                }
                input.Move(c.X, c.Y);
                driver.Frames(1);
                input.Press(c.X, c.Y);
                driver.Seconds(HoldSeconds);
                input.Lift(c.X, c.Y);
                driver.Frames(1);
            }
            driver.Seconds((float)after);
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }
}
