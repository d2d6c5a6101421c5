namespace Vorlane.Desktop;

/// <summary>
/// Keeps a second copy of the game off the same data folder, where both would write the same files. The system drops
/// the lock when the process ends, even by a crash.
/// </summary>
internal sealed class InstanceLock(FileStream file) : IDisposable
{
    private const string FileName = "lock";

    /// <summary>Takes the folder's lock, or answers null when another process holds it.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        var path = Path.Join(folder, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
