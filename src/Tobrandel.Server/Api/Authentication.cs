using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Tobrandel.Server;

/// <summary>Who sent a request, as its bearer token says. It is looked up once, as both the limits and the route ask.</summary>
internal static class Authentication
{
    private const string BearerPrefix = "Bearer ";

    private static readonly object Key = new();

    public static User? SignedInUser(this HttpContext context)
    {
        if (context.Items.TryGetValue(Key, out object? known))
            return (User?)known;

        string header = context.Request.Headers.Authorization.ToString();
        User? user = header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase)
            ? context.RequestServices.GetRequiredService<Accounts>().Authenticate(header[BearerPrefix.Length..])
            : null;
        context.Items[Key] = user;
        return user;
    }
}
