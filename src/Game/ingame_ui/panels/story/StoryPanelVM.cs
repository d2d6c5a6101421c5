namespace TileMapGame;

/// <summary>Drives the story panel: shows each page's lines, and turns the page on a tap once every line is visible.</summary>
public sealed class StoryPanelVM(StoryPanelView view, StoryPanelModel prop) : MVVM.VM<StoryPanelView, StoryPanelModel>(view, prop), IDisposable
{
    public StoryPanelModel Model => _prop;

    /// <summary>Releases the bindings to the model.</summary>
    public void Dispose() => _cd.Dispose();

    public override Routine Show(bool force)
    {
        Clear();
        return base.Show(force);
    }

    public override Routine Hide(bool force)
    {
        yield return base.Hide(force);
        Clear();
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

    /// <summary>A tap turns the page once every line is visible; before that it does nothing.</summary>
    public void OnClick()
    {
        if (_prop.IsInput.Value)
        {
            _prop.Next();
        }
    }

    public void Clear()
    {
        _prop.Clear();
        _view.RemoveAll();
    }

    protected override void Bind()
    {
        base.Bind();
        _prop.IsCompletedInsert.Where(static ready => ready)
            .Subscribe(this, static (_, vm) => vm._view.Init(vm._prop.Desc))
            .AddTo(_cd);
    }

    protected override void SetEvent()
    {
        _view.OnCompletedShowDescs = _prop.CompletePage;
        _view.NextBtn.OnClick.Subscribe(this, static (_, vm) => vm.OnClick()).AddTo(_cd);
    }
}
