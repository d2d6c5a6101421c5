namespace Vorlane;

/// <summary>The maker's other applications on the device, and the values that they and this one share.</summary>
public interface ISiblingApps
{
    /// <summary>Whether an application with exactly that package name is installed.</summary>
    bool IsInstalled(string packageName);

    /// <summary>The value that the application serving the authority shares under the key in the group; null when it shares none.</summary>
    /// <param name="authority">The application's package name followed by ".provider".</param>
    /// <remarks>It may throw when the value cannot be read; <see cref="CommonNativePlugin"/> answers "not set" then.</remarks>
    string? Read(string groupId, string authority, string key);

    /// <summary>Shares this application's value under the key in the group, for the others to read.</summary>
    void Write(string groupId, string key, string value);
}
