namespace Tobrandel.Desktop;

/// <summary>A reason why the game cannot run, in words for the player.</summary>
internal sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
