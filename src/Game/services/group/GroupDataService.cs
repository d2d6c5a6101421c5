using System.Globalization;
using NQ.Database;

namespace Vorlane;

/// <summary>
/// The flags shared with the maker's other games on the device: this game publishes the endings reached, and latches the
/// sibling game's play-mode achievement, which stays seen even when the sibling game is later removed.
/// </summary>
public sealed class GroupDataService : Singleton<GroupDataService>
{
    /// <summary>The key of the sibling game's play-mode achievement.</summary>
    public const string VORLANE0_VORIGE_KEY = "vorlane0_1";

    private const string EndingKeyPrefix = "vorlane4_";
    private const string ProviderSuffix = ".provider";

    /// <summary>The keys of the sibling game that are latched.</summary>
    private static readonly string[] vorlane0GroupDataKeys = [VORLANE0_VORIGE_KEY];

    public IReadOnlyList<PlayerGroupDataDTO> PlayerGroupDatas => GM.M.Player.PlayerGroupData.Datas;

    public void Init()
    {
    }

    /// <summary>The latch of the pair; a missing one is added to the cache, not set and not yet saved.</summary>
    public PlayerGroupDataDTO GetPlayerGroupDataDTO(string bundleId, string key) =>
        PlayerGroupDatas.FirstOrDefault(row => row.BundleId == bundleId && row.Key == key) ?? CreatePlayerGroupDataDTO(bundleId, key);

    public bool IsVorlane0Vorige() => GetPlayerGroupDataDTO(GlobalConst.Id.Vorlane0BundleId, VORLANE0_VORIGE_KEY).Unlock;

    public void SetVorlane0Vorige(bool unlock)
    {
        GetPlayerGroupDataDTO(GlobalConst.Id.Vorlane0BundleId, VORLANE0_VORIGE_KEY).Unlock = unlock;
        GM.M.Player.PlayerGroupData.SaveAll();
    }

    /// <summary>Reads what the sibling game shares and stores the latches; each time the home screen is shown.</summary>
    public void CheckGroupData()
    {
        CheckVorlane0GroupData();
        GM.M.Player.PlayerGroupData.SaveAll();
    }

    /// <summary>Latches each sibling value that reads exactly "1"; a latched one is not read again.</summary>
    public void CheckVorlane0GroupData()
    {
        var bundleId = GlobalConst.Id.Vorlane0BundleId;
        foreach (var key in vorlane0GroupDataKeys)
        {
            var row = GetPlayerGroupDataDTO(bundleId, key);
            if (!row.Unlock)
            {
                row.Unlock = GetGroupData(bundleId, key) == "1";
            }
        }
    }

    /// <summary>What the installed game shares under the key; empty when it is not installed.</summary>
    public string GetGroupData(string bundleId, string key) =>
        CommonNativePlugin.CheckInstalledPackage(bundleId)
            ? CommonNativePlugin.GetGroupUserDefaultString(GlobalConst.Id.AppGroups, bundleId + ProviderSuffix, key)
            : "";

    /// <summary>Publishes whether the ending has been reached.</summary>
    public void SetEDFlag(int id, bool flag) => SetData(EndingKey(id), flag ? "1" : "0");

    public void SetData(string key, string value) => CommonNativePlugin.SetGroupUserDefaultString(GlobalConst.Id.AppGroups, key, value);

    /// <summary>What this game has published for the ending.</summary>
    public string GetEDFlag(int id) => GetDataVorlone4(EndingKey(id));

    /// <summary>This game's own shared value, read back as the other games read it.</summary>
    public string GetDataVorlone4(string key) =>
        CommonNativePlugin.GetGroupUserDefaultString(GlobalConst.Id.AppGroups, GlobalConst.Id.Vorlane4BundleId + ProviderSuffix, key);

    private static string EndingKey(int id) => EndingKeyPrefix + id.ToString(CultureInfo.InvariantCulture);

    private PlayerGroupDataDTO CreatePlayerGroupDataDTO(string bundleId, string key)
    {
        var table = GM.M.Player.PlayerGroupData;
        var row = new PlayerGroupDataDTO { Id = table.CreateIndex(), BundleId = bundleId, Key = key };
        table.Add(row);
        return row;
    }
}
