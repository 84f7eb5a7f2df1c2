namespace Game.Common;

/// <summary>
/// The game's diagnostics. Failed lookups go through <see cref="LogError"/>, which lands in the run's error
/// log so that tests and tools notice; the notes of <see cref="Log"/> cost the player nothing.
/// </summary>
public static class Deb
{
    public static void Log(object message) => Quillmoor.Engine.Log.Info(message.ToString() ?? "");

    public static void LogWarning(object message) => Quillmoor.Engine.Log.Warning(message.ToString() ?? "");

    public static void LogError(object message) => Quillmoor.Engine.Log.Error(message.ToString() ?? "");
}
