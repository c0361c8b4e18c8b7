/*
 * Listens on the loopback address and gives tests full control over what a client receives. The
 * constructor starts a loop that hands each connection to Serve, which reads one request, queues
 * it in Requests and then replies from Relay if it is set and from Answer if not. A request is
 * taken as complete once it ends in a closing brace, so clients must send a JSON object as the
 * body. Answer and Relay are read for each request, so a test can change them between calls.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tobrandel.Tests;

/// <summary>A server that keeps each request as it came over the wire, and answers whatever it is told to.</summary>
internal sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. The real number is known only after Start, which
    /// the constructor calls before anyone can ask for Address.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly HttpClient _client = new();

    public ScriptedServer()
    {
        _listener.Start();
        // Serve is not awaited, so a connection kept silent does not block the next. Disposing the
        // listener makes the pending accept throw, which ends the loop.
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync());
        });
    }

    /// <summary>
    /// Filled from background tasks while the test reads it, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The whole response. The empty text hangs up, and null keeps silent.</summary>
    public string? Answer { get; set; } = Response(200, "{}");

    /// <summary>A real server that each request is passed on to, and whose answers come back, in place of <see cref="Answer"/>.</summary>
    public Uri? Relay { get; set; }

    /// <summary>
    /// The length counts UTF-8 bytes and not characters: "한" is one character but three bytes.
    /// </summary>
    public static string Response(int status, string body) =>
        $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public Task<Uri> Address() => Task.FromResult(new Uri($"http://{_listener.LocalEndpoint}/"));

    public void Dispose()
    {
        _listener.Dispose();
        _client.Dispose();
    }

    private async Task Serve(TcpClient client)
    {
        // The stream owns the socket, so leaving this method closes the connection. That alone is
        // the hang-up for an empty answer.
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var (request, buffer) = ("", new byte[4096]);
        while (!request.EndsWith('}') && await stream.ReadAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        // Queued before the reply is sent, so a test that has its reply also finds the request
        // here.
        Requests.Enqueue(request);
        // For a null answer, the copying below reads on until the client gives up and closes, and
        // writes nothing.
        if (Relay is { } relay)
            await stream.WriteAsync(Encoding.UTF8.GetBytes(await Pass(request, relay)));
        else if (Answer is null)
            await stream.CopyToAsync(Stream.Null);
        else
            await stream.WriteAsync(Encoding.UTF8.GetBytes(Answer));
    }

    private async Task<string> Pass(string request, Uri relay)
    {
        // A blank line parts the head from the body, and its four characters are skipped when the
        // body is cut out.
        var bodyAt = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        var lines = request[..bodyAt].Split("\r\n");
        // A first line such as "GET /parts/1 HTTP/1.1" gives the method, the path and the version;
        // only the first two are passed on.
        var words = lines[0].Split(' ');
        using var message = new HttpRequestMessage(new HttpMethod(words[0]), new Uri(relay, words[1]))
        {
            Content = new StringContent(request[(bodyAt + 4)..], Encoding.UTF8, "application/json"),
        };
        // Of the received headers only this one is copied, unvalidated, so the real server sees
        // the token as the client sent it.
        foreach (var line in lines.Where(line => line.StartsWith("Authorization: ", StringComparison.Ordinal)))
            message.Headers.TryAddWithoutValidation("Authorization", line["Authorization: ".Length..]);
        using var reply = await _client.SendAsync(message);
        return Response((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
