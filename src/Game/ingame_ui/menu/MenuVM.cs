namespace TileMapGame;

/// <summary>The in-game menu: play figures, party, tools, story graph, save and retire.</summary>
public sealed class MenuVM : Component
{
    /// <summary>Builds the menu under the interface's canvas, hidden.</summary>
    public static MenuVM Build(Widget canvas) => throw new NotImplementedException();

    public void Init(MenuModel prop) => throw new NotImplementedException();

    /// <summary>Opens the menu and ends when it has closed.</summary>
    public Routine Show() => throw new NotImplementedException();
}
