namespace Tobrandel.Desktop;

/// <summary>A reason why the game cannot run, in words for the player.</summary>
internal sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public const int Misuse = 2;

    public int ExitCode => exitCode;

    /// <summary>Whether the command line was wrong, which only someone at a terminal can have typed.</summary>
    public bool IsMisuse => exitCode == Misuse;
}
