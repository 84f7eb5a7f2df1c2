namespace Quillmoor.Engine;

/// <summary>
/// A value that lives for one run, reached like a static: <c>static readonly RunStatic&lt;Foo?&gt; instance = new();</c>.
/// Each run has its own copy, so nothing needs resetting between runs.
/// </summary>
public sealed class RunStatic<T>(Func<T>? initial = null)
{
    private readonly Func<T>? initial = initial;

    public T Value
    {
        get
        {
            var run = GameRun.Current;
            var stored = run.GetStatic(this);
            if (stored is Box box) return box.Value;
            var value = initial is null ? default! : initial();
            run.SetStatic(this, new Box(value));
            return value;
        }
        set
        {
            var run = GameRun.Current;
            if (run.GetStatic(this) is Box box) box.Value = value;
            else run.SetStatic(this, new Box(value));
        }
    }

    private sealed class Box(T value)
    {
        public T Value = value;
    }
}
