namespace TileMapGame;

/// <summary>Drives a message panel: types each page of a text, and turns or completes pages on taps.</summary>
public sealed class TextPanelVM(TextPanelView view, TextPanelModel prop) : MVVM.VM<TextPanelView, TextPanelModel>(view, prop), IDisposable
{
    public TextPanelModel Model => _prop;

    /// <summary>Releases the bindings to the model.</summary>
    public void Dispose() => _cd.Dispose();

    public override Routine Show(bool force)
    {
        _prop.Clear();
        return base.Show(force);
    }

    public override Routine Hide(bool force)
    {
        yield return base.Hide(force);
        _prop.Clear();
    }

    /// <summary>Shows the text of that id and ends once every page has been read.</summary>
    public Routine Insert(int textId)
    {
        _prop.SetTextEntity(textId);
        while (!_prop.IsCompleteAllPage)
        {
            yield return null;
        }
    }

    /// <summary>
    /// A tap: goes on from an input stop, else turns a page that waits, else shows at once the page being typed, where the
    /// text allows it.
    /// </summary>
    public void OnClick()
    {
        var typer = _view.Typer;
        if (typer is { IsWaitingForInput: true })
        {
            typer.Release();
        }
        else if (_prop.IsInput.Value)
        {
            _prop.Next();
        }
        else if (_prop.CanSkip && typer is { IsTyping: true })
        {
            typer.Complete();
        }
    }

    protected override void Bind()
    {
        base.Bind();
        _prop.Desc.Subscribe(this, static (page, vm) => vm._view.TypeDesc(page, vm._prop.TextSpeed)).AddTo(_cd);
        _prop.Name.Subscribe(_view, static (name, view) => view.SetName(name)).AddTo(_cd);
        _prop.Thumb.Subscribe(_view, static (thumb, view) => view.SetThumb(thumb)).AddTo(_cd);
        _prop.IsInput.Subscribe(_view, static (isInput, view) => view.SetArrowIcon(isInput)).AddTo(_cd);
    }

    protected override void SetEvent()
    {
        _view.NextBtn.OnClick.Subscribe(this, static (_, vm) => vm.OnClick()).AddTo(_cd);
        _view.Typer?.Completed.Subscribe(_prop, static (_, prop) => prop.CompletePage()).AddTo(_cd);
    }
}
