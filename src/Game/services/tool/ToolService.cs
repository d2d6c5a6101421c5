using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The tools the player carries. While a game is loaded the inventory lives in a working list that reaches the slot's
/// rows only when the slot is saved. Tools once got keep their entry for the rest of the game, also when used up.
/// </summary>
public sealed class ToolService : Singleton<ToolService>
{
    private const string CantUseToolTextKey = "ingame_cant_use_tool_text_id";

    public IReadOnlyList<ToolDTO> Tools => GM.M.InGame.Tool.Cache;

    /// <summary>The loaded game's tools, owned or used up; null while no game is loaded.</summary>
    public List<ToolData>? ToolDatas { get; set; }

    /// <summary>The text shown when a tool has no use at the place.</summary>
    public int CantUseToolTextId => (int)ParamService.GetParam(CantUseToolTextKey);

    private static PlayerGameToolDAO Table => GM.M.Player.PlayerGameTool;

    private static List<PlayerGameToolDTO> PlayerTools => Table.Cache;

    public ToolDTO? GetTool(int toolId) => GM.M.InGame.Tool.Cache.Find(row => row.ToolId == toolId);

    public ToolDetailDTO? GetToolDetail(int toolId) => GM.M.InGame.ToolDetail.Cache.Find(row => row.ToolId == toolId);

    public bool IsCheckDetail(int toolId) => GetToolData(toolId)?.IsCheckDetail ?? false;

    /// <summary>Marks the tool's close-up as viewed.</summary>
    /// <returns>False when the game has no entry for the tool.</returns>
    public bool CheckDetail(int toolId)
    {
        if (GetToolData(toolId) is not { } tool)
        {
            return false;
        }

        tool.IsCheckDetail = true;
        return true;
    }

    /// <summary>Gives one of a tool of the master, up to its most.</summary>
    public void AddTool(int toolId)
    {
        if (ToolDatas is null || GetTool(toolId) is not { } master)
        {
            return;
        }

        var tool = GetToolData(toolId);
        if (tool is null)
        {
            tool = new ToolData(toolId);
            ToolDatas.Add(tool);
        }
        else if (tool.GetTime == 0)
        {
            // The slot's row was cleared by a save from another game; this game gets the tool for the first time now.
            tool.GetTime = NQTimeUtil.GetNow();
        }

        tool.Add(master.MaxCount);
    }

    /// <summary>Takes one of a tool.</summary>
    /// <returns>False, with nothing changed, when the player holds none.</returns>
    public bool RemoveTool(int toolId) => GetToolData(toolId)?.Remove() ?? false;

    /// <summary>The use of a tool where the player stands: whether it has a use here, and the event that use runs.</summary>
    /// <param name="trapId">The object id of the area object the player stands on; 0 when none.</param>
    /// <returns>None when the game has never had the tool.</returns>
    public ToolEventData? GetToolEventData(ToolDTO tool, Direction dir, int trapId) =>
        Use(tool.ToolId) is { } use ? Found(use, MapEventService.I.GetToolEventData(tool, dir, trapId)) : null;

    /// <summary>The same for a touch on a tool's close-up.</summary>
    public ToolEventData? GetToolDetailEventData(ToolDetailDTO toolDetail, Direction dir, int trapId) =>
        Use(toolDetail.ToolId) is { } use ? Found(use, MapEventService.I.GetToolDetailEventData(toolDetail, dir, trapId)) : null;

    /// <summary>The working list becomes the slot's stored tools, owned or not, in table order.</summary>
    public void Load(int saveId) => ToolDatas = PlayerTools.FindAll(row => row.SaveId == saveId).ConvertAll(row => new ToolData(row));

    /// <summary>Starts the working list of a new game, which holds no tool yet.</summary>
    public void Clear() => ToolDatas = [];

    public void Unload() => ToolDatas = null;

    /// <summary>
    /// Writes the working list into a slot: the slot's rows are cleared, each working tool is copied into its row, made
    /// when missing and only for a tool of the master, and the whole table is written.
    /// </summary>
    /// <returns>Whether the rows were written; true when no game is loaded and there is nothing to write.</returns>
    public bool Save(int saveId)
    {
        if (ToolDatas is null)
        {
            return true;
        }

        foreach (var row in PlayerTools)
        {
            if (row.SaveId == saveId)
            {
                (row.IsOwn, row.IsCheckDetail, row.GetTime, row.Count) = (false, false, 0, 0);
            }
        }

        foreach (var tool in ToolDatas)
        {
            if ((GetPlayerGameTool(tool.ToolId, saveId) ?? CreatePlayerGameTool(tool.ToolId, saveId)) is { } row)
            {
                row.IsOwn = tool.IsOwn;
                row.IsCheckDetail = tool.IsCheckDetail;
                row.GetTime = tool.GetTime;
                row.Count = tool.Count;
            }
        }

        return Table.SaveAll();
    }

    private ToolData? GetToolData(int toolId) => ToolDatas?.Find(tool => tool.ToolId == toolId);

    // A tool the game never had is not asked about, so that its events test no flags.
    private ToolEventData? Use(int toolId) => GetToolData(toolId) is { } tool ? new ToolEventData { ToolId = toolId, Count = tool.Count } : null;

    private static ToolEventData Found(ToolEventData use, MapEventDTO? mapEvent)
    {
        use.CanUse = mapEvent is not null;
        use.Event = mapEvent;
        return use;
    }

    private static PlayerGameToolDTO? GetPlayerGameTool(int toolId, int saveId) =>
        PlayerTools.Find(row => row.ToolId == toolId && row.SaveId == saveId);

    private PlayerGameToolDTO? CreatePlayerGameTool(int toolId, int saveId)
    {
        if (GetTool(toolId) is null)
        {
            return null;
        }

        var row = new PlayerGameToolDTO { Id = Table.CreateIndex(), SaveId = saveId, ToolId = toolId };
        Table.Add(row);
        return row;
    }
}
