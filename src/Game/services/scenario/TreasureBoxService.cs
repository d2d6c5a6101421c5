using NQ.Database;

namespace Vorlane;

/// <summary>
/// Paces each map's treasure box: open until it pays out, then closed until the waiting time has passed since the last
/// payout. The time lives outside the save slots, so it holds across saves, new games and restarts.
/// </summary>
public sealed class TreasureBoxService : Singleton<TreasureBoxService>
{
    private const string CantOpenTextKey = "ingame_cant_open_box_text_id";
    private const string IntervalKey = "video_ad_interval_sec";

    /// <summary>The text shown when a closed box is touched.</summary>
    public int CantOpenTextId => (int)ParamService.GetParam(CantOpenTextKey);

    private static PlayerTreasureBoxDAO Table => GM.M.Player.PlayerTreasureBox;

    public bool CanOpenTreasureBox(int mapId) =>
        GetTreasureBoxDTO(mapId) is not { } box || NQTimeUtil.GetNow() >= box.LastGetTime + (long)ParamService.GetParam(IntervalKey);

    public PlayerTreasureBoxDTO? GetTreasureBoxDTO(int mapId) => Table.Cache.Find(row => row.MapId == mapId);

    /// <summary>Records now as the box's last payout.</summary>
    public void SetOpenTimeTreasureBox(int mapId)
    {
        var box = GetTreasureBoxDTO(mapId) ?? CreateTreasureBoxDTO(mapId);
        box.LastGetTime = NQTimeUtil.GetNow();
        Table.SaveAll();
    }

    /// <summary>Adds the map's row to the cache; it is written with the next save of the table.</summary>
    public PlayerTreasureBoxDTO CreateTreasureBoxDTO(int mapId)
    {
        var box = new PlayerTreasureBoxDTO { Id = Table.CreateIndex(), MapId = mapId, LastGetTime = NQTimeUtil.GetNow() };
        Table.Add(box);
        return box;
    }
}
