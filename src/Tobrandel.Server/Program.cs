/*
 * Runs the game server as a console program. Main reads the options over their defaults, and
 * ServeAsync starts the server and holds it open until shutdown. The exit code is 0 after a normal
 * stop or a request for help, 1 for a caught server error and 2 for a bad option.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Tobrandel.Server;

internal static class Program
{
    private const string DefaultUrls = "http://127.0.0.1:5170";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; Database.Open makes the
    /// missing directories.
    /// </summary>
    private static readonly string DefaultDatabase = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tobrandel.Server",
        "server.db");

    private static readonly string Usage = $"""
        Usage: Tobrandel.Server [--urls URLS] [--database FILE]

          --urls URLS      Addresses to listen on, separated by ';' (default {DefaultUrls})
          --database FILE  The SQLite file (default {DefaultDatabase})
        """;

    private static async Task<int> Main(string[] args)
    {
        string urls = DefaultUrls;
        string database = DefaultDatabase;
        // Options are read in pairs, so a trailing "--urls" comes as an array of one, matches no
        // value pattern and ends with code 2. When an option is repeated, the last value wins.
        foreach (string[] option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--urls", { Length: > 0 } value]:
                    urls = value;
                    break;
                case ["--database", { Length: > 0 } value]:
                    database = value;
                    break;
                // The slice also matches a lone "--help", which has no second element.
                case ["--help" or "-h", ..]:
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine($"Bad option '{option[0]}'.\n{Usage}");
                    return 2;
            }
        }

        return await ServeAsync(database, urls);
    }

    private static async Task<int> ServeAsync(string database, string urls)
    {
        try
        {
            await using GameServer server = await GameServer.StartAsync(database, urls, new RequestLimits(), LogWarnings);
            Console.WriteLine($"Listening on {server.Address} with {database}. Press Ctrl-C to stop.");
            // Returns once the host is told to stop, for example by Ctrl-C; the server is then
            // disposed before the exit code is returned.
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or SqliteException
            or FormatException or InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine($"The server could not start: {error.Message}");
            return 1;
        }
    }

    // The host would report a failed start a second time, with a stack trace.
    private static void LogWarnings(WebApplicationBuilder builder) =>
        builder.Logging.AddSimpleConsole()
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
}
