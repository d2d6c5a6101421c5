namespace MVVM;

/// <summary>
/// Shows and hides one panel with a fade, keeping its visibility in the model. It is made with the panel's view and model
/// and holds both for the panel's life; the model's latch drops a show or hide asked for while a fade runs.
/// </summary>
public class VM<TView, TModel> where TView : View where TModel : Model
{
    /// <summary>The subscriptions made by <see cref="Bind"/>, released with the view-model.</summary>
    protected readonly CompositeDisposable _cd = new();

    protected readonly TView _view;

    protected readonly TModel _prop;

    /// <summary>Binds the view to the model at once, which hides the view and gives it the model's fade time.</summary>
    public VM(TView view, TModel prop)
    {
        _view = view;
        _prop = prop;
        Bind();
        SetEvent();
    }

    /// <summary>Fades the panel in; with <paramref name="force"/>, shows it at once, even while a fade runs.</summary>
    public virtual Routine Show(bool force)
    {
        if (_prop.Visible.Value)
        {
            yield break;
        }

        if (force)
        {
            _prop.Visible.Value = true;
            yield break;
        }

        if (_prop.IsTween)
        {
            yield break;
        }

        _prop.Visible.Value = true;
        _prop.IsTween = true;
        yield return _view.Show();
        _prop.IsTween = false;
    }

    /// <summary>Fades the panel out and then turns it off; with <paramref name="force"/>, hides it at once, even during a fade.</summary>
    public virtual Routine Hide(bool force)
    {
        if (!_prop.Visible.Value)
        {
            yield break;
        }

        if (force)
        {
            _prop.Visible.Value = false;
            yield break;
        }

        if (_prop.IsTween)
        {
            yield break;
        }

        _prop.IsTween = true;
        yield return _view.Hide();
        _prop.IsTween = false;
        _prop.Visible.Value = false;
    }

    /// <summary>Makes the view follow the model. Subclasses add their own bindings to <see cref="_cd"/> and call this.</summary>
    protected virtual void Bind()
    {
        _prop.Visible.Subscribe(OnChangeVisible).AddTo(_cd);
        _prop.Duration.Subscribe(duration => _view.Duration = duration).AddTo(_cd);
    }

    /// <summary>Subscribes to the panel's buttons; nothing in the base.</summary>
    protected virtual void SetEvent()
    {
    }

    protected virtual void OnChangeVisible(bool visible) => _view.SetVisible(visible);
}
