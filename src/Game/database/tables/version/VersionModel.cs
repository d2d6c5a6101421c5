using System.Text.Json;

namespace NQ.Database;

/// <summary>
/// The version master: the current master-data version, the lowest application version that may run, and the content-pack
/// version of each application version. It is fetched before the other groups.
/// </summary>
public sealed class VersionModel : MasterModel
{
    public VersionModel() => Tables = [VersionInfo, ResourceInfo];

    public override NQAPI.MasterType _masterType => NQAPI.MasterType.Version;

    public VersionInfoDAO VersionInfo { get; } = new();

    public ResourceInfoDAO ResourceInfo { get; } = new();

    protected override IReadOnlyList<IMasterTable> Tables { get; }

    /// <summary>A version document must give exactly one version row: boot and the version checks read it without a fallback.</summary>
    protected override bool IsValid(JsonElement json)
    {
        // Element 0 names the columns and element 1 is skipped, so one row makes three elements.
        if (json.GetProperty(VersionInfo.TableName).GetArrayLength() == 3)
        {
            return true;
        }

        Log.Warn($"The version document must give exactly one {VersionInfo.TableName} row.");
        return false;
    }
}
