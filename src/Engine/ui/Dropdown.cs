namespace Vorlane.Engine;

/// <summary>
/// A control that shows the chosen one of a list of texts in its label. A tap opens the list over everything else in its
/// layer, which takes no other input until an option is chosen or a tap outside the list closes it.
/// </summary>
public sealed class Dropdown : Pressable
{
    private readonly Subject<int> _valueChanged = new();
    private readonly List<string> _options = [];
    private Widget? _opened;

    /// <summary>Makes the panel of the opened list. The option rows are added to it, so it stacks them.</summary>
    public required Func<Widget> MakeList { get; init; }

    /// <summary>Makes the row of an option, told whether it is the chosen one. The row carries a <see cref="Button"/>.</summary>
    public required Func<string, bool, Widget> MakeOption { get; init; }

    /// <summary>The colour laid over the rest of the layer while the list is open.</summary>
    public Color Shade { get; init; } = Color.Clear;

    public IReadOnlyList<string> Options => _options;

    /// <summary>The position of the chosen option; −1 while there are none.</summary>
    public int Value { get; private set; } = -1;

    /// <summary>Each change of <see cref="Value"/>, by a choice or by code; not the value it has when the subscription starts.</summary>
    public Observable<int> ValueChanged => _valueChanged;

    public bool IsOpen => _opened is { IsDestroyed: false };

    /// <summary>Replaces the options. The chosen position is kept when it still exists, without telling the stream.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        Value = _options.Count == 0 ? -1 : Math.Clamp(Value, 0, _options.Count - 1);
        Refresh();
    }

    public void Select(int value) => SetValue(value, notify: true);

    /// <summary>Chooses an option without telling the stream, as when a screen shows a stored setting.</summary>
    public void SetValueWithoutNotify(int value) => SetValue(value, notify: false);

    public void Open()
    {
        if (IsOpen || !IsInteractable || _options.Count == 0)
        {
            return;
        }

        Layout.Update();
        var root = (Node.GetAbove<UiCanvas>() ?? throw new InvalidOperationException($"'{Node.Name}' is on no interface layer.")).Widget;
        var blocker = new Widget("Shade") { IgnoreLayout = true }.Fill().With(new Picture { Color = Shade });
        var panel = MakeList();
        for (var i = 0; i < _options.Count; i++)
        {
            var row = MakeOption(_options[i], i == Value);
            row.Require<Button>().OnClick.Subscribe((Dropdown: this, Index: i), static (_, chosen) => chosen.Dropdown.Choose(chosen.Index));
            panel.AddChild(row);
        }

        Place(panel, root);
        blocker.Add(new DropdownDismissal(this, panel));
        _opened = root.AddChild(blocker.Containing(panel));
    }

    public void Close()
    {
        _opened?.Destroy();
        _opened = null;
    }

    protected override void OnTapped() => Open();

    protected override void ShowState()
    {
        base.ShowState();
        Label?.Text = Value >= 0 ? _options[Value] : "";
    }

    protected override void OnActiveChanged()
    {
        if (!Node.IsActive)
        {
            Close();
        }

        base.OnActiveChanged();
    }

    protected override void OnDestroy()
    {
        Close();
        _valueChanged.Dispose();
    }

    private void Choose(int index)
    {
        Close();
        Select(index);
    }

    private void SetValue(int value, bool notify)
    {
        value = Math.Clamp(value, _options.Count > 0 ? 0 : -1, _options.Count - 1);
        if (value == Value)
        {
            return;
        }

        Value = value;
        Refresh();
        if (notify)
        {
            _valueChanged.OnNext(value);
        }
    }

    // The list hangs below the control as wide as it, or stands above it when there is no room below.
    private void Place(Widget panel, Widget root)
    {
        var own = Widget.WorldRect;
        var bottomLeft = root.WorldToLocal(own.Min) - root.Rect.Min;
        var topLeft = root.WorldToLocal(new Vector2(own.Min.X, own.Max.Y)) - root.Rect.Min;
        var height = panel.PreferredSizeFor(own.Width).Y;
        var fitsBelow = bottomLeft.Y - height >= 0;
        panel.IgnoreLayout = true;
        panel.FitHeight = true;
        panel.AnchorMin = panel.AnchorMax = Vector2.Zero;
        panel.Pivot = fitsBelow ? new Vector2(0, 1) : Vector2.Zero;
        panel.Size = new Vector2(own.Width, 0);
        panel.Position = fitsBelow ? bottomLeft : new Vector2(topLeft.X, MathF.Min(topLeft.Y, root.Rect.Height - height));
    }
}
