using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The first Tower stage's hint: a hand that drags from the hero to the fifth floor, over and over, until the
/// hero is first dropped on a floor. The hand is in view from the start; closing it hides it for good.
/// </summary>
public sealed class TutorialTower : Component, IStageTutorial
{
    public const int TargetFloor = 4;
    public const float StrokeSeconds = 1.5f;
    public const float RelaxSeconds = 0.5f;
    public const float BackSeconds = 0.75f;

    public int countTutorial;
    public Transform?[] allFloors = [];
    public SceneObject? tutorial;
    public SceneObject? trail;
    public DragHeroTower? dragHero;

    public void RunTutorial()
    {
        if (tutorial is null || dragHero is null) return;
        tutorial.Transform.Position = dragHero.Transform.Position;
        Stroke();
    }

    public void Relax() => Invoke(HandBackHero, RelaxSeconds);

    public void HandBackHero()
    {
        trail?.SetActive(false);
        if (tutorial is not null && dragHero is not null) tutorial.Transform.Position = dragHero.Transform.Position;
        Invoke(ContinueTutorial, BackSeconds);
    }

    public void ContinueTutorial()
    {
        trail?.SetActive(true);
        Stroke();
    }

    public void CloseTutorial()
    {
        CancelInvoke(HandBackHero);
        CancelInvoke(ContinueTutorial);
        tutorial?.SetActive(false);
    }

    private void Stroke()
    {
        if (tutorial is null || TargetFloor >= allFloors.Length || allFloors[TargetFloor] is not { } target) return;
        tutorial.Transform.MoveTo(target.Position, StrokeSeconds).SetEase(Ease.Linear).SetOwner(tutorial).OnComplete(Relax);
    }
}
