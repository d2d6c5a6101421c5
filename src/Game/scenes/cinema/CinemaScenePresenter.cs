using TileMapGame;

namespace Vorlane;

/// <summary>The cinema scene's root: it holds the scene's cinema player and in-game interface, and does nothing of its own.</summary>
public sealed class CinemaScenePresenter : Component
{
    public required CinemaController _cinema { get; init; }

    public required UIController _ui { get; init; }
}
