namespace Vorlane;

/// <summary>
/// The key store file "Data.bytes", which ships with the application and is copied into the data folder at every start,
/// and a few small settings. The file's values belong to the build; they are never logged.
/// </summary>
public static class KeyStoreUtility
{
    public const string FileName = "Data.bytes";

    private const string RandomKeyAddress = "tmp?tag=rand";
    private const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string dataPath => Path.Join(App.DataFolder, FileName);

    public static bool InitializeRandomKeyFlag
    {
        get => ProcessState.Get<RandomKey>().IsMade;
        private set => ProcessState.Get<RandomKey>().IsMade = value;
    }

    /// <summary>The passphrase of the database file; empty when the key store lacks it.</summary>
    public static string GetDBKey() => Tag("DBKey");

    public static string GetServerTimeIV() => Tag("ServerTimeIV");

    public static string GetServerTimeKey() => Tag("ServerTimeKey");

    /// <summary>The stored flag, or the default, which is then stored.</summary>
    public static bool Get(string Key, bool Default) => GetOrStore(Key, Default);

    /// <summary>The stored text, or the default, which is then stored.</summary>
    public static string GetStr(string Key, string Default) => GetOrStore(Key, Default);

    public static void InitRandomKey(int NumDidit)
    {
        var key = new char[NumDidit];
        for (var i = 0; i < key.Length; i++)
        {
            key[i] = Digits[Rng.Index(Digits.Length)];
        }

        KeyValueStore.Write(RandomKeyAddress, new string(key));
        InitializeRandomKeyFlag = true;
    }

    /// <summary>A key of seven characters, made anew once in each run.</summary>
    public static string GetRandomKey()
    {
        if (!InitializeRandomKeyFlag)
        {
            InitRandomKey(7);
        }

        return KeyValueStore.Read<string>(RandomKeyAddress) ?? "";
    }

    private static T GetOrStore<T>(string address, T defaultValue)
    {
        if (KeyValueStore.Exists(address) && KeyValueStore.Read<T>(address) is { } stored)
        {
            return stored;
        }

        KeyValueStore.Write(address, defaultValue);
        return defaultValue;
    }

    private static string Tag(string tag)
    {
        var value = KeyValueStore.Read<string>($"{dataPath}?tag={tag}");
        if (string.IsNullOrEmpty(value))
        {
            Log.Error($"The key store has no \"{tag}\".");
        }

        return value ?? "";
    }

    private sealed class RandomKey
    {
        public bool IsMade;
    }
}
