namespace Vorlane.Bench;

/// <summary>A folder of its own for the engine's data, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorlane-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
