namespace Tamsel;

/// <summary>One owned skin in the grid: its picture, its stars in the look of its kind, and the mark of the skin in use.</summary>
public sealed class SkinListCellView : MVVM2.GridList.CellView<SkinListData>
{
    public required Picture _thumb { get; init; }

    public required StarRow _enemyRarity { get; init; }

    public required StarRow _charaRarity { get; init; }

    public required Node _usedIcon { get; init; }

    /// <summary>The skin shown; none before the first.</summary>
    public SkinListData? Data => _data;

    public override void Show(SkinListData data, Action<SkinListData>? onClick)
    {
        SetData(data, onClick);
        var isKnown = data.Type is SkinType.Chara or SkinType.Enemy;
        SkinSprite.Show(_thumb, isKnown ? SkinSprite.Thumb(data.Type, data.Path) : null);
        SkinSprite.ShowRarity(data.Rarity, data.Type, _charaRarity, _enemyRarity);
        _usedIcon.SetActive(data.IsUsed);
        Node.SetActive(true);
    }
}
