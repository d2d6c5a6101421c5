namespace TileMapGame;

/// <summary>One party member as the menu lists it.</summary>
public sealed record PartyCellData(int CharaId, string Name, string Job);
