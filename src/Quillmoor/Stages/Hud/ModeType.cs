namespace Quillmoor.Stages;

/// <summary>The two side modes, each with its own level sequence.</summary>
public enum ModeType
{
    JoinHero = 0,
    DragRope = 1,
}
