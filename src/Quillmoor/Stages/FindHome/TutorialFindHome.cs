using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// Links the stage display to the stage's tutorial, and animates a hand-and-circle marker. The marker starts
/// hidden and off the screen: only the first stages close it, so on any later one it must never have been
/// in view.
/// </summary>
public sealed class TutorialFindHome : Component, IStageTutorial
{
    public const float MarkerRise = 0.3f;
    public const float Beat = 0.75f;

    public SceneObject? tutorial;
    public Transform? handTutorial;
    public Transform? circle;
    public SceneObject?[] posEnemies = [];
    public UIGamePlayFindHome? uiGamePlayFindHome;

    protected override void OnStart()
    {
        handTutorial?.MoveLocal(Vector3.Zero, Beat).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        circle?.ScaleTo(0.5f, Beat).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void RunTutorial() => uiGamePlayFindHome.OrNull()?.Tutorial();

    public void CloseTutorial() => tutorial?.SetActive(false);

    /// <summary>Says that only the cells around the hero are in reach, on the stage where that first matters.</summary>
    public void ShowReachRule() => uiGamePlayFindHome.OrNull()?.ReachRule();

    public void StartTutorial() { }

    public void ShowTutorial() => ShowTutorialContinue(0);

    public void ShowTutorialContinue(int id)
    {
        if (tutorial is null || id < 0 || id >= posEnemies.Length || posEnemies[id] is not { } target) return;
        tutorial.SetActive(true);
        tutorial.Transform.Position = target.Transform.Position + new Vector3(0, MarkerRise, 0);
    }
}
