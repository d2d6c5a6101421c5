using NQ.Database;

namespace TileMapGame;

/// <summary>Drives the choice panel: offers a choice's answers and records the one tapped.</summary>
public sealed class SelectPanelVM(SelectPanelView view, SelectPanelModel prop) : MVVM.VM<SelectPanelView, SelectPanelModel>(view, prop), IDisposable
{
    public SelectPanelModel Model => _prop;

    public bool IsSelect => _prop.IsSelect;

    /// <summary>Releases the bindings to the model.</summary>
    public void Dispose() => _cd.Dispose();

    /// <summary>Whether the choice shown has answers to tap; a choice that does not exist offers none.</summary>
    public bool HasAnswers => _prop.AnswerList.Count > 0;

    /// <summary>Offers the answers of that choice and fades the panel in.</summary>
    public Routine Show(int objId)
    {
        var data = SelectService.I.GetSelectData(objId);
        _prop.IsSelect = false;
        _prop.ClearAnswers();
        if (data is null)
        {
            Log.Warn($"The choice {objId} does not exist or has no answers; nothing is offered.");
        }
        else
        {
            foreach (var answer in data.Answers)
            {
                _prop.AddAnswer(answer);
            }
        }

        _view.SetWarningActive(data?.Warning == true);
        return base.Show(false);
    }

    public void OnSelect(int index)
    {
        _prop.SelectVal = index;
        _prop.IsSelect = true;
    }

    /// <summary>
    /// The answer of the button tapped; none when no answer stands there. Each answer stands at the button of its sort
    /// order, and sort orders may skip a place, so the answer is found by its order rather than by its place in the list.
    /// </summary>
    public SelectAnswerDTO? GetSelectAnswer()
    {
        if (!_prop.IsSelect)
        {
            return null;
        }

        var answers = _prop.AnswerList;
        for (var i = 0; i < answers.Count; i++)
        {
            if (answers[i].SortOrder == _prop.SelectVal)
            {
                return answers[i];
            }
        }

        return null;
    }

    protected override void Bind()
    {
        base.Bind();
        _prop.OnAdd.Subscribe(_view, static (answer, view) => view.SetBtn(answer)).AddTo(_cd);
        _prop.OnReset.Subscribe(_view, static (_, view) => view.ResetBtns()).AddTo(_cd);
    }

    protected override void SetEvent() =>
        _view.OnSelect.Subscribe(this, static (index, vm) => vm.OnSelect(index)).AddTo(_cd);
}
