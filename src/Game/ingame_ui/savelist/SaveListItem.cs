using System.Globalization;

namespace TileMapGame;

/// <summary>One slot's card in the save list. The list reuses cards as it scrolls, so a card shows only what it was last given.</summary>
public sealed class SaveListItem : Component
{
    private int _index;
    private Action<int>? _onClick;

    public required BaseButton _btn { get; init; }

    public required Label _playerNameText { get; init; }

    public required Label _placeText { get; init; }

    public required Label _playTimeText { get; init; }

    public required Label _saveTimeText { get; init; }

    public required Label _levelText { get; init; }

    public required Label _speedRateText { get; init; }

    public required Node _levelObj { get; init; }

    public required Picture _thumb { get; init; }

    public required Node _clearIcon { get; init; }

    /// <summary>Shown for a slot that holds no game.</summary>
    public required Node _emptyObj { get; init; }

    /// <summary>Shown for a slot that holds a game.</summary>
    public required Node _usedObj { get; init; }

    public Widget _rect => (Widget)Node;

    /// <summary>The card's place in the list and what a tap on it calls.</summary>
    public void Init(int index, Action<int>? onClick)
    {
        _index = index;
        _onClick = onClick;
    }

    public void SetText(SaveListItemData data)
    {
        _emptyObj.SetActive(!data.IsUsed);
        _usedObj.SetActive(data.IsUsed);
        _playerNameText.Text = data.PlayerName;
        _placeText.Text = data.Place;
        _playTimeText.Text = data.PlayTime;
        _saveTimeText.Text = data.SaveTime;
        _levelText.Text = data.Level;
        _speedRateText.Text = data.SpeedRate;
        _btn.SetText(data.FileName);
        _levelObj.SetActive(data.Level.Length > 0);
        _clearIcon.SetActive(data.IsClear);
        _btn.SetEnabled(data.Enable);
        _saveTimeText.Node.SetActive(data.IsUsed);
        _thumb.Node.SetActive(data.IsUsed);
        if (data.IsUsed)
        {
            var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.CharaThumb, data.ThumbId);
            _thumb.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));

            // A portrait that is not there leaves its place empty rather than a white box.
            _thumb.Color = _thumb.Sprite is null ? Color.Clear : Color.White;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.OnClick.Subscribe(this, static (_, item) => item._onClick?.Invoke(item._index)).AddTo(this);
    }
}
