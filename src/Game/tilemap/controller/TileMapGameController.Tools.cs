using CommandGame;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    /// <summary>Uses a held tool where the player stands and faces. The menu that offers it holds play meanwhile.</summary>
    public Routine UseTool(ToolDTO tool)
    {
        var player = _stage.Player;
        yield return UseTool(ToolService.I.GetToolEventData(tool, player.Orientation, StandingAreaId()));
    }

    /// <summary>Uses the close-up of a tool where the player stands and faces.</summary>
    public Routine UseTool(ToolDetailDTO detail)
    {
        var player = _stage.Player;
        yield return UseTool(ToolService.I.GetToolDetailEventData(detail, player.Orientation, StandingAreaId()));
    }

    /// <summary>Runs what the tool does here, or says that it cannot be used here; nothing for a tool not held.</summary>
    public Routine UseTool(ToolEventData? ev)
    {
        if (ev is null)
        {
            yield break;
        }

        if (ev.Event is not null)
        {
            yield return CommandManager.I.Exce(ev.Event);
        }
        else
        {
            yield return _ui.ShowPanel(PanelType.Msg, ToolService.I.CantUseToolTextId, 0);
        }
    }

    public Routine ShowToolDetail(int toolId)
    {
        if (OnShowToolDetail is { } show)
        {
            yield return show(toolId);
        }
    }

    private int StandingAreaId() => _stage.Player.GetOverlapObject<AreaObject>()?.ObjectId ?? 0;
}
