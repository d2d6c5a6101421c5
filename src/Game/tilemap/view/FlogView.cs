namespace TileMapGame;

/// <summary>A small view with a default animation and one for its emotions.</summary>
public sealed class FlogView : Component
{
    private readonly string[] _emotions = ["Happy", "Love"];

    public required Node _defaultAnim { get; init; }

    public required Node _emotionAnim { get; init; }

    /// <summary>The emotion view for an emotion's state, else the default one.</summary>
    public Node GetAnim(string stateName) => Array.IndexOf(_emotions, stateName) >= 0 ? _emotionAnim : _defaultAnim;
}
