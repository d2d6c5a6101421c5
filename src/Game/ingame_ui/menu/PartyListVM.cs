namespace TileMapGame;

/// <summary>The menu's list of party members.</summary>
public sealed class PartyListVM : MVVM2.ScrollList.ListVM<PartyListVM, PartyListModel, PartyCellData, PartyListCellView>;
