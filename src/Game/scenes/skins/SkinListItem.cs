namespace Tamsel;

/// <summary>A row of the skin grid: four cells, of which a short last row hides the ones it has no skin for.</summary>
public sealed class SkinListItem : MVVM2.GridList.RowView<SkinListData, SkinListCellView>;
