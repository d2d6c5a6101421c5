namespace NQ.UI;

/// <summary>
/// Binds a drop-down of the interface to a <see cref="DropDownStringModel"/>: it offers the model's texts, shows the chosen
/// one, and hands the player's choice to the model. A drop-down with nothing to offer is shown disabled.
/// </summary>
public abstract class DropDownStringVM<T, TModel> : MVVM2.VM<T, TModel>
    where T : DropDownStringVM<T, TModel>
    where TModel : DropDownStringModel
{
    public required Dropdown _dropdown { get; init; }

    public override Routine Init(TModel prop)
    {
        yield return base.Init(prop);
        _dropdown.SetOptions(prop.OptionDatas);
        _dropdown.Interactable = prop.OptionDatas.Count > 0;
        Select(prop.CurrentIndex.CurrentValue);
    }

    /// <summary>Chooses the option at that position and shows it.</summary>
    public void Select(int index) => _dropdown.Select(index);

    protected override void SetEvent() =>
        _dropdown.ValueChanged.Subscribe(this, static (value, vm) =>
        {
            var options = vm._dropdown.Options;
            if (options.Count > 0)
            {
                vm._prop.ChangeValue(options[value]);
            }
        }).AddTo(this);
}
