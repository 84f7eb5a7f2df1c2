using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Desktop;
using Quillmoor.Engine;
using Quillmoor.Tools.Solvers;

namespace Quillmoor.Tools.Playthrough;

/// <summary>A tap as a window takes it: game seconds since the start, and a pixel of the window, origin top-left.</summary>
public readonly record struct WindowClick(double Seconds, int X, int Y);

/// <summary>How the new player's first stage went, and every tap it took on the way.</summary>
public sealed record FirstWinResult(PlayResult Play, IReadOnlyList<WindowClick> Clicks);

/// <summary>
/// Walks a new player from an empty data folder to the first win, as a player would: the splash, the menu with
/// its tutorial holding the start button, the first stage's tutorial and its winning line, until the win popup
/// shows. Each tap is recorded as the window of the given size would take it, so that the same walk can be
/// replayed with real clicks on the real window.
/// </summary>
public static class FirstWinPlaythrough
{
    /// <summary>The start button as the menu's tutorial holds it up on the first run.</summary>
    public const string HeldStart = "Canvas/PointHigh/Tutorial/ButtonStart";

    /// <summary>Game seconds allowed for the splash to give way to the menu and for each scene to open.</summary>
    public const float SceneTimeout = 20f;

    public const int FirstLevel = 0;

    public static FirstWinResult Play(PixelSize window)
    {
        var area = Letterbox.Fit(window.Width, window.Height);
        var clicks = new List<WindowClick>();
        using var driver = FindHomePlaythrough.Boot(area.Size);
        driver.Tapped += p => clicks.Add(ToWindow(driver.Now, p, area));
        var play = new FindHomePlaythrough(driver);
        try
        {
            driver.Until(() => play.Shown(HeldStart), SceneTimeout, "the menu's tutorial on the start button");
            driver.Tap(HeldStart);
            driver.Until(() => SceneObject.FindFirst<Stages.UIGamePlayFindHome>() is { bossTemp: not null }, SceneTimeout, "the first stage's board");
            foreach (var node in FindHomeSolutions.Line(FirstLevel)) play.TapNode(node);
            driver.Until(() => play.Result is not null, FindHomePlaythrough.StepTimeout, "the win or lose popup of the first stage");
            var outcome = play.Result == true ? PlayOutcome.Won : PlayOutcome.Lost;
            var problem = outcome == PlayOutcome.Won && GameManager.Instance.key_stage <= FirstLevel
                ? "the win did not move the player's stage on"
                : null;
            return new FirstWinResult(new PlayResult(FirstLevel, problem is null ? outcome : PlayOutcome.Failed, driver.Now, problem), clicks);
        }
        catch (DriverException e)
        {
            return new FirstWinResult(new PlayResult(FirstLevel, PlayOutcome.Failed, driver.Now, e.Message), clicks);
        }
    }

    /// <summary>
    /// A game-area point (origin bottom-left) to the nearest window pixel: the window maps that pixel back onto
    /// the point to within half a pixel.
    /// </summary>
    public static WindowClick ToWindow(double seconds, Vector2 game, Letterbox area) =>
        new(seconds, (int)MathF.Round(area.X + game.X), (int)MathF.Round(area.Y + area.Height - game.Y));
}
