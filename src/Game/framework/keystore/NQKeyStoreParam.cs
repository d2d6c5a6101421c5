namespace Vorlane;

/// <summary>The small settings of this device.</summary>
public static class NQKeyStoreParam
{
    /// <summary>The user id, enciphered with a password that must stay the same across versions.</summary>
    public static string UserID
    {
        get => KeyValueStore.Read<string>(UserIdAddress) ?? Stored(UserIdAddress, "");
        set => KeyValueStore.Write(UserIdAddress, value);
    }

    public static bool IsAgreedTerms
    {
        get => KeyValueStore.Read<bool>("IsAgreedTerms");
        set => KeyValueStore.Write("IsAgreedTerms", value);
    }

    public static int TutorialPhase
    {
        get => KeyValueStore.Read<int>("TutorialPhase");
        set => KeyValueStore.Write("TutorialPhase", value);
    }

    private static string UserIdAddress => $"mFUrM?encrypt=true&password={GameSettings.Current.UserIdPassword}";

    private static string Stored(string address, string value)
    {
        KeyValueStore.Write(address, value);
        return value;
    }
}
