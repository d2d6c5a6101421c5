namespace Vorlane.Headless;

/// <summary>Keeps the addresses that it is asked to open, and opens none.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
