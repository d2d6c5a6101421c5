namespace Vorlane;

/// <summary>The game's two web endpoints: master data from the content server, and the server time.</summary>
public static class NQAPI
{
    /// <summary>The master groups; the member name in lower case is the document's file name.</summary>
    public enum MasterType
    {
        None = 0,
        Version = 1,
        Outgame = 2,
        Ingame = 3,
    }

    /// <summary>Fetches a master document; <paramref name="onFailed"/> runs once when it cannot be had.</summary>
    public static Routine GetMasterData(MasterType type, Action<System.Text.Json.JsonElement>? onSuccess, Action? onFailed)
    {
        yield return new NQMasterAPIClient().Get(type, onSuccess, onFailed);
    }

    /// <summary>Asks the server time; <paramref name="onSuccess"/> takes seconds and the maintenance flag, and nothing runs on failure.</summary>
    public static Routine GetServerTime(Action<double, bool>? onSuccess)
    {
        yield return new NQServerTimeAPIClient().Get(onSuccess);
    }
}
