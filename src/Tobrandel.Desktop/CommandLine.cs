/*
 * Turns the program's arguments into the settings of one run, or ends the launch with a reason.
 * Parse starts from the defaults and walks the arguments from left to right, replacing one setting
 * at each step, so a repeated option keeps its last value. Bad input leaves as a LaunchException
 * whose text ends with Usage.
 */
namespace Tobrandel.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed record CommandLine(string DataFolder, Uri? Server)
{
    public const string Usage = """
        Usage: run [--data-dir DIR] [--server URL]
          --data-dir DIR  Keep characters, saves and settings in this folder.
          --server URL    Use a shared game server (http or https) instead of the built-in one.
        """;

    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Null when the player only asked for help.</summary>
    public static CommandLine? Parse(ReadOnlySpan<string> arguments)
    {
        var line = new CommandLine(Path.GetFullPath(Path.Combine(ApplicationData, Game.Title)), Server: null);
        // An option and its value make two arguments. The step also runs after --help, which may
        // be the last one left, so Math.Min keeps the slice in range.
        for (; line is not null && !arguments.IsEmpty; arguments = arguments[Math.Min(2, arguments.Length)..])
        {
            // A folder that is empty or starts with a dash is refused, so "--data-dir --server"
            // does not take the second option for a folder.
            line = arguments switch
            {
                ["--help" or "-h", ..] => null,
                ["--data-dir", [not '-', ..] folder, ..] => line with { DataFolder = Path.GetFullPath(folder) },
                ["--data-dir", ..] => throw Refuse("--data-dir needs a folder."),
                ["--server", var url, ..] when WebAddress(url) is { } server => line with { Server = server },
                ["--server", ..] => throw Refuse("--server needs an http or https address."),
                _ => throw Refuse($"Unknown option '{arguments[0]}'."),
            };
        }

        return line;
    }

    private static Uri? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static LaunchException Refuse(string reason) => new(reason + Environment.NewLine + Usage, LaunchException.Misuse);
}
