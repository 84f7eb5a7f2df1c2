using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The first Rescue stage's pointing hand: placed at the first cage, hidden at each tap, and shown again at the
/// second cage marker (or the third, once the second is gone) after each group that does not end the stage.
/// </summary>
public sealed class TutorialRescue : Component, IStageTutorial
{
    public const float Beat = 0.75f;
    public static readonly Vector3 ShowOffset = new(-0.25f, 0.35f, 0);
    public static readonly Vector3 ContinueOffset = new(0.25f, 0.35f, 0);

    public SceneObject? tutorial;
    public Transform? handTutorial;
    public Transform? circle;
    public SceneObject?[] posBox = [];
    public UIGamePlayRescue? uiGamePlayRescue;

    protected override void OnStart()
    {
        handTutorial?.MoveLocal(Vector3.Zero, Beat).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        circle?.ScaleTo(0.5f, Beat).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void RunTutorial()
    {
        uiGamePlayRescue.OrNull()?.Tutorial();
        ShowTutorial(0);
    }

    /// <summary>Places the hand at a cage marker without showing it.</summary>
    public void ShowTutorial(int id)
    {
        if (tutorial is null || Marker(id) is not { } box) return;
        tutorial.Transform.Position = box.Transform.Position + ShowOffset;
    }

    public void ShowTutorialContinue(int id)
    {
        if (tutorial is null) return;
        tutorial.SetActive(true);
        var target = Marker(id) is { ActiveInHierarchy: true } box ? box : Marker(2);
        if (target is not null) tutorial.Transform.Position = target.Transform.Position + ContinueOffset;
    }

    public void CloseTutorial() => tutorial?.SetActive(false);

    private SceneObject? Marker(int id) => id >= 0 && id < posBox.Length ? posBox[id] : null;
}
