namespace Quillmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where a run's log lines go (a bounded file on the desktop, memory in tests).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// A run's log. Errors are also counted and kept, so that tests and tools can fail on any of them. Every message
/// is made safe on its way in (<see cref="LogText.Message"/>): a text quoted inside it can't forge a line.
/// </summary>
public sealed class RunLog(ILogSink? sink)
{
    private readonly List<string> errors = [];
    private readonly ILogSink? sink = sink;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Raised for every error, after it is recorded.</summary>
    public event Action<string>? ErrorLogged;

    public void Info(string message) => sink?.Write(LogLevel.Info, LogText.Message(message));

    public void Warning(string message) => sink?.Write(LogLevel.Warning, LogText.Message(message));

    public void Error(string message)
    {
        message = LogText.Message(message);
        errors.Add(message);
        sink?.Write(LogLevel.Error, message);
        ErrorLogged?.Invoke(message);
    }

    public void Exception(Exception e, string where) => Error($"{where}: {e}");

    public void ClearErrors() => errors.Clear();
}

/// <summary>The game's log, for the current run.</summary>
public static class Log
{
    public static void Info(string message) => GameRun.CurrentOrNull?.Log.Info(message);

    public static void Warning(string message) => GameRun.CurrentOrNull?.Log.Warning(message);

    public static void Error(string message) => GameRun.CurrentOrNull?.Log.Error(message);
}

/// <summary>Runs callbacks so that an error in one is logged with its trace and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            GameRun.CurrentOrNull?.Log.Exception(e, where);
        }
    }

    public static void Raise<T>(Action<T>? handlers, T value, string where)
    {
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try
            {
                ((Action<T>)d)(value);
            }
            catch (Exception e)
            {
                GameRun.CurrentOrNull?.Log.Exception(e, where);
            }
        }
    }
}
