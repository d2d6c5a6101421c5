namespace TileMapGame;

/// <summary>An item the player touches; a treasure box when it is of that kind.</summary>
public partial class ItemObject : MapObject
{
    /// <summary>A treasure box that can be opened now.</summary>
    public bool CanOpenTreasureBox => throw new NotImplementedException();

    public void SetTreasureBox(bool canOpen) => throw new NotImplementedException();
}
