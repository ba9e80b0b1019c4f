using System.Net;
using System.Net.Http.Headers;

namespace BlueLedger.Game.Platform.Web;

/// <summary>
/// One request to a developer's server, answered on another thread and read on the game's. It goes only to an
/// https address, whose certificate is checked, or to this machine: anything else fails at once, unsent.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>The error of a request that was never sent.</summary>
    public const string UncheckedAddress = "The address is neither https nor on this machine.";

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource cancel = new();
    private volatile bool isDone;

    private WebRequest(string url, Func<HttpRequestMessage>? request, TimeSpan timeOut)
    {
        Url = url;
        if (request is null)
        {
            (Error, isDone) = (UncheckedAddress, true);
            return;
        }

        cancel.CancelAfter(timeOut);
        _ = Send(request());
    }

    public string Url { get; }

    public bool IsDone => isDone;

    /// <summary>Empty once the reply has come, and every reply but a success is an error.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    /// <summary>Whether a password or a player's data may go to an address.</summary>
    public static bool IsTrusted(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps
            || (uri.Scheme == Uri.UriSchemeHttp
                && (uri.IsLoopback || (IPAddress.TryParse(uri.Host, out var address) && IPAddress.IsLoopback(address)))));

    public static WebRequest Get(string url, TimeSpan? timeOut = null) =>
        new(url, IsTrusted(url) ? () => new HttpRequestMessage(HttpMethod.Get, url) : null, timeOut ?? Timeout.InfiniteTimeSpan);

    /// <summary>A form of fields and files, in the order given.</summary>
    public static WebRequest Post(string url, IEnumerable<FormPart> parts, TimeSpan? timeOut = null) =>
        new(url, IsTrusted(url) ? () => new HttpRequestMessage(HttpMethod.Post, url) { Content = Form(parts) } : null, timeOut ?? Timeout.InfiniteTimeSpan);

    /// <summary>Gives up a request that has not been answered. Its reply, if one comes, is dropped.</summary>
    public void Dispose()
    {
        if (!isDone)
        {
            (Error, isDone) = ("Abandoned", true);
        }

        cancel.Cancel();
    }

    private static MultipartFormDataContent Form(IEnumerable<FormPart> parts)
    {
        var form = new MultipartFormDataContent();
        foreach (var part in parts)
        {
            if (part.FileName is null)
            {
                form.Add(new StringContent(part.Text ?? ""), part.Name);
                continue;
            }

            var file = new ByteArrayContent(part.Bytes ?? []);
            file.Headers.ContentType = MediaTypeHeaderValue.Parse(part.ContentType ?? "application/octet-stream");
            form.Add(file, part.Name, part.FileName);
        }

        return form;
    }

    private async Task Send(HttpRequestMessage request)
    {
        string error;
        byte[] bytes = [];
        try
        {
            using var reply = await Client.SendAsync(request, cancel.Token).ConfigureAwait(false);
            bytes = await reply.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            error = reply.IsSuccessStatusCode ? "" : $"HTTP/1.1 {(int)reply.StatusCode} {reply.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            error = "Request timeout";
        }
        catch (HttpRequestException failure)
        {
            error = failure.Message;
        }
        finally
        {
            request.Dispose();
        }

        if (!isDone)
        {
            (Bytes, Error) = (bytes, error);
            isDone = true;
        }
    }
}

/// <summary>A field of a form, or a file when it has a file name.</summary>
public sealed record FormPart(string Name, string? Text = null, byte[]? Bytes = null, string? FileName = null, string? ContentType = null);
