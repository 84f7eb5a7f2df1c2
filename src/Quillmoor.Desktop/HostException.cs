namespace Quillmoor.Desktop;

/// <summary>A failure to start that the player can act on; its message is the one line printed.</summary>
public sealed class HostException(string message) : Exception(message)
{
}
