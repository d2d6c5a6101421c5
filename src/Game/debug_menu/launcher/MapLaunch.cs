namespace NQDebugMenu;

/// <summary>What a developer asks the map launcher for: a map, the part and chapter of the new game, and where to stand.</summary>
/// <param name="At">Where the player starts on the map; none keeps the chapter's own start point.</param>
public sealed record MapLaunch(int MapId, int PartId = 1, int ChapterId = 1, Vector2? At = null);
