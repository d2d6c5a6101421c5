using System.IO.Compression;

namespace NQAssetBundle;

/// <summary>
/// An open content pack: a zip archive of data files that the engine's readers know (PNG with its sheet, JSON, text, OGG,
/// WAV, AVI), each named by its asset's name in lower case and its extension, such as "map01.png" and "map01.sheet.json".
/// A pack is data only: it names no type and carries no code. Its files are held in memory while it is open, and as a
/// resource source it answers by those names.
/// </summary>
public sealed class ContentPack : IResourceSource
{
    /// <summary>The most that the files of one pack may unpack to.</summary>
    public const long MaxBytes = 256 << 20;

    private readonly MemorySource _source;

    private ContentPack(string name, MemorySource source)
    {
        Name = name;
        _source = source;
    }

    /// <summary>The key it was opened under, for the log.</summary>
    public string Name { get; }

    public bool IsClosed { get; private set; }

    private static List<ContentPack> OpenPacks => ProcessState.Get<List<ContentPack>>();

    /// <summary>Opens a pack from its plain bytes; null, with a warning, when they are no pack.</summary>
    public static ContentPack? Open(byte[] plain, string name)
    {
        var source = new MemorySource();
        try
        {
            using var archive = new ZipArchive(new MemoryStream(plain, writable: false), ZipArchiveMode.Read);
            var total = 0L;
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    continue;
                }

                if (!SafePath.IsRelative(entry.FullName) || !names.Add(entry.FullName))
                {
                    throw new InvalidDataException($"the entry '{entry.FullName}' is no plain file name of its own");
                }

                var bytes = Read(entry, MaxBytes - total);
                total += bytes.Length;
                source.Add(entry.FullName, bytes);
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or NotSupportedException or IOException)
        {
            Log.Warn($"The content pack {name} cannot be opened: {exception.Message}");
            return null;
        }

        var pack = new ContentPack(name, source);
        OpenPacks.Add(pack);
        return pack;
    }

    /// <summary>Closes every pack that is open, of whichever cache.</summary>
    public static void CloseAll()
    {
        foreach (var pack in OpenPacks.ToArray())
        {
            pack.Close();
        }
    }

    /// <summary>The asset's file with the first of the extensions that it has, or null.</summary>
    /// <param name="asset">The asset's name in the pack, without an extension.</param>
    public ResourceFile? Open(string asset, ReadOnlySpan<string> extensions) => IsClosed ? null : _source.Open(asset, extensions);

    /// <summary>Lets go of the pack's files. What was loaded from it stays usable for as long as it is held.</summary>
    public void Close()
    {
        IsClosed = true;
        Resources.RemoveSource(this);
        OpenPacks.Remove(this);
    }

    public override string ToString() => Name;

    // The declared length is not trusted: the copy stops at the limit.
    private static byte[] Read(ZipArchiveEntry entry, long limit)
    {
        using var stream = entry.Open();
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int count;
        while ((count = stream.Read(buffer)) > 0)
        {
            bytes.Write(buffer, 0, count);
            if (bytes.Length > limit)
            {
                throw new InvalidDataException($"it unpacks to more than {MaxBytes} bytes");
            }
        }

        return bytes.ToArray();
    }
}
