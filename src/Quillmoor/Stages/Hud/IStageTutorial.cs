namespace Quillmoor.Stages;

/// <summary>A stage's first-visit tutorial, which the head-up display starts or closes when the stage opens.</summary>
public interface IStageTutorial
{
    void RunTutorial();

    void CloseTutorial();
}
