namespace Plorv.Engine;

/// <summary>Runs web requests in the background and hands their answers to the game at the start of a frame.</summary>
public sealed class WebRequests : IWorldSystem
{
    static readonly HttpClient client = new();

    readonly List<WebRequest> running = [];

    /// <summary>Fetches an address, giving its status and body. Tests put a stand-in here; the game goes through HTTP.</summary>
    public Func<string, CancellationToken, Task<(int status, string text)>> transport = httpGet;

    public SystemPhase phase => SystemPhase.input;

    /// <summary>Sends a GET for the address; a reply later than <paramref name="timeoutSeconds"/> counts as an error.</summary>
    public WebRequest get(string url, float timeoutSeconds = 10f)
    {
        var request = new WebRequest(url, timeoutSeconds);
        request.reply = fetch(request);
        running.Add(request);
        return request;
    }

    public void step(World world, SystemPhase now)
    {
        foreach (var request in running.ToArray())
        {
            if (request.isDone)
                running.Remove(request);
            else if (request.reply is { IsCompleted: true } reply)
            {
                running.Remove(request);
                request.deliver(reply.Result);
            }
        }
    }

    public void shutDown()
    {
        foreach (var request in running)
            request.release();
        running.Clear();
    }

    async Task<WebReply> fetch(WebRequest request)
    {
        var cancel = request.cancel;
        try
        {
            cancel.CancelAfter(TimeSpan.FromSeconds(request.timeoutSeconds));
            var (status, text) = await transport(request.url, cancel.Token).ConfigureAwait(false);
            return new WebReply(status, text, status is >= 200 and < 300 ? null : $"HTTP status {status}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", $"No answer within {request.timeoutSeconds} s");
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException or InvalidOperationException)
        {
            return new WebReply(0, "", ex.Message);
        }
    }

    static async Task<(int status, string text)> httpGet(string url, CancellationToken cancel)
    {
        using var response = await client.GetAsync(url, cancel).ConfigureAwait(false);
        var text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        return ((int)response.StatusCode, text);
    }
}
