namespace TileMapGame;

/// <summary>The measures of the story graph, in interface units.</summary>
public static class StoryGraphSizes
{
    /// <summary>
    /// A node: three lines of body text of eight characters, leaving room between the columns and between the rows for the
    /// lines that join them.
    /// </summary>
    public static readonly Vector2 Node = new(232, 128);

    /// <summary>The drop-down that chooses the part, wide enough for a part's title.</summary>
    public const float PartChooserWidth = 280;

    /// <summary>The strip above the field and the one below it, each as tall as a button with room around it.</summary>
    public const float Strip = ThemeSizes.ButtonHeight + 2 * ThemeSizes.Gap;
}
