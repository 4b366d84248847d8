namespace Plorv.Engine;

/// <summary>An HTTP GET that runs in the background. The game reads it on its own thread: the answer is taken in at the
/// start of a frame, with the input, so a routine that waits on it (or polls <see cref="isDone"/>) sees it whole.</summary>
public sealed class WebRequest : IWaitable
{
    internal readonly CancellationTokenSource cancel = new();
    internal Task<WebReply>? reply;

    internal WebRequest(string url, float timeoutSeconds)
    {
        this.url = url;
        this.timeoutSeconds = timeoutSeconds;
    }

    public string url { get; }

    public float timeoutSeconds { get; }

    public bool isDone { get; private set; }

    /// <summary>The HTTP status of the reply; 0 when none came back.</summary>
    public int status { get; private set; }

    /// <summary>The reply's body, as text.</summary>
    public string text { get; private set; } = "";

    /// <summary>What went wrong (no connection, the time-out, an HTTP error status); null when the reply is good.</summary>
    public string? error { get; private set; }

    internal void deliver(WebReply answer)
    {
        status = answer.status;
        text = answer.text;
        error = answer.error;
        isDone = true;
        cancel.Dispose();
    }

    /// <summary>Gives up on a request still under way; its answer is then never taken in.</summary>
    public void release()
    {
        if (isDone)
            return;
        isDone = true;
        error = "released";
        cancel.Cancel();
    }
}

/// <summary>What came back for a request: the status, the body and what went wrong, if anything.</summary>
internal readonly record struct WebReply(int status, string text, string? error);
