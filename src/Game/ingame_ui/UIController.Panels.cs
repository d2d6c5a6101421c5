using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

public sealed partial class UIController
{
    // Two scripts that want the same panel take turns: the second waits until the first has closed it.
    private readonly PanelTurn _msgTurn = new();
    private readonly PanelTurn _flavorTurn = new();
    private readonly PanelTurn _selectTurn = new();
    private readonly PanelTurn _storyTurn = new();

    /// <summary>Opens a text panel by kind and ends when it has been read and closed; kinds without a panel end at once.</summary>
    public Routine ShowPanel(PanelType type, int textId, int selectId)
    {
        switch (type)
        {
            case PanelType.Msg:
                yield return ShowMsg(textId);
                break;
            case PanelType.Flavor:
                yield return ShowFlavor(textId);
                break;
            case PanelType.Select:
                yield return ShowQuestion(textId, selectId);
                break;
            case PanelType.Story:
                yield return ShowStory(textId);
                break;
        }
    }

    private Routine ShowMsg(int textId) => textId == 0 ? Wait.Frames(0) : ShowText(_msg!, _msgTurn, textId);

    private Routine ShowFlavor(int textId) => ShowText(_flavor!, _flavorTurn, textId);

    private static Routine ShowText(TextPanelVM panel, PanelTurn turn, int textId)
    {
        yield return turn.Take();
        try
        {
            yield return Read(panel, textId);
        }
        finally
        {
            turn.Release();
        }
    }

    private static Routine Read(TextPanelVM panel, int textId)
    {
        yield return panel.Show(false);
        yield return panel.Insert(textId);
        yield return panel.Hide(false);
    }

    /// <summary>
    /// Asks a question, offers its choice and shows the answer's result, then runs the answer's script. The message panel
    /// stays this script's for the whole exchange, so that a message of another script does not come up over the choice.
    /// </summary>
    private Routine ShowQuestion(int textId, int selectId)
    {
        SelectAnswerDTO? answer;
        yield return _msgTurn.Take();
        try
        {
            if (textId != 0)
            {
                yield return Read(_msg!, textId);
            }

            var choosing = new SelectAnswerDTO?[1];
            yield return Choose(selectId, choosing);
            answer = choosing[0];
            if (answer is { ResultTextId: not 0 })
            {
                yield return Read(_msg!, answer.ResultTextId);
            }
        }
        finally
        {
            _msgTurn.Release();
        }

        if (answer is { CmdId: not 0 })
        {
            yield return CommandGame.CommandManager.I.Exce(answer.CmdId, answer.MapId);
        }
    }

    private Routine ShowStory(int textId)
    {
        yield return _storyTurn.Take();
        try
        {
            yield return _story!.Show(false);
            yield return _story.Insert(textId);
            yield return _story.Hide(false);
        }
        finally
        {
            _storyTurn.Release();
        }
    }

    /// <summary>Offers a choice and waits for a tap; the answer tapped, or none, goes into the one-element box.</summary>
    private Routine Choose(int selectId, SelectAnswerDTO?[] chosen)
    {
        yield return _selectTurn.Take();
        try
        {
            yield return _select!.Show(selectId);

            // A choice with nothing to tap would hold the play for good.
            while (_select.HasAnswers && !_select.IsSelect)
            {
                yield return null;
            }

            yield return _select.Hide(false);
            chosen[0] = _select.GetSelectAnswer();
        }
        finally
        {
            _selectTurn.Release();
        }
    }
}
