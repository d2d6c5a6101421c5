namespace Vorlane.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows: how many cells, how tall each is, and the view of each.</summary>
public interface IRecyclingListSource
{
    int CellCount { get; }

    /// <summary>The height of a cell in interface units.</summary>
    float CellSize(int index);

    /// <summary>
    /// The view of a cell, filled for that index. Take it from <see cref="RecyclingList.Reuse"/>, which hands back a view
    /// that scrolled out of sight, so that only the cells in sight exist.
    /// </summary>
    Widget CellView(RecyclingList list, int index);
}
