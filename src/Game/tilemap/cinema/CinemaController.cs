namespace TileMapGame;

/// <summary>
/// The player of an ending's cinema. No ending is told as a cinema of timed steps (the endings are scripts on maps), so it
/// has nothing to play; the cinema scene holds it beside the in-game interface.
/// </summary>
public sealed class CinemaController() : NQSingletonComponent<CinemaController>(isDontDestroy: false);
