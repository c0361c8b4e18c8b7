using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Tobrandel.Server;

/// <summary>
/// How often one machine and one player may ask, each per minute. Playing never comes near them; a script that guesses codes or
/// makes accounts by the thousand does at once, and is answered 429 until the minute is over.
/// </summary>
public sealed record RequestLimits
{
    internal const string SignIn = "sign-in";
    internal const string PerPlayer = "per-player";

    /// <summary>Every request from one address.</summary>
    public int PerAddress { get; init; } = 120;

    /// <summary>Sign-ins from one address, each of which can make an account.</summary>
    public int SignIns { get; init; } = 10;

    /// <summary>Recommendations and reward claims of one player, which look friend codes up.</summary>
    public int PlayerActions { get; init; } = 10;

    internal void ApplyTo(RateLimiterOptions options)
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = (rejection, _) =>
        {
            if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan wait))
                rejection.HttpContext.Response.Headers.RetryAfter = Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
            return ValueTask.CompletedTask;
        };
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(
            context => PerMinute(AddressOf(context), PerAddress));
        options.AddPolicy(SignIn, context => PerMinute(AddressOf(context), SignIns));
        options.AddPolicy(PerPlayer, context => context.SignedInUser() is { } user
            ? PerMinute(user.Id.ToString(CultureInfo.InvariantCulture), PlayerActions)
            : RateLimitPartition.GetNoLimiter("")); // refused by the route, as nobody
    }

    private static RateLimitPartition<string> PerMinute(string key, int permits) =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        });

    // One IPv6 machine is given a whole /64 network to pick its addresses from.
    private static string AddressOf(HttpContext context) => context.Connection.RemoteIpAddress switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } mapped => mapped.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } address => NetworkOf(address),
        var address => address.ToString(),
    };

    private static string NetworkOf(IPAddress address)
    {
        byte[] bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return $"{new IPAddress(bytes)}/64";
    }
}
