using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tobrandel.Tests;

/// <summary>A server that keeps each request as it came over the wire, and answers whatever it is told to.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public ScriptedServer()
    {
        _listener.Start();
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync());
        });
    }

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The whole response. The empty text hangs up, and null keeps silent.</summary>
    public string? Answer { get; set; } = Response(200, "{}");

    public static string Response(int status, string body) =>
        $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public Task<Uri> Address() => Task.FromResult(new Uri($"http://{_listener.LocalEndpoint}/"));

    public void Dispose() => _listener.Dispose();

    private async Task Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var (request, buffer) = ("", new byte[4096]);
        while (!request.EndsWith('}') && await stream.ReadAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        Requests.Enqueue(request);
        if (Answer is null)
            await stream.CopyToAsync(Stream.Null);
        else
            await stream.WriteAsync(Encoding.UTF8.GetBytes(Answer));
    }
}
