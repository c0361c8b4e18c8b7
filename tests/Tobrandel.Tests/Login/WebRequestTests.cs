/*
 * Checks the requests that the game sends over HTTP and how it reads the replies, with
 * ScriptedServer at the other end. A translator collects parameters, queries and headers, and
 * Request then sends them along a named route. The server's queue shows exactly what went out, and
 * an empty queue proves that nothing did.
 */
namespace Tobrandel.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly ScriptedServer _server = new();
    private readonly Player _player;

    /// <summary>
    /// Built here because a field initialiser cannot use another field of the same instance, and
    /// the server's address must be set before the start.
    /// </summary>
    public WebRequestTests() => _player = new Player { Server = _server.Address }.StartWithoutScene();

    public void Dispose()
    {
        _server.Dispose();
        _player.Dispose();
    }

    [Fact]
    public void ARequestGoesOutEncodedAndIsThenEmpty()
    {
        var request = new OskanWebRequestTranslator { Token = "secret" };
        // The slash and the question mark must arrive escaped, as a%2Fb%3Fc, or the value would
        // split the path and begin a query.
        request.SetParam("first", "a/b?c");
        request.SetParam("second", "한");
        request.SetQuery("k&", "1=2 #");
        request.SetQuery("b", "2");
        request.SetHeader("X-Note", "old");
        // Setting a header again replaces the first value; had both been sent, the expected line
        // would not match.
        request.SetHeader("X-Note", "new");

        Assert.True(_player.Await(request.Request(RouteKeys.GetParts, release: true)!).IsSuccess);

        var lines = Assert.Single(_server.Requests).Split("\r\n");
        Assert.Equal("GET /parts/a%2Fb%3Fc/%ED%95%9C?k%26=1%3D2%20%23&b=2 HTTP/1.1", lines[0]);
        Assert.All(
            ["X-Note: new", "Authorization: Bearer secret", "Content-Type: application/json; charset=utf-8", "{}"],
            expected => Assert.Contains(expected, lines));
        // After a request with release set, the translator is back to its blank state and carries
        // nothing over into the next request.
        Assert.Equivalent(new OskanWebRequestContent("", "", [], "{}", null), request.GetContent(), strict: true);
    }

    /// <summary>
    /// The line break sits in the value, the name and the token in turn, the three places where
    /// text reaches the head of the request.
    /// </summary>
    [Theory]
    [InlineData("X-Note", "a\r\nX-Forged: 1", "token")]
    [InlineData("X-Note\n", "a", "token")]
    [InlineData("X-Note", "a", "token\nX-Forged: 1")]
    public void AHeaderWithALineBreakIsRefused(string name, string value, string token)
    {
        var request = new OskanWebRequestTranslator { Token = token };
        request.SetHeader(name, value);

        Assert.Throws<ArgumentException>(() => _player.Await(request.Request(RouteKeys.CreateToken)!));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void AnUnknownRouteSendsNothing() => Assert.Null(new OskanWebRequestTranslator().Request("Nowhere"));

    [Fact]
    public void ATypedRequestReadsItsReplyOrEndsWithAnError()
    {
        // Property names match whatever their case, and the unknown userId is ignored.
        Assert.Equal([7, 3], PartsIn(200, """{"parts":[{"PartsID":7,"userId":1},{"partsId":3}]}"""));
        Assert.Equal([], PartsIn(200, """{"parts":[]}"""));
        // A reply without the list gives null, which differs from the empty list above.
        Assert.Null(PartsIn(200, "{}"));
        // An array where an object is expected ends in the same kind of exception as an error
        // status.
        Assert.Throws<HttpRequestException>(() => PartsIn(200, "[]"));
        Assert.Throws<HttpRequestException>(() => PartsIn(500, "{}"));

        List<int>? PartsIn(int status, string body)
        {
            _server.Answer = ScriptedServer.Response(status, body);
            GameWebUtil.partsRequest.SetParam("userId", "1");
            return _player.Await(GameWebUtil.partsRequest.Request(release: true)).GetPartsId();
        }
    }
}
