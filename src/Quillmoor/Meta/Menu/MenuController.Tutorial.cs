using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

// The first-run tutorial: full hearts and the overlay on the start button.
public sealed partial class MenuController
{
    public const string TutorialPath = "Tutorial";

    /// <summary>The overlay on screen, and its step machine.</summary>
    public SceneObject? tu;
    public TutorialController? tutorialCon;

    /// <summary>
    /// On a fresh install the tutorial starts on the start button. A walk through the hero window saved
    /// part-way goes on: before the window, on the hero button; after it, on the start button.
    /// </summary>
    public void ProgressTutorial()
    {
        if (State.tutorialMain == -2) TutorialStart();
        else if (State.tutorialMain == 0 && Data.tutorialNoSave == 0 && btnSoldier is not null) ShowTutorial(btnSoldier);
        else if (State.tutorialMain == 1 && Data.tutorialNoSave == 0) TutorialStart();
    }

    public void TutorialStart()
    {
        State.key_heart = HeartRefill.MaxHeart;
        SetTextHeart();
        if (btnStart is not null) ShowTutorial(btnStart);
    }

    /// <summary>
    /// Lays the overlay over the screen at the button and lifts the button into it, second from the back, so
    /// it shows above the dimming and is the one thing left to tap. A tap runs the button's own handlers first,
    /// then the tutorial's step.
    /// </summary>
    public void ShowTutorial(Transform button)
    {
        if (pointHigh is null) return;
        tutorialCon = TutorialController.ShowOn(pointHigh, button);
        tutorialCon?.MenuTut(this);
        tu = tutorialCon?.SceneObject;
    }

    /// <summary>The hero button goes back to its place in the menu.</summary>
    public void btnComeBack()
    {
        if (tutorialCon.OrNull() is { } overlay && overlay.Held == btnSoldier) overlay.Release();
    }
}
