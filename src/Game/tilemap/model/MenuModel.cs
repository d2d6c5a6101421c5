namespace TileMapGame;

/// <summary>The in-game menu, shared by the menu button and the menu panel.</summary>
public sealed class MenuModel : MVVM2.Model;
