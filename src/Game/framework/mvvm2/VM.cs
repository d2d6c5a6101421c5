namespace MVVM2;

/// <summary>
/// Base of the view-models: a component that its owner hands a model, which binds the model's values to the interface
/// and routes the interface's input. What it subscribes to lasts as long as its object (<c>AddTo(this)</c>).
/// </summary>
public abstract class VM<T, TModel> : Component where T : VM<T, TModel> where TModel : Model
{
    /// <summary>The bound model; none until <see cref="Init"/>.</summary>
    protected TModel _prop = null!;

    /// <summary>Stores the model, then binds it and subscribes to input. It ends in its first step.</summary>
    public virtual Routine Init(TModel prop)
    {
        _prop = prop;
        Bind();
        SetEvent();
        yield break;
    }

    /// <summary>Subscribes the interface to the model's values; nothing in the base.</summary>
    protected virtual void Bind()
    {
    }

    /// <summary>Subscribes to taps and drags, routing them to the model or the services; nothing in the base.</summary>
    protected virtual void SetEvent()
    {
    }
}
