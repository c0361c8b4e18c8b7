/*
 * Runs a game server on a database in a temporary folder and talks to it over HTTP. All requests
 * go through Send; small helpers above it log in, recommend, claim a reward or read the counts,
 * and turn the reply into a player, a result code, a status or JSON. Restart stops the server,
 * lets a test read or spoil the database, and starts a new server on the same path. Limits are
 * loose until a test hands its own to Restart.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tobrandel.Server;
using Xunit;

namespace Tobrandel.Tests;

public sealed class GameServerTests : IAsyncLifetime
{
    // The rules are tested apart from the limits, which some of those tests would reach.
    private static readonly RequestLimits Loose = new() { PerAddress = 1000, SignIns = 100, PlayerActions = 100 };

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own folder and starts
    /// without users.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tobrandel-server-");
    private readonly HttpClient _http = new();
    private RequestLimits _limits = Loose;
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test itself.
    /// </summary>
    private GameServer _server = null!;

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    private string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    public async ValueTask InitializeAsync() => _server = await GameServer.StartAsync(DatabasePath, limits: _limits);

    /// <summary>
    /// The server stops before the folder goes, because its database lies in there.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        _http.Dispose();
        await _server.DisposeAsync();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task UsersAndTokensSurviveARestartWithoutBeingStoredInTheClear()
    {
        Player ann = await Login('a'), bob = await Login('b');
        // Eight characters from digits and capitals, without 0, 1, I, L and O.
        Assert.Matches("^[2-9A-HJKMNP-Z]{8}$", ann.Code);
        Assert.NotEqual(ann.Code, bob.Code);
        await Recommend(ann, bob.Code);

        await Restart(() =>
        {
            // Latin-1 turns each byte into one character, so a binary file can be searched as
            // text. Finding the code proves that the search works, which gives the two absences
            // below their meaning.
            string stored = File.ReadAllText(DatabasePath, Encoding.Latin1);
            Assert.Contains(ann.Code, stored);
            Assert.DoesNotContain(Secret('a'), stored);
            Assert.DoesNotContain(ann.Token, stored);
        });

        // The same secret must lead to the same user. The call after it still uses the token from
        // before the restart, so that one must have survived too.
        Assert.Equal(ann.Code, (await Login('a')).Code);
        Assert.Equal(
            """{"index":1,"receiveCount":0,"writeCount":1,"isReward":false,"isComplete":false}""",
            (await CelebrityOf(ann)).ToJsonString());
    }

    [Fact]
    public async Task FreshTokensWorkAndPushOutTheOldest()
    {
        // Each round trades the newest token for another. After 16 rounds 17 tokens have been
        // given out; the last works and the first is refused.
        Player first = await Login('a'), latest = first;
        for (int i = 0; i < 16; i++)
            latest = Player.From(await Send("POST /token", latest.Token));

        Assert.Equal(new Reply(HttpStatusCode.OK, """{"parts":[]}"""), await Send($"GET /parts/{first.Code}", latest.Token));
        Assert.Equal(HttpStatusCode.Unauthorized, (await Send("GET /user-parts", first.Token)).Status);
    }

    [Theory]
    [InlineData("POST /token", HttpStatusCode.OK)]
    [InlineData("GET /user-parts", HttpStatusCode.OK)]
    [InlineData("GET /celebrity", HttpStatusCode.Forbidden)]
    [InlineData("POST /recommend", HttpStatusCode.Forbidden)]
    [InlineData("POST /reward", HttpStatusCode.Forbidden)]
    [InlineData("GET /parts/1", HttpStatusCode.Forbidden)]
    public async Task ARouteNeedsTheTokenOfTheUserItNames(string route, HttpStatusCode withAnotherUsersToken)
    {
        Player ann = await Login('a'), bob = await Login('b');
        // One body serves all routes: some read the code, while a recommendation reads writer and
        // receiver.
        string asAnn = $$"""{"code":"{{ann.Code}}","write":"{{ann.Code}}","receive":"{{bob.Code}}"}""";

        // No header, an empty token and the login secret used as a token must all count as not
        // signed in.
        foreach (string? token in new[] { null, "", Secret('a') })
            Assert.Equal(HttpStatusCode.Unauthorized, (await Send(route, token, asAnn)).Status);

        Assert.Equal(withAnotherUsersToken, (await Send(route, bob.Token, asAnn)).Status);
        // The right token may still meet another refusal, such as a conflict for a reward not yet
        // earned, so only these two statuses are ruled out.
        Assert.False((await Send(route, ann.Token, asAnn)).Status is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden);
    }

    [Fact]
    public async Task BadRequestsAreRefusedAndRegisterNobody()
    {
        // First broken JSON, wrong shapes and types and a lone surrogate, then near misses for a
        // secret: 31 characters, 32 spaces, one letter 64 times, nine digits repeated to 72, a
        // space at the end, and a letter outside ASCII.
        string[] malformed =
        [
            "", "{", "null", "[]", "{}", """{"firebaseToken":null}""", """{"firebaseToken":7}""",
            """{"firebaseToken":"\ud800"}""", LoginBody(Secret('a')[..31]), LoginBody(new string(' ', 32)),
            LoginBody(new string('a', 64)), LoginBody(string.Concat(Enumerable.Repeat("012345678", 8))),
            LoginBody(Secret('a')[..31] + " "), LoginBody(Secret('a')[..32] + "\u00e9"),
        ];
        foreach (string body in malformed)
            Assert.Equal(HttpStatusCode.BadRequest, (await Send("POST /login", null, body)).Status);

        Reply oversized = await Send("POST /login", null, LoginBody(new string('a', 5000)));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.Status);
        // Users are numbered from 1, so a first real login that gets 1 shows that no refused
        // request took a number.
        Assert.Equal(1, (int?)(await CelebrityOf(await Login('a')))["index"]);
    }

    [Fact]
    public async Task EachRefusalHasItsResultCode()
    {
        Player ann = await Login('a');
        Player[] others = await Task.WhenAll("bcde".Select(Login));

        // Unknown codes give -1, one's own code -3, a repeated receiver -4, and a fourth receiver
        // -2.
        Assert.Equal(-1, await Recommend(ann, "' OR 1=1 --"));
        Assert.Equal(-3, await Recommend(ann, ann.Code));
        // Blanks around a code and lower case are accepted.
        Assert.Equal(1, await Recommend(ann, $" {others[0].Code.ToLowerInvariant()} "));
        Assert.Equal(-4, await Recommend(ann, others[0].Code));
        Assert.Equal(1, await Recommend(ann, others[1].Code));
        // Two recommendations do not earn the reward; the third, just below, does.
        Assert.Equal(HttpStatusCode.Conflict, await ClaimReward(ann));
        Assert.Equal(1, await Recommend(ann, others[2].Code));
        Assert.Equal(-2, await Recommend(ann, others[3].Code));
        Reply granted = await Send("POST /reward", ann.Token, ann.CodeBody);
        Assert.Equal((HttpStatusCode.OK, true), (granted.Status, (bool)granted.ToJson()["isReward"]!));
        // Having received one recommendation is enough for a reward. The last player received
        // none, as the attempt for them was refused with -2.
        Assert.Equal(HttpStatusCode.OK, await ClaimReward(others[0]));
        Assert.Equal(HttpStatusCode.Conflict, await ClaimReward(others[3]));
    }

    [Fact]
    public async Task SimultaneousRequestsCannotBeatTheRules()
    {
        // Six first logins at once with one secret must end in one user.
        Player[] anns = await Task.WhenAll("aaaaaa".Select(Login));
        Player ann = Assert.Single(anns.DistinctBy(player => player.Code));
        Player[] others = await Task.WhenAll("bcdefg".Select(Login));

        int[] results = await Task.WhenAll(others.SelectMany(other => anns.Select(_ => Recommend(ann, other.Code))));
        // Of 6 × 6 = 36 requests, three receivers are accepted once each. Their other 3 × 5 = 15
        // requests are repeats, and all 3 × 6 = 18 for the remaining receivers come over the
        // limit, in whatever order they arrive.
        Assert.Equal([(-4, 15), (-2, 18), (1, 3)], results.CountBy(code => code).Select(pair => (pair.Key, pair.Value)).Order());

        // Exactly one of the six claims may be granted.
        Assert.Single(await Task.WhenAll(anns.Select(ClaimReward)), HttpStatusCode.OK);
        Assert.True((bool?)(await CelebrityOf(ann))["isReward"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task ADamagedDatabaseIsSetAside(int intactBytes)
    {
        await Login('a');
        // The second round shows that a later damaged file gets the next number and does not
        // replace the first.
        for (int time = 1; time <= 2; time++)
        {
            byte[] damaged = [];
            await Restart(() =>
            {
                damaged = File.ReadAllBytes(DatabasePath);
                // Everything after the intact bytes is overwritten: the whole file for 0, all but
                // the first 4096 bytes otherwise.
                damaged.AsSpan(intactBytes).Fill(0x5A);
                File.WriteAllBytes(DatabasePath, damaged);
            });

            Assert.Equal(damaged, await File.ReadAllBytesAsync($"{DatabasePath}.damaged-{time}", Cancellation));
            // Index 1 again means that the server went on with an empty database.
            Assert.Equal(1, (int?)(await CelebrityOf(await Login('b')))["index"]);
        }
    }

    [Fact]
    public async Task HammeringIsAnswered429WhileOthersGoOn()
    {
        await Restart(limits: new RequestLimits());
        // Ten logins pass under the standard limits and the eleventh is refused. The whole test
        // sends 74 requests, below the 120 that one address may make.
        Player[] players = await Task.WhenAll("abcdefghij".Select(Login));
        Reply refused = await Send("POST /login", null, LoginBody(Secret('k')));
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.InRange(int.Parse(refused.RetryAfter!, CultureInfo.InvariantCulture), 1, 60);

        Player ann = players[0], bob = players[1];
        Assert.Equal(1, await Recommend(ann, bob.Code));
        HttpStatusCode[] claims = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => ClaimReward(bob)));
        // Ten of the 50 claims get through: one is granted, nine find the reward already taken,
        // and the other 40 are refused by the limit.
        Assert.Equal(
            [(HttpStatusCode.OK, 1), (HttpStatusCode.Conflict, 9), (HttpStatusCode.TooManyRequests, 40)],
            claims.CountBy(status => status).Select(pair => (pair.Key, pair.Value)).Order());

        // Wrong guesses count as well: one recommendation and nine guesses use up ten actions.
        for (int guess = 0; guess < 9; guess++)
            Assert.Equal(-1, await Recommend(ann, $"GUESS{guess:000}"));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Send("POST /recommend", ann.Token, ann.RecommendBody(bob.Code))).Status);
        // Another player may still recommend, and the blocked one may still read, so this limit
        // holds for one player's actions only.
        Assert.Equal(1, await Recommend(players[2], ann.Code));
        Assert.Equal(HttpStatusCode.OK, (await Send("GET /celebrity", ann.Token, ann.CodeBody)).Status);
    }

    [Fact]
    public async Task OneAddressIsLimitedInAllThatItAsks()
    {
        await Restart(limits: new RequestLimits());
        Player ann = await Login('a');
        // The login and these 119 requests make 120, the last number allowed.
        for (int request = 1; request < 120; request++)
            Assert.Equal(HttpStatusCode.OK, (await Send("GET /celebrity", ann.Token, ann.CodeBody)).Status);

        Assert.Equal(HttpStatusCode.TooManyRequests, (await Send("GET /celebrity", ann.Token, ann.CodeBody)).Status);
        // An unknown token gets 429 and not 401, so the address is checked before the token.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await Send("GET /user-parts", "no such token")).Status);
    }

    [Fact]
    public async Task ARefusedAddressMayAskAgainOnceItsMinuteIsOver()
    {
        WoundClock clock = new();
        // The login and the request after it use up both places in the minute.
        await Restart(limits: new RequestLimits { PerAddress = 2, Clock = clock });
        Player ann = await Login('a');
        Assert.Equal(HttpStatusCode.OK, (await Send("GET /celebrity", ann.Token, ann.CodeBody)).Status);

        // The wait is rounded up to whole seconds: 60 at the start, and 1 when half a second is
        // left. At 60.5 seconds the address is free again, so refused requests have not prolonged
        // the wait.
        foreach ((double seconds, string retryAfter) in new[] { (0, "60"), (59.5, "1") })
        {
            clock.Wind(TimeSpan.FromSeconds(seconds));
            Reply refused = await Send("GET /celebrity", ann.Token, ann.CodeBody);
            Assert.Equal((HttpStatusCode.TooManyRequests, retryAfter), (refused.Status, refused.RetryAfter));
        }

        clock.Wind(TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, (await Send("GET /celebrity", ann.Token, ann.CodeBody)).Status);
    }

    // As random as the game's own, and the same for a player every time.
    private static string Secret(char player) => Convert.ToHexStringLower(SHA256.HashData([(byte)player]));

    private static string LoginBody(string secret) => $$"""{"firebaseToken":"{{secret}}"}""";

    /// <summary>
    /// The action runs while no server has the database open. Limits given here stay for later
    /// restarts; without any, the last ones are kept.
    /// </summary>
    private async Task Restart(Action? whileStopped = null, RequestLimits? limits = null)
    {
        await _server.DisposeAsync();
        whileStopped?.Invoke();
        _limits = limits ?? _limits;
        await InitializeAsync();
    }

    private async Task<Player> Login(char player) => Player.From(await Send("POST /login", null, LoginBody(Secret(player))));

    private async Task<JsonNode> CelebrityOf(Player player) =>
        (await Send("GET /celebrity", player.Token, player.CodeBody)).ToJson();

    private async Task<HttpStatusCode> ClaimReward(Player player) =>
        (await Send("POST /reward", player.Token, player.CodeBody)).Status;

    /// <summary>
    /// Reads the number from the body without looking at the status, so a test that expects an HTTP
    /// refusal calls Send itself.
    /// </summary>
    private async Task<int> Recommend(Player writer, string code)
    {
        Reply reply = await Send("POST /recommend", writer.Token, writer.RecommendBody(code));
        return int.Parse(reply.Text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The route is a method and a path with one space between. A null token sends no header, while
    /// an empty one sends a header without a token. The address is read anew each time, as a
    /// restart replaces the server.
    /// </summary>
    private async Task<Reply> Send(string route, string? token, string body = "{}")
    {
        string[] methodAndPath = route.Split(' ');
        using var request = new HttpRequestMessage(new HttpMethod(methodAndPath[0]), new Uri(_server.Address, methodAndPath[1]));
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        using HttpResponseMessage response = await _http.SendAsync(request, Cancellation);
        string? retryAfter = response.Headers.TryGetValues("Retry-After", out var values) ? values.Single() : null;
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(Cancellation), retryAfter);
    }

    /// <summary>
    /// Time stands still until a test winds it, so waits can be tested to the half second without
    /// sleeping.
    /// </summary>
    private sealed class WoundClock : TimeProvider
    {
        private long _timestamp;

        /// <summary>
        /// Seconds become ticks of the provider's own frequency, the unit in which elapsed time is
        /// worked out from timestamps.
        /// </summary>
        public void Wind(TimeSpan time) => _timestamp += (long)(time.TotalSeconds * TimestampFrequency);

        public override long GetTimestamp() => _timestamp;
    }

    private sealed record Reply(HttpStatusCode Status, string Text, string? RetryAfter = null)
    {
        public JsonNode ToJson() => JsonNode.Parse(Text)!;
    }

    private sealed record Player(string Code, string Token)
    {
        public string CodeBody => $$"""{"code":"{{Code}}"}""";

        public string RecommendBody(string code) => $$"""{"receive":"{{code}}","write":"{{Code}}"}""";

        /// <summary>
        /// Replies to a login and to a token request have the same two fields, so both are read
        /// here.
        /// </summary>
        public static Player From(Reply login) => new((string)login.ToJson()["UUID"]!, (string)login.ToJson()["loginToken"]!);
    }
}
