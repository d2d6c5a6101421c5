namespace Vorlane;

/// <summary>The web endpoints: fixed paths below the base addresses of the settings.</summary>
public static class GlobalURL
{
    public const string ENV = "prd";

    /// <summary>{0} is the environment, {1} the master group in lower case.</summary>
    public const string MasterPath = "/master/{0}/{1}.json.encrypted.zip";

    public const string ServerTimePath = "/api/fst";

    public const string AssetBundlePath = "/resources/prd";

    public static string MASTER_ENV => ENV;

    public static string CLOUD_FRONT_URL => GameSettings.Current.ContentServer;

    public static string MASTER_URL => CLOUD_FRONT_URL + MasterPath;

    public static string SERVER_TIME_URL => GameSettings.Current.WebServer + ServerTimePath;

    public static string ASSET_BUNDLE_URL => CLOUD_FRONT_URL + AssetBundlePath;
}
