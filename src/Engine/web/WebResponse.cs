namespace Vorlane.Engine;

/// <summary>How a transfer ended.</summary>
/// <param name="Status">The HTTP status, or 0 after a network error.</param>
/// <param name="Error">What went wrong, for a network error or an error status; otherwise null.</param>
public sealed record WebResponse(int Status, byte[] Body, string? Error)
{
    internal static WebResponse NetworkError(string error) => new(0, [], error);
}
