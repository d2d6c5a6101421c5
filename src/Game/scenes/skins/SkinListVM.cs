namespace Tamsel;

/// <summary>The scrolling grid of the skin list, one row of four skins to a cell of the list.</summary>
public sealed class SkinListVM : MVVM2.GridList.ListVM<SkinListVM, SkinListModel, SkinListData, SkinListItem, SkinListCellView>;
