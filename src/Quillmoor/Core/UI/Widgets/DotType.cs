namespace Quillmoor.Core;

/// <summary>A badge's answer to a channel: not mine, light up, or put out.</summary>
public enum DotType
{
    none = 0,
    show = 1,
    hide = 2,
}
