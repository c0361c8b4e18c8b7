namespace Tobrandel.Engine;

/// <summary>What <see cref="Http"/> sends.</summary>
public sealed class HttpRequest(string method, string address)
{
    private readonly OrderedDictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent with any method, GET included.</summary>
    public byte[] Body { get; init; } = [];

    /// <summary>Sets or replaces a header.</summary>
    /// <exception cref="ArgumentException">It holds a line break, which would begin a header of its own.</exception>
    public void SetHeader(string name, string value) => _headers[name] = (name + value).ContainsAny('\r', '\n')
        ? throw new ArgumentException("A header cannot hold a line break.")
        : value;

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(new(method), new Uri(address)) { Content = new ByteArrayContent(Body) };
        foreach (var (name, value) in _headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
