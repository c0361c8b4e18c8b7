using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Tobrandel.Server;

/// <summary>The HTTP surface. Every route but sign-in needs a bearer token, and lets its user act only as themself.</summary>
internal sealed class Routes(Accounts accounts, Recommendations recommendations)
{
    private static readonly IResult Forbidden = Results.StatusCode(StatusCodes.Status403Forbidden);

    // The game keeps owned parts in its saved games and never reports them, so the server knows of none.
    private static readonly PartsReply NoParts = new([]);

    public void MapTo(IEndpointRouteBuilder app)
    {
        app.MapPost("/login", context => JsonEndpoint.HandleAsync<LoginBody>(context, Login))
            .WithMetadata(RequestLimit.SignIn);
        app.MapPost("/token", SignedIn<EmptyBody>((user, _, _) => NewToken(user)));
        app.MapGet("/celebrity", SignedIn<CodeBody>((user, body, _) => GetCelebrity(user, body)));
        app.MapPost("/recommend", SignedIn<RecommendBody>((user, body, _) => Recommend(user, body)))
            .WithMetadata(RequestLimit.PerPlayer);
        app.MapPost("/reward", SignedIn<CodeBody>((user, body, _) => ClaimReward(user, body)))
            .WithMetadata(RequestLimit.PerPlayer);
        app.MapGet("/parts/{userId}", SignedIn<EmptyBody>((user, _, path) => GetParts(user, path["userId"] as string)));
        app.MapGet("/user-parts", SignedIn<EmptyBody>((_, _, _) => Results.Ok(NoParts)));
    }

    private IResult Login(LoginBody body) =>
        Accounts.IsStrong(body.Secret) ? NewToken(accounts.SignIn(body.Secret)) : Results.BadRequest();

    private IResult NewToken(User user) => Results.Ok(new LoginReply(accounts.IssueToken(user), user.Code));

    private IResult GetCelebrity(User user, CodeBody body) =>
        body.Code == user.Code ? Results.Ok(recommendations.StateOf(user)) : Forbidden;

    private IResult Recommend(User user, RecommendBody body) =>
        body.Write == user.Code ? Results.Ok((int)recommendations.Recommend(user, body.Receive)) : Forbidden;

    private IResult ClaimReward(User user, CodeBody body)
    {
        if (body.Code != user.Code)
            return Forbidden;

        // The state after the claim, so that the game can tell the server's yes from any other page.
        return recommendations.TryClaimReward(user) ? Results.Ok(recommendations.StateOf(user)) : Results.Conflict();
    }

    private static IResult GetParts(User user, string? userId) =>
        userId == user.Code || userId == user.Id.ToString(CultureInfo.InvariantCulture) ? Results.Ok(NoParts) : Forbidden;

    private static RequestDelegate SignedIn<TBody>(Func<User, TBody, RouteValueDictionary, IResult> handler) => context =>
    {
        if (context.SignedInUser() is { } user)
            return JsonEndpoint.HandleAsync<TBody>(context, body => handler(user, body, context.Request.RouteValues));

        context.Response.Headers.WWWAuthenticate = "Bearer";
        return Results.Unauthorized().ExecuteAsync(context);
    };
}
