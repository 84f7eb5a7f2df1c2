using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// What a player meets between the taps they mean to make: ads, tips, tutorial overlays, the review's ask and
/// the free hero's offer. Each is answered by the tap a player in a hurry would make: close, later, carry on.
/// </summary>
internal sealed class CampaignOffers(GameDriver driver, SortedDictionary<string, int>? answered = null)
{
    /// <summary>Game seconds a window is given to finish opening before its button is pressed.</summary>
    public const float Opening = 0.6f;

    /// <summary>Which offers were answered, by name, and how often.</summary>
    public SortedDictionary<string, int> Answered { get; } = answered ?? new(StringComparer.Ordinal);

    /// <summary>Answers one offer on the screen, if any; true when it tapped something.</summary>
    public bool AnswerOne()
    {
        driver.Run.MakeCurrent();
        if (SceneObject.Find(StandInAdLayout.RootName) is { ActiveInHierarchy: true } ad && Press(ad, "ButtonClose", "ad")) return true;
        if (Press(PopupTip.Instance, FindHomePlaythrough.TipButton, "tip")) return true;
        if (Press(PopupTutorial.Instance, "ButtonTapToStart", "tutorial")) return true;
        if (Press(PopupRate.Instance, "ButtonLater", "review")) return true;
        if (Press(PopupFreeHeroes.Instance, "ButtonClose", "free hero")) return true;
        return false;
    }

    /// <summary>
    /// Taps <paramref name="target"/> as soon as nothing covers it, answering whatever offer stands in the
    /// way meanwhile; fails when neither happens within the time allowed.
    /// </summary>
    public void TapWhenFree(Func<SceneObject?> target, string what, float timeout = 30f)
    {
        var until = driver.Now + timeout;
        while (driver.Now < until)
        {
            driver.Run.MakeCurrent();
            if (target() is { ActiveInHierarchy: true } button && Reachable(button))
            {
                // It may still be sliding in: let it stand, then press it where it is.
                driver.Seconds(Opening);
                if (button.ActiveInHierarchy && Reachable(button))
                {
                    driver.Tap(button);
                    return;
                }
            }
            if (!AnswerOne()) driver.Seconds(0.1f);
        }
        throw new DriverException($"Could not reach {what} within {timeout} s: {Blocking()}");
    }

    /// <summary>What stands in front, for a failure's message.</summary>
    public static string Blocking()
    {
        var shown = new List<string>();
        foreach (var popup in SceneObject.FindAll<Component>())
            if (popup.GetType().Name.StartsWith("Popup", StringComparison.Ordinal) && popup.SceneObject.ActiveInHierarchy) shown.Add(popup.GetType().Name);
        return shown.Count == 0 ? "no popup shows" : "showing " + string.Join(", ", shown.Distinct());
    }

    private bool Press(Component? popup, string button, string what) =>
        popup.IsAlive() && popup!.SceneObject.ActiveInHierarchy && Press(popup.SceneObject, button, what);

    private bool Press(SceneObject root, string name, string what)
    {
        var button = FindButton(root, name);
        if (button is null || !Reachable(button)) return false;
        driver.Seconds(Opening);
        if (!button.ActiveInHierarchy || !Reachable(button)) return false;
        driver.Tap(button);
        Answered[what] = Answered.GetValueOrDefault(what) + 1;
        driver.Seconds(0.3f);
        return true;
    }

    public static SceneObject? FindButton(SceneObject root, string name)
    {
        foreach (var b in root.GetComponentsInChildren<Button>())
            if (b.SceneObject.Name == name && b.SceneObject.ActiveInHierarchy) return b.SceneObject;
        return null;
    }

    private bool Reachable(SceneObject target)
    {
        try
        {
            driver.ScreenPointOf(target);
            return true;
        }
        catch (DriverException)
        {
            return false;
        }
    }
}
