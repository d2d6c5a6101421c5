using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The in-game interface: opens panels by kind, question puzzles, the menu and the story graph.</summary>
public sealed partial class UIController : SingletonComponent<UIController>
{
    public UIEffectVM Effect => throw new NotImplementedException();

    public ScanPanelVM ScanPanel => throw new NotImplementedException();

    public TapPanel TapPanel => throw new NotImplementedException();

    public VideoPanelVM VideoPanel => throw new NotImplementedException();

    public Func<Routine>? OnHint { get; set; }

    public Func<ShareType, Routine>? OnShare { get; set; }

    public Action? OnRetire { get; set; }

    /// <summary>Builds the in-game interface under the scene's canvas.</summary>
    public static UIController Build(Widget canvas) => throw new NotImplementedException();

    public Routine Init(TileMapGameModel prop) => throw new NotImplementedException();

    public Routine ShowPanel(PanelType type, int textId, int selectId) => throw new NotImplementedException();

    public Routine ShowQuestion(ScenarioDTO entity) => throw new NotImplementedException();

    public Routine ShowStoryMap() => throw new NotImplementedException();

    public void SetFoceFooterInput(bool enable) => throw new NotImplementedException();

    public void SetInputBlock(bool enable) => throw new NotImplementedException();
}
