using TileMapGame.Config;

namespace TileMapGame;

/// <summary>An item the player touches; a treasure box when it is of that kind.</summary>
public partial class ItemObject : MapObject
{
    private ItemType _type;
    private bool _isEnemyTouch;

    public ItemType Type
    {
        get => _type;
        init => _type = value;
    }

    /// <summary>Whether it may be touched while a monster is on the map.</summary>
    public bool IsEnemyTouch
    {
        get => _isEnemyTouch;
        init => _isEnemyTouch = value;
    }

    public bool CanOpenTreasureBox { get; private set; }

    /// <summary>
    /// A treasure box is drawn and animated by the box template made under its view. The sprite that scripts change and
    /// tint stays the map's own.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (_type == ItemType.TreasureBox && GL.CreatePrefab(ResourceData.ItemTreasureBox, _view ?? Node, LoadType.BuildIn) is { } box)
        {
            _view = box;
            _anim = box.Get<SimpleAnimation>();
        }

        CanOpenTreasureBox = false;
    }

    /// <summary>A treasure box loops while it can be opened and shows itself open afterwards; other items ignore it.</summary>
    public void SetTreasureBox(bool canOpen)
    {
        if (_type != ItemType.TreasureBox)
        {
            return;
        }

        CanOpenTreasureBox = canOpen;
        _anim?.Play(canOpen ? "Loop" : "Open");
    }
}
