namespace Quillmoor;

/// <summary>The game's name as the window and the command line show it.</summary>
public static class GameInfo
{
    public const string Title = "Quillmoor";
}
