using System.Text.Json;

namespace Vorlane.Desktop;

/// <summary>
/// The maker's applications on this machine, as the folder "shared" in the data folder: one folder for each application,
/// named by its package name, holding one file of shared values for each storage group, "{group}.json", a JSON object
/// of texts. An application counts as installed when it has a folder there, and this one always does; a developer stands
/// in for a sibling by writing its folder.
/// </summary>
internal sealed class SharedStore(string dataFolder, string ownPackage) : ISiblingApps
{
    private const string ProviderSuffix = ".provider";

    private string Root => Path.Join(dataFolder, "shared");

    public bool IsInstalled(string packageName) =>
        packageName == ownPackage || IsName(packageName) && Directory.Exists(Path.Join(Root, packageName));

    public string? Read(string groupId, string authority, string key)
    {
        if (!authority.EndsWith(ProviderSuffix, StringComparison.Ordinal) ||
            FileOf(authority[..^ProviderSuffix.Length], groupId) is not { } file || !File.Exists(file))
        {
            return null;
        }

        return Values(file).GetValueOrDefault(key);
    }

    public void Write(string groupId, string key, string value)
    {
        var file = FileOf(ownPackage, groupId) ?? throw new ArgumentException($"'{groupId}' cannot name a file.", nameof(groupId));
        Dictionary<string, string> values;
        try
        {
            values = File.Exists(file) ? Values(file) : [];
        }
        catch (JsonException exception)
        {
            Log.Warn($"The shared values in {file} were damaged and are written anew: {exception.Message}");
            values = [];
        }

        values[key] = value;
        AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(values));
    }

    private static Dictionary<string, string> Values(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? [];

    // Names come from the settings and from the game's data; neither may reach outside the store.
    private static bool IsName(string name) => SafePath.IsRelative(name) && !name.Contains('/');

    private string? FileOf(string package, string group) =>
        IsName(package) && IsName(group) ? Path.Join(Root, package, group + ".json") : null;
}
