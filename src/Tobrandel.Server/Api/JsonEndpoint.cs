/*
 * Turns a request body into a typed value, passes it to the handler and writes the handler's
 * result, or an error status when the body cannot be read.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Tobrandel.Server;

/// <summary>Reads a request's JSON body strictly, so that a handler sees only a body with all of its members.</summary>
internal static class JsonEndpoint
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static async Task HandleAsync<TBody>(HttpContext context, Func<TBody, IResult> handler)
    {
        IResult result;
        try
        {
            TBody? body = await JsonSerializer.DeserializeAsync<TBody>(context.Request.Body, Options, context.RequestAborted);
            // The JSON literal null parses without an error, so it is turned away here before the
            // handler runs.
            result = body is null ? Results.BadRequest() : handler(body);
        }
        catch (JsonException)
        {
            result = Results.BadRequest();
        }
        catch (BadHttpRequestException error)
        {
            // Keeps the status the web server chose, such as 413 for a body over its size limit.
            result = Results.StatusCode(error.StatusCode);
        }

        await result.ExecuteAsync(context);
    }
}
