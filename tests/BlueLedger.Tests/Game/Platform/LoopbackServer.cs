/*
 * Serves HTTP over a bare TCP listener so that tests can see exactly what the game sends. The
 * constructor starts listening and leaves Serve running in the background, which hands each client
 * to its own Handle task. Handle reads one request, puts it in Requests, asks the handler for a
 * reply and closes the connection. These tasks run beside the test's thread, so a handler must not
 * rely on running there. Dispose ends both the accepting and the held connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BlueLedger.Tests.Game.Platform;

/// <summary>
/// A small HTTP server on this machine's loopback address, for the developers' servers that the game talks to. It
/// records every request and answers each by a handler; a handler that answers none keeps the client waiting.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known only after Start, which
    /// is why Url reads it from the listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<Request, Reply?> answer;

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>
    /// Filled by the client tasks while the test reads it, so it has to be a concurrent collection.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Steps a run until a condition holds, giving the network real time.</summary>
    public static void StepUntil(Action step, Func<bool> condition, int seconds = 20)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            // The limit is in wall-clock seconds, not game time, and fails the test instead of
            // letting it hang.
            Assert.True(DateTime.UtcNow < until, "The game never saw the server's answer.");
            step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        // Wakes the handlers that are holding a client without a reply, as well as the pending
        // accept.
        stop.Cancel();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception fault) when (fault is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a client that is kept waiting does not stop the next from being
            // accepted.
            _ = Task.Run(() => Handle(client));
        }
    }

    private async Task Handle(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var received = new List<byte>();
        var buffer = new byte[65536];
        int headEnd;
        // A read may return any part of the request, so pieces are gathered until the blank line
        // after the headers has come.
        while ((headEnd = IndexOfHeadEnd(received)) < 0)
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
            {
                return;
            }

            received.AddRange(buffer.AsSpan(0, read));
        }

        var head = Encoding.ASCII.GetString([.. received.Take(headEnd)]).Split("\r\n");
        // The request line and other headers fail the name test. Without a Content-Length header
        // the result is 0 and no body is waited for.
        var length = head.Select(line => line.Split(':', 2))
            .Where(pair => pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim())).FirstOrDefault();
        // The 4 is the blank line's "\r\n\r\n", which headEnd does not include. If the client
        // stops early, the loop ends and the shorter body is still recorded and answered.
        while (received.Count < headEnd + 4 + length)
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
            {
                break;
            }

            received.AddRange(buffer.AsSpan(0, read));
        }

        var target = head[0].Split(' ')[1];
        var request = new Request(head[0].Split(' ')[0], target, [.. received.Skip(headEnd + 4)]);
        // Recorded before the handler is asked, so a request that gets no reply can still be seen
        // by the test.
        Requests.Enqueue(request);
        if (answer(request) is not { } reply)
        {
            // Holds the connection open until Dispose. The continuation absorbs the cancellation,
            // so the method returns normally and the client is then closed.
            await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
            return;
        }

        // Any status but 200 is given the phrase "Not Found", so only 404 reads correctly.
        var status = reply.Status == 200 ? "200 OK" : $"{reply.Status} Not Found";
        var bytes = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(bytes.Concat(reply.Body).ToArray());
    }

    /// <summary>
    /// Returns the index of the first byte of "\r\n\r\n", or -1. For "A\r\n\r\nB" it is 1, and the
    /// body starts at 1 + 4 = 5. The search covers all bytes received so far, so an end split
    /// between two reads is found.
    /// </summary>
    private static int IndexOfHeadEnd(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>What a client asked.</summary>
    public sealed record Request(string Method, string Target, byte[] Body)
    {
        public string Path => Target.Split('?')[0];

        /// <summary>The query's values, unescaped.</summary>
        public Dictionary<string, string> Query => Target.Contains('?')
            ? Target.Split('?', 2)[1].Split('&').Select(pair => pair.Split('=', 2))
                .ToDictionary(pair => Uri.UnescapeDataString(pair[0]), pair => Uri.UnescapeDataString(pair.ElementAtOrDefault(1) ?? ""))
            : [];

        /// <summary>
        /// Picture data in the body does not survive this decoding, but the text parts around it
        /// stay readable and searchable.
        /// </summary>
        public string BodyText => Encoding.UTF8.GetString(Body);
    }

    /// <summary>An answer.</summary>
    public sealed record Reply(int Status, byte[] Body)
    {
        public static Reply Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));
    }
}
