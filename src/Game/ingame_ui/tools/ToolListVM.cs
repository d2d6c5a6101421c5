namespace TileMapGame;

/// <summary>The item list's scrolling list of held items.</summary>
public sealed class ToolListVM : MVVM2.ScrollList.ListVM<ToolListVM, ToolListModel, ToolListData, ToolListCellView>;
