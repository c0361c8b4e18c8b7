using System.Text.Json.Serialization;

namespace Tobrandel.Server;

internal sealed record EmptyBody;

/// <summary>A sign-in, with the random secret of the game's installation.</summary>
internal sealed record LoginBody([property: JsonPropertyName("firebaseToken")] string Secret);

internal sealed record CodeBody(string Code);

/// <summary>The user whose code is <c>Write</c> recommends the one whose code is <c>Receive</c>.</summary>
internal sealed record RecommendBody(string Receive, string Write);

internal sealed record LoginReply(string LoginToken, [property: JsonPropertyName("UUID")] string Code);

internal sealed record PartsReply(IReadOnlyList<OwnedPart> Parts);

internal sealed record OwnedPart(int UserPartsId, int PartsId, int UserId);
