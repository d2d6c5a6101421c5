namespace TileMapGame;

/// <summary>The items that the save being played holds, the newest first.</summary>
public sealed class ToolListModel : MVVM2.ScrollList.ListModel<ToolListData>
{
    public ToolListModel(Action<ToolListData>? onSelect) => Init(onSelect);

    // Items got at the same second keep the working list's order, which is the order they were got in. An item whose
    // master row is gone has nothing to show and is left out.
    protected override List<ToolListData> CreateList()
    {
        var cells = new List<ToolListData>();
        foreach (var tool in (ToolService.I.ToolDatas ?? []).Where(static tool => tool.IsOwn).OrderByDescending(static tool => tool.GetTime))
        {
            if (ToolService.I.GetTool(tool.ToolId) is { } row)
            {
                cells.Add(new ToolListData(tool.ToolId, row.Name, row.ImgPath, tool.Count));
            }
        }

        return cells;
    }
}
