using System.IO.Compression;

namespace Vorlane.ContentTool;

/// <summary>
/// A pack as a zip archive of its files, before it is scrambled. Entries are in name order with a fixed time and are stored
/// as they are: the pictures and sounds are compressed already, and stored bytes stay the same from one toolchain to the
/// next, so that a new compressor never makes every player fetch every pack again.
/// </summary>
public static class PackArchive
{
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
