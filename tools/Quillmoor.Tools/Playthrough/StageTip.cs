using Game.UI;
using Quillmoor.Engine;
using Quillmoor.Stages;

namespace Quillmoor.Tools.Playthrough;

/// <summary>The one-time tip a stage may open over its board, closed by its button as a player would.</summary>
public static class StageTip
{
    public const string Button = "ButtonOk";

    public static bool Shown() => PopupTip.Instance.IsAlive() && PopupTip.Instance!.SceneObject.ActiveInHierarchy;

    /// <summary>Taps the tip's button once its window has finished opening, and waits for it to close.</summary>
    public static void Close(GameDriver driver)
    {
        driver.Seconds(0.6f);
        var button = PopupTip.Instance!.SceneObject.GetComponentsInChildren<UIButton>().Find(b => b.SceneObject.Name == Button)
            ?? throw new DriverException("The tip has no close button.");
        driver.Tap(button.SceneObject);
        driver.Until(() => !Shown(), 3, "the tip to close");
        // The window lets go of its instance at once but keeps catching presses while it slides away.
        var window = button.SceneObject;
        driver.Until(() => !window.ActiveInHierarchy, 3, "the tip's window to go");
    }
}
