namespace Vorlane;

/// <summary>
/// Whether the maker's other applications are installed, and the values that they share with this one. A value that
/// cannot be read counts as not set, so that a missing or broken sibling changes nothing in this game.
/// </summary>
public static class CommonNativePlugin
{
    public static bool CheckInstalledPackage(string packageName)
    {
        try
        {
            return DeviceServices.Current.SiblingApps.IsInstalled(packageName);
        }
        catch (Exception exception)
        {
            Log.Warn($"Whether '{packageName}' is installed could not be told, so it counts as not: {exception.Message}");
            return false;
        }
    }

    /// <summary>The value that the application behind the authority shares under the key in the group; empty when it is not set.</summary>
    public static string GetGroupUserDefaultString(string groupId, string auth, string key)
    {
        try
        {
            return DeviceServices.Current.SiblingApps.Read(groupId, auth, key) ?? "";
        }
        catch (Exception exception)
        {
            Log.Warn($"The shared value '{key}' of '{auth}' could not be read, so it counts as not set: {exception.Message}");
            return "";
        }
    }

    /// <summary>Shares the value under the key in the group, from where the maker's other applications read it.</summary>
    public static void SetGroupUserDefaultString(string groupId, string key, string value) =>
        DeviceServices.Current.SiblingApps.Write(groupId, key, value);
}
