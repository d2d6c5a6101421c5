namespace TileMapGame.Config;

/// <summary>Timings of the in-game interface.</summary>
public static class UI
{
    /// <summary>Seconds that the message, flavor, choice and story panels take to show or hide.</summary>
    public const float PANEL_SHOW_DUR = 0.08f;
}
