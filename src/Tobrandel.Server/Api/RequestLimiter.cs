using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Tobrandel.Server;

/// <summary>
/// Answers 429 to a request over one of its limits, with the seconds until it may ask again. Each count runs for a minute from
/// its first request and starts again when it is next asked after that, so that nothing ticks while nobody asks.
/// </summary>
internal sealed class RequestLimiter(RequestLimits limits)
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<(string Limit, string Key), Count> _counts = [];
    private long _sweptAt;

    public Task HandleAsync(HttpContext context, RequestDelegate next)
    {
        string address = RequestLimits.AddressOf(context);
        TimeSpan wait = Take(("address", address), limits.PerAddress);
        if (wait == TimeSpan.Zero && context.GetEndpoint()?.Metadata.GetMetadata<RequestLimit>() is { } limit)
        {
            wait = limit == RequestLimit.SignIn
                ? Take((limit.Name, address), limits.SignIns)
                : context.SignedInUser() is { } user
                    ? Take((limit.Name, user.Id.ToString(CultureInfo.InvariantCulture)), limits.PlayerActions)
                    : TimeSpan.Zero; // refused by the route, as nobody
        }

        if (wait == TimeSpan.Zero)
            return next(context);
        context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
        context.Response.Headers.RetryAfter = Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        return Task.CompletedTask;
    }

    // Counts one request, or returns the time until the count starts again when it is full.
    private TimeSpan Take((string Limit, string Key) key, int permits)
    {
        TimeProvider clock = limits.Clock;
        long now = clock.GetTimestamp();
        lock (_lock)
        {
            // Counts whose minute is over go, so that a crowd of addresses does not pile up.
            if (clock.GetElapsedTime(_sweptAt, now) >= Minute)
            {
                foreach ((string Limit, string Key) counted in _counts.Keys)
                {
                    if (clock.GetElapsedTime(_counts[counted].Since, now) >= Minute)
                        _counts.Remove(counted);
                }

                _sweptAt = now;
            }

            bool isCounting = _counts.TryGetValue(key, out Count count) && clock.GetElapsedTime(count.Since, now) < Minute;
            count = isCounting ? count : new(now, 0);
            if (count.Taken >= permits)
                return Minute - clock.GetElapsedTime(count.Since, now);
            _counts[key] = count with { Taken = count.Taken + 1 };
            return TimeSpan.Zero;
        }
    }

    private readonly record struct Count(long Since, int Taken);
}

/// <summary>A limit of its own that a route counts against, beside the one for everything an address asks.</summary>
internal sealed record RequestLimit(string Name)
{
    public static readonly RequestLimit SignIn = new("sign-in");

    public static readonly RequestLimit PerPlayer = new("per-player");
}
