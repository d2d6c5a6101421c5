namespace TileMapGame;

/// <summary>A patrol point: its local position and its place in the ring.</summary>
public readonly record struct PatrolPointData(float PosX, float PosY, int RouteOrder);
