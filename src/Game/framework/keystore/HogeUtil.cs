namespace Vorlane;

/// <summary>The scramble of content packs and of their hash manifest: its own inverse.</summary>
public static class HogeUtil
{
    public const string FILE_NAME = KeyStoreUtility.FileName + "?tag=ABCryptKey";

    /// <summary>How many leading bytes the scramble covers. Packs must be made with the same number.</summary>
    public const int HogeLength = 256;

    /// <summary>The scramble key from the key store, read once it is not 0.</summary>
    public static int HogeInt
    {
        get
        {
            var state = ProcessState.Get<Key>();
            if (state.Value == 0)
            {
                state.Value = KeyValueStore.Read<int>(Path.Join(App.DataFolder, FILE_NAME));
            }

            return state.Value;
        }
    }

    /// <summary>A scrambled copy of the bytes, or the plain copy of scrambled ones.</summary>
    public static byte[] DeHoge(ReadOnlySpan<byte> Source) => DeHoge(Source, HogeInt);

    /// <summary>The scramble with a given key, for the tool that makes the packs.</summary>
    public static byte[] DeHoge(ReadOnlySpan<byte> source, int key)
    {
        var copy = source.ToArray();
        var keyByte = (byte)(key + copy.Length);
        if (keyByte == 0)
        {
            keyByte = (byte)key;
        }

        var covered = Math.Min(HogeLength, copy.Length);
        for (var i = 0; i < covered; i++)
        {
            copy[i] ^= keyByte;
        }

        return copy;
    }

    private sealed class Key
    {
        public int Value;
    }
}
