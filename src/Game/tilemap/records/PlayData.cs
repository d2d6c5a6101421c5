using TileMapGame.Config;

namespace TileMapGame;

/// <summary>What the in-game controller hands over to save the play into a slot.</summary>
public sealed record PlayData
{
    /// <summary>The slot chosen to save into.</summary>
    public required int SaveId { get; init; }

    /// <summary>The current map.</summary>
    public required int MapId { get; init; }

    /// <summary>The player's local position; x and y are saved.</summary>
    public required Vector3 Position { get; init; }

    /// <summary>What the player carries.</summary>
    public required Equipment Equipment { get; init; }

    /// <summary>Steps taken in this game.</summary>
    public required int Step { get; init; }

    /// <summary>The player character.</summary>
    public required int CharaId { get; init; }
}
