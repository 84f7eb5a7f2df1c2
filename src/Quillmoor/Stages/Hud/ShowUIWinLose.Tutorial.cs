using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Stages;

// The menu tutorial's overlay on one of the display's buttons.
public sealed partial class ShowUIWinLose
{
    /// <summary>The overlay on screen, and its step machine.</summary>
    public SceneObject? tu;
    public TutorialController? tutorialCon;

    /// <summary>Lays the menu tutorial's overlay on a button of the display, under its upper anchor, bound to it.</summary>
    public void ShowTutorialWin(Transform button)
    {
        tutorialCon = TutorialController.ShowOn(pointHigh ?? Transform, button);
        tutorialCon?.ShowUITut(this);
        tu = tutorialCon?.SceneObject;
    }
}
