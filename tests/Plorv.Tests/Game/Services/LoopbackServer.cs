/*
 * Listens on a loopback port from construction until disposal. An accept loop counts each
 * connection and hands it to a task of its own, which waits for the first bytes and then writes
 * the prepared answer or holds the connection open. The loop and these tasks share one
 * cancellation token, so disposal ends both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plorv.Tests.Game.Services;

/// <summary>A plain HTTP server on the loopback address that gives every request the same raw answer, or, with no
/// answer, keeps the connection open and says nothing.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; address reads the chosen one back.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly string? answer;
    public int requests;

    public LoopbackServer(int status, string? body)
    {
        // The length counts UTF-8 bytes, not characters: "é" is one character but two bytes.
        if (body is not null)
            answer =
                $"HTTP/1.1 {status} X\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
        listener.Start();
        _ = serve();
    }

    public string address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    async Task serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                Interlocked.Increment(ref requests);
                _ = answerOne(client);
            }
        }
        catch (Exception ex) when (ex is OperationCanceledException or ObjectDisposedException or SocketException) { }
    }

    async Task answerOne(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            _ = await stream.ReadAtLeastAsync(buffer, 1, throwOnEndOfStream: false, stop.Token);
            if (answer is null)
            {
                // The continuation swallows the cancellation, so a silent connection ends normally
                // at disposal.
                await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
                return;
            }
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer), stop.Token);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
