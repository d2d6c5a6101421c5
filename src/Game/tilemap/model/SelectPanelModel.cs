using NQ.Database;

namespace TileMapGame;

/// <summary>The choice panel: the answers on offer, in button order, and which button was tapped.</summary>
public sealed class SelectPanelModel : MVVM.Model
{
    private readonly List<SelectAnswerDTO> _answers = [];
    private readonly Subject<SelectAnswerDTO> _onAdd = new();
    private readonly Subject<Unit> _onReset = new();

    public IReadOnlyList<SelectAnswerDTO> AnswerList => _answers;

    /// <summary>An answer was added to <see cref="AnswerList"/>.</summary>
    public Observable<SelectAnswerDTO> OnAdd => _onAdd;

    /// <summary><see cref="AnswerList"/> was emptied.</summary>
    public Observable<Unit> OnReset => _onReset;

    /// <summary>An answer has been chosen.</summary>
    public bool IsSelect { get; set; }

    /// <summary>The position of the chosen button.</summary>
    public int SelectVal { get; set; }

    public void ClearAnswers()
    {
        _answers.Clear();
        _onReset.OnNext(Unit.Default);
    }

    public void AddAnswer(SelectAnswerDTO answer)
    {
        _answers.Add(answer);
        _onAdd.OnNext(answer);
    }
}
