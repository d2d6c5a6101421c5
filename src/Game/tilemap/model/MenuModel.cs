using NQ.Database;

namespace TileMapGame;

/// <summary>The in-game menu, shared by the menu button and the menu panel.</summary>
public sealed class MenuModel : MVVM2.Model
{
    /// <summary>Leaves the play for home; the interface hands it over as the play starts.</summary>
    public Action? OnRetire { get; set; }

    /// <summary>The tool chosen for use as the menu closed; none when it closed without one.</summary>
    public ToolDTO? UseTool { get; set; }

    /// <summary>The tool detail chosen for use as the menu closed.</summary>
    public ToolDetailDTO? UseToolDetail { get; set; }
}
