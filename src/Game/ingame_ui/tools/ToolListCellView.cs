using System.Globalization;

namespace TileMapGame;

/// <summary>An item's card in the item list: its picture, its name on the card's button, and how many are held.</summary>
public sealed class ToolListCellView : MVVM2.ScrollList.ListCellView<ToolListData>
{
    private const string CountFormat = "×{0}";

    public required Label _count { get; init; }

    public required Picture _thumb { get; init; }

    public override void SetData(ToolListData data, Action<ToolListData>? onClick)
    {
        base.SetData(data, onClick);
        _btn.SetText(data.Name);
        _count.Text = data.Count > 0 ? string.Format(CultureInfo.InvariantCulture, CountFormat, data.Count) : "";
        _thumb.Sprite = ToolSprite.Load(data.ImgPath);
        _thumb.Color = _thumb.Sprite is null ? Color.Clear : Color.White;
    }
}
