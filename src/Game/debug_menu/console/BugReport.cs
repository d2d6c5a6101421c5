namespace NQDebugMenu;

/// <summary>One problem report, as the console gathers it for the poster.</summary>
public sealed class BugReport
{
    public required string UserDescription { get; init; }

    public required string Email { get; init; }

    /// <summary>The screen beneath the console as a PNG file; released once the report has been sent, or has failed.</summary>
    public byte[]? ScreenshotData { get; set; }

    public required IReadOnlyList<SystemInfoCategory> SystemInformation { get; init; }

    /// <summary>The console's entries, oldest first.</summary>
    public required IReadOnlyList<ConsoleEntry> ConsoleLog { get; init; }
}
