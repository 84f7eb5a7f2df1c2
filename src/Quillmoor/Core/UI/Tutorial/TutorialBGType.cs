namespace Quillmoor.Core;

/// <summary>The tutorial's background: plain dark, or dark with a hole over the target.</summary>
public enum TutorialBGType
{
    Default = 0,
    Hole = 1,
}
