namespace TileMapGame;

/// <summary>The state of the falling boss of a boss battle, owned by the play model.</summary>
public sealed class FallDownEnemyModel : MVVM2.Model;
