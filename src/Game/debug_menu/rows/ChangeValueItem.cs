namespace NQDebugMenu;

/// <summary>A row that steps a value: its plus button reports true, its minus button false.</summary>
public sealed class ChangeValueItem : Item
{
    public required BaseButton _plus { get; init; }

    public required BaseButton _minus { get; init; }

    public void Init(string title, Action<bool> callback)
    {
        base.Init(title, null);
        _plus.OnClick.Subscribe(callback, static (_, callback) => callback(true)).AddTo(this);
        _minus.OnClick.Subscribe(callback, static (_, callback) => callback(false)).AddTo(this);
    }
}
