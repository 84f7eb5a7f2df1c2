using System.Collections;

namespace Quillmoor.Core;

/// <summary>
/// A routine step that waits for a callback: the start action runs at once with a completion callback, and a
/// routine yielding this stays suspended until that callback has been called.
/// </summary>
public sealed class WaitForCallback<TResult> : IEnumerator
{
    public bool done;

    public WaitForCallback(Action<Action<TResult>> start)
    {
        start(result =>
        {
            Result = result;
            done = true;
        });
    }

    public TResult? Result { get; set; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !done;

    void IEnumerator.Reset() { }
}
