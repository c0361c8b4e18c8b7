using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobrandel.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">The status code, or 0 when no answer came.</param>
/// <param name="Text">The body of the answer.</param>
/// <param name="Error">What went wrong, or null on success. It never quotes the body, so it may be logged.</param>
public sealed record HttpReply(int Status, string Text, string? Error)
{
    public bool IsSuccess => Error is null;

    public static HttpReply Unanswered(string error) => new(0, "", error);

    /// <summary>The body of a successful answer as JSON; null for any other answer.</summary>
    private JsonNode? ReadJson()
    {
        try
        {
            return IsSuccess ? JsonNode.Parse(Text, documentOptions: new() { AllowDuplicateProperties = false }) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="HttpRequestException">The request failed, or its answer is not a JSON object.</exception>
    public JsonObject RequireObject() =>
        ReadJson() as JsonObject ?? throw new HttpRequestException(Error ?? "The reply is not a JSON object.");
}
