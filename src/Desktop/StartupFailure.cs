namespace Vorlane.Desktop;

/// <summary>The game cannot start; the message says why in one line, for the terminal.</summary>
internal sealed class StartupFailure(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
