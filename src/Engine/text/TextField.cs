namespace Vorlane.Engine;

/// <summary>
/// A box that the player types text into: one line by default, or several. A click gives it the keyboard; it shows a
/// caret, and the input method's unfinished text inline and underlined at the caret. It tells of every change to its
/// value, and of the end of an edit: Enter on one line, or the loss of the keyboard, as when the pointer goes down
/// anywhere else. The value is shown as it stands, never read for tags.
/// </summary>
public sealed partial class TextField : Graphic, IPointerClickHandler
{
    private readonly Subject<string> _valueChanged = new();
    private readonly Subject<string> _endEdit = new();
    private string _value = "";
    private int _caret;

    /// <summary>The field that has the keyboard, or null.</summary>
    public static TextField? Focused => ProcessState.Get<FocusState>().Field;

    /// <summary>The value. Setting it puts the caret at its end and tells no one.</summary>
    public string Text
    {
        get => _value;
        set
        {
            _value = value ?? "";
            _caret = _value.Length;
            RestartBlink();
        }
    }

    /// <summary>Shown in <see cref="PlaceholderColor"/> while the value is empty.</summary>
    public string Placeholder { get; set; } = "";

    public Color PlaceholderColor { get; set; } = new(1, 1, 1, 0.5f);

    public TextFilter Filter { get; set; }

    /// <summary>The most characters that typing may make the value hold, or 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Whether Enter starts a new line, rather than ending the edit, and lines wrap at the width.</summary>
    public bool IsMultiLine { get; set; }

    public float FontSize { get; set; } = 24;

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>The font, or null for <see cref="Fonts.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>The caret's place in the value, in UTF-16 code units.</summary>
    public int Caret => _caret;

    public bool IsFocused => Focused == this;

    /// <summary>Tells the new value whenever typing changes it.</summary>
    public Observable<string> ValueChanged => _valueChanged;

    /// <summary>Tells the value when an edit ends.</summary>
    public Observable<string> EndEdit => _endEdit;

    /// <summary>
    /// Told by the event system of every pointer that goes down, with the topmost element under it, before any handler
    /// hears of it: the field with the keyboard loses it unless the pointer is on it. The edit thus ends before a button
    /// that was pressed straight after typing is clicked.
    /// </summary>
    public static void PointerWentDown(Node? hit)
    {
        if (Focused is { } field && (hit is null || !hit.IsWithin(field.Node)))
        {
            field.Blur();
        }
    }

    /// <summary>Gives the field the keyboard, taking it from any other.</summary>
    public void Focus()
    {
        if (IsFocused || !Node.IsActive)
        {
            return;
        }

        Focused?.Blur();
        ProcessState.Get<FocusState>().Field = this;
        var (composition, _) = Input.Composition;

        // Text that the input method was still composing belongs to whatever had the keyboard before.
        _staleComposition = composition.Length > 0 ? composition : null;
        RestartBlink();
        PlaceTextInputArea();
    }

    /// <summary>Takes the keyboard away, keeping what the input method was composing, and ends the edit.</summary>
    public void Blur()
    {
        if (!IsFocused)
        {
            return;
        }

        if (_composition.Length > 0)
        {
            Insert(_composition);
            _composition = "";
        }

        ProcessState.Get<FocusState>().Field = null;
        Input.TextInputArea = null;
        _endEdit.OnNext(_value);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        Focus();
        if (IsFocused && _composition.Length == 0)
        {
            _caret = CaretAt(Widget.WorldToLocal(pointer.Position));
            RestartBlink();
        }
    }

    protected override void OnActiveChanged()
    {
        if (!Node.IsActive)
        {
            Blur();
        }
    }

    protected override void OnDestroy()
    {
        if (IsFocused)
        {
            ProcessState.Get<FocusState>().Field = null;
            Input.TextInputArea = null;
        }

        _valueChanged.Dispose();
        _endEdit.Dispose();
    }

    private void PlaceTextInputArea() => Input.TextInputArea = Widget.WorldRect.Transform(Screen.UiToPixels);

    private sealed class FocusState
    {
        public TextField? Field;
    }
}
