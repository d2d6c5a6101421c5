using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The timed steps of each ending's cinema. No ending is told as a cinema (the endings are scripts on maps), so every kind
/// of cinema has none.
/// </summary>
public sealed class CinemaService : Singleton<CinemaService>
{
    /// <summary>The steps of the cinema of that kind, in order: none for every kind.</summary>
    public IReadOnlyList<CinemaDTO> GetCinemaList(CinemaType type) => [];
}
