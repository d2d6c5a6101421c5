namespace Vorlane.Engine;

/// <summary>A control that a tap turns on or off, alone or as one of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Pressable
{
    private readonly Subject<bool> _valueChanged = new();

    /// <summary>Each change of <see cref="IsOn"/>, by a tap or by code; not the value it has when the subscription starts.</summary>
    public Observable<bool> ValueChanged => _valueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Group?.TurnOffAllBut(this);
            }

            Refresh();
            _valueChanged.OnNext(value);
        }
    }

    /// <summary>The graphic shown while the toggle is on, such as a check mark.</summary>
    public Graphic? Checkmark
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field?.Remove(this);
            field = value;
            value?.Add(this);
            if (IsOn)
            {
                value?.TurnOffAllBut(this);
            }
        }
    }

    protected override void OnTapped()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false })
        {
            IsOn = !IsOn;
        }
    }

    protected override void ShowState()
    {
        base.ShowState();
        Checkmark?.Enabled = IsOn;
    }

    protected override void OnDestroy()
    {
        Group = null;
        _valueChanged.Dispose();
    }
}
