namespace Quillmoor.Engine;

/// <summary>
/// A request on its way. It becomes done on the main thread, at the start of the frame that delivers its reply,
/// so a routine can wait for it with <c>yield return Wait.Until(() =&gt; request.IsDone)</c>.
/// </summary>
public sealed class WebRequest
{
    private readonly TaskCompletionSource posted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public string Method { get; }
    public string Url { get; }
    public bool IsDone => Reply is not null;

    /// <summary>The reply, once delivered on the main thread.</summary>
    public WebReply? Reply { get; private set; }

    /// <summary>Completes when the reply has been handed to the run, to be delivered at its next frame.</summary>
    internal Task Posted => posted.Task;

    internal void MarkPosted() => posted.TrySetResult();

    internal void Deliver(WebReply reply) => Reply = reply;
}
