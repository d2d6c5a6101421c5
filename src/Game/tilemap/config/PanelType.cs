namespace TileMapGame.Config;

/// <summary>The text panels of the in-game interface.</summary>
public enum PanelType
{
    None = 0,
    Msg = 1,
    Flavor = 2,
    Select = 3,
    SavePoint = 4,
    Story = 5,
}
