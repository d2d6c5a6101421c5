using System.Globalization;

namespace NQAssetBundle;

/// <summary>One entry of the hash manifest: a pack's MD5 digest as hexadecimal text and its size in bytes, written "hash,size".</summary>
public readonly record struct FileHash
{
    private readonly string? _hash;

    public FileHash(string hash, int size)
    {
        _hash = hash;
        Size = size;
    }

    /// <summary>Reads a manifest value. One that does not read leaves the parts it lacks empty or 0, and says so in the log.</summary>
    public FileHash(string value)
    {
        var parts = value.Split(',');
        if (parts.Length != 2)
        {
            Log.Warn("failed to parse hash:file hash");
            return;
        }

        _hash = parts[0];
        if (int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var size))
        {
            Size = size;
        }
        else
        {
            Log.Warn("failed to parse size:file hash");
        }
    }

    public string Hash => _hash ?? "";

    public int Size { get; }

    /// <summary>Reads a value that can check a pack, quietly: a digest of 32 hexadecimal digits, a comma and a size.</summary>
    public static bool TryParse(string value, out FileHash hash)
    {
        hash = default;
        if (value.Split(',') is not [var digest, var size] || digest.Length != 32 || !digest.All(char.IsAsciiHexDigit)
            || !int.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes))
        {
            return false;
        }

        hash = new FileHash(digest, bytes);
        return true;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0},{1}", Hash, Size);
}
