namespace Tamsel;

/// <summary>
/// One skin on sale: its picture, which a tap shows larger, its stars, name and price on the buy button, and the marks of
/// a new, a locked and an owned item. Only an item whose chapters are cleared and that is not owned can be bought.
/// </summary>
public sealed class ShopListCellView : MVVM2.ScrollList.ListCellView<ShopItemData>
{
    private Action<ShopItemData>? _onClickThumb;
    private Looks? _defaultBtnColors;
    private Vector2? _stripRoom;

    public required Picture _thumb { get; init; }

    public required Picture _star { get; init; }

    public required Label _name { get; init; }

    public required Label _desc { get; init; }

    public required Label _price { get; init; }

    public required Node _newLabel { get; init; }

    public required Node _lockObj { get; init; }

    public required Node _ownObj { get; init; }

    /// <summary>The buy button's looks for an item sold for 紫貨.</summary>
    public required Looks _coinBtnColors { get; init; }

    public required BaseButton _thumbBtn { get; init; }

    /// <summary>The item shown.</summary>
    public ShopItemData Data => _data;

    public void SetData(ShopItemData data, Action<ShopItemData>? onClick, Action<ShopItemData>? onClickThumb)
    {
        _onClickThumb = onClickThumb;
        SetData(data, onClick);
    }

    public override void SetData(ShopItemData data, Action<ShopItemData>? onClick)
    {
        base.SetData(data, onClick);
        _name.Text = data.Name;
        _desc.Text = data.ShopData.Desc;
        _price.Text = data.Price;
        _desc.Node.SetActive(!data.Unlock);
        _lockObj.SetActive(!data.Unlock);
        _ownObj.SetActive(data.IsOwn);
        _newLabel.SetActive(data.IsNewAppeal);
        _btn.SetEnabled(data.Unlock && !data.IsOwn);

        // Cells are reused for other items, so an item of another kind of sale takes the button's own looks back.
        _defaultBtnColors ??= _btn.Btn.Looks;
        _btn.Btn.Looks = data.UnlockType == ShopUnlockType.Coin ? _coinBtnColors : _defaultBtnColors;
        var type = data.ItemType switch
        {
            ShopItem.Chara => SkinType.Chara,
            ShopItem.Enemy => SkinType.Enemy,
            _ => (SkinType?)null,
        };
        SkinSprite.Show(_star, type is { } kind ? SkinSprite.StarStrip(kind, data.Rarity) : null);
        FitStrip();
        SkinSprite.Show(_thumb, type is { } skin ? SkinSprite.Thumb(skin, data.Thumb) : null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _thumbBtn.OnClick.Subscribe(this, static (_, cell) => cell._onClickThumb?.Invoke(cell._data)).AddTo(this);
    }

    // The strip keeps the height it was given and takes the width its stars need, up to the room it had, so that it
    // starts under the name however many stars it holds.
    private void FitStrip()
    {
        var strip = _star.Widget;
        _stripRoom ??= strip.Size;
        var room = _stripRoom.Value;
        strip.Size = _star.Sprite is { Size: { X: > 0, Y: > 0 } size } ? new Vector2(MathF.Min(room.X, room.Y * size.X / size.Y), room.Y) : room;
    }
}
