/*
 * Turns the outcome of a launch into an exit code, and reports a refusal on the error stream.
 */
using Tobrandel.Desktop;

try
{
    if (CommandLine.Parse(args) is { } options)
        Launcher.Play(options);
    else
        Console.WriteLine(CommandLine.Usage);
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    if (!refusal.IsMisuse)
        MessageWindow.Show(refusal.Message);
    return refusal.ExitCode;
}
