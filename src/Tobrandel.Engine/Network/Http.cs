using System.Text;

namespace Tobrandel.Engine;

/// <summary>Sends requests off the frame loop. Whatever the other end does, a request ends in good time with a reply.</summary>
public sealed class Http : IDisposable
{
    public const int MostReplyBytes = 1 << 20;

    // A proxy cannot reach this machine's loopback, and has no business seeing what goes there.
    private readonly Lazy<HttpClient> _direct = new(() => CreateClient(useProxy: false));
    private readonly Lazy<HttpClient> _proxied = new(() => CreateClient(useProxy: true));

    public static Http Current => PerRun.Get<Http>();

    /// <summary>How long a request may take, up to the last byte of its reply.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public Task<HttpReply> Send(HttpRequest request) => Background.Run(() => Exchange(request));

    public void Dispose()
    {
        foreach (var client in new[] { _direct, _proxied }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = MostReplyBytes,
        };

    private async Task<HttpReply> Exchange(HttpRequest request)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var message = request.ToMessage();
            var client = message.RequestUri!.IsLoopback ? _direct : _proxied;
            using var response = await client.Value.SendAsync(message, deadline.Token);
            var (status, body) = ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token));
            return new(status, Encoding.UTF8.GetString(body), response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Unanswered("The request timed out.");
        }
        catch (HttpRequestException error)
        {
            return HttpReply.Unanswered(error.HttpRequestError.ToString());
        }
    }
}
