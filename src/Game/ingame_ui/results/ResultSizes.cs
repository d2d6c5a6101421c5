namespace TileMapGame;

/// <summary>The measures of the result popups that the theme has no part for.</summary>
public static class ResultSizes
{
    /// <summary>How far the game-over panel stands above the bottom of the screen, clear of the banner.</summary>
    public const float PanelLift = 120;

    /// <summary>A badge of two characters.</summary>
    public static readonly Vector2 Badge = new(2 * ThemeSizes.BodyText + ThemeSizes.Gap + 2 * ThemeSizes.Frame, ThemeSizes.LineHeight(ThemeSizes.BodyText));

    public static float Line => ThemeSizes.LineHeight(ThemeSizes.BodyText);

    /// <summary>A two-button row's button, which shares the panel's width with its neighbour.</summary>
    public static float HalfButton => (ThemeSizes.DialogWidth - 2 * ThemeSizes.Padding - ThemeSizes.Gap) / 2;
}
