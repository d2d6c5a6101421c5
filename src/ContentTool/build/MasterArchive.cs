using System.IO.Compression;
using System.Text;

namespace Vorlane.ContentTool;

/// <summary>
/// The download form of a master document: a zip archive of one entry, the JSON text with every UTF-16 unit scrambled by
/// the settings' one byte. The entry's time is fixed, so the same document always gives the same bytes.
/// </summary>
public static class MasterArchive
{
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(string entryName, string json, byte scramble)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            var entry = archive.CreateEntry(entryName, CompressionLevel.Optimal);
            entry.LastWriteTime = EntryTime;
            using var stream = entry.Open();
            stream.Write(Encoding.UTF8.GetBytes(NQMasterAPIClient.Unscramble(json, scramble)));
        }

        return bytes.ToArray();
    }
}
