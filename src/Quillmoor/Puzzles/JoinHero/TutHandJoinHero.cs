using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>The first level's hand, showing the drag from the hero through the numbers.</summary>
public sealed class TutHandJoinHero : Component
{
    public SceneObject? objTut;

    public void PlayTut() => objTut?.SetActive(true);

    public void StopTut() => objTut?.SetActive(false);
}
