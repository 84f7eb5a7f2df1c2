namespace Quillmoor.Engine;

/// <summary>The driver could not do what it was asked, or the game logged an error while it ran.</summary>
public sealed class DriverException(string message) : Exception(message);
