namespace NQDebugMenu;

/// <summary>A row with a switch: a tap anywhere on it turns the switch, and each change is reported.</summary>
public sealed class ToggleItem : Item
{
    public required Toggle _toggle { get; init; }

    /// <summary>Sets the switch to <paramref name="isOn"/> without reporting it; later changes call <paramref name="callback"/>.</summary>
    public void Init(string title, Action<bool> callback, bool isOn)
    {
        base.Init(title, null);
        _toggle.IsOn = isOn;
        _toggle.ValueChanged.Subscribe(callback, static (value, callback) => callback(value)).AddTo(this);
    }
}
