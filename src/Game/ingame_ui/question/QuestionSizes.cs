namespace TileMapGame;

/// <summary>The measures of the question popup.</summary>
public static class QuestionSizes
{
    /// <summary>The frame that a puzzle's template fills, in interface units; its controls are placed in it.</summary>
    public static readonly Vector2 Frame = new(560, 720);
}
