namespace Vorlane;

/// <summary>
/// The common button of the game's screens, on the object of an interface button. A click passes a short throttle and the
/// input gate, plays the tap sound on the effects channel and is raised on <see cref="OnClick"/>; the first such click is
/// raised on <see cref="OnOnce"/> too. The gate turns input off without greying the button, as
/// <see cref="SetEnabled"/> does not.
/// </summary>
public class BaseButton : Component
{
    private readonly Subject<Unit> _onClick = new();
    private readonly Subject<Unit> _onOnce = new();
    private Button? _btn;
    private bool _once = true;
    private long _throttledUntil;

    /// <summary>The button's text; the interface button's own when none is set.</summary>
    public Label? _text { get; init; }

    /// <summary>Copies the tint of the button's picture to its text and <see cref="_targetGraphics"/>.</summary>
    public bool _colorTintToChilde { get; init; }

    /// <summary>Further graphics that take the tint.</summary>
    public Graphic[] _targetGraphics { get; init; } = [];

    /// <summary>The interface button on the same object.</summary>
    public Button Btn => _btn ?? throw new InvalidOperationException($"'{Node.Name}' has made no button yet.");

    public Label? Text => _text ?? _btn?.Label;

    public bool IsPlaySE { get; set; } = true;

    /// <summary>The resource path of the tap sound; empty for none. Change it before the first click.</summary>
    public string SEName { get; set; } = GlobalConst.ResourceData.SeTap;

    public bool Initalized { get; private set; }

    /// <summary>
    /// Seconds after an accepted click in which further clicks are dropped; at least the rest of the frame. A view may set it
    /// at any time, and the next click keeps to it.
    /// </summary>
    public float InputInterval { get; set; } = 0.001f;

    /// <summary>The input gate: while it is closed, clicks do nothing, and the button keeps its look.</summary>
    public bool IsInput { get; set; } = true;

    public Observable<Unit> OnClick => _onClick;

    /// <summary>Raised for the first accepted click only, after <see cref="OnClick"/>.</summary>
    public Observable<Unit> OnOnce => _onOnce;

    /// <summary>Wires the button to its interface button; it runs once.</summary>
    public virtual void Init()
    {
        if (Initalized)
        {
            return;
        }

        Initalized = true;
        Btn.OnClick.Subscribe(this, static (_, button) => button.Clicked()).AddTo(this);
        if (_colorTintToChilde && Btn.Picture is { } picture)
        {
            Observable.EveryValueChanged(picture, static picture => picture.Color)
                .Subscribe(this, static (color, button) => button.SetColor(color))
                .AddTo(this);
        }
    }

    public virtual void SetText(string txt) => Text?.Text = txt;

    /// <summary>Opens or closes the input gate only.</summary>
    public virtual void SetInput(bool isInput) => IsInput = isInput;

    /// <summary>Makes the interface button pressable or not, with its disabled look, and sets the gate alike.</summary>
    public virtual void SetEnabled(bool enabled)
    {
        Btn.Interactable = enabled;
        SetInput(enabled);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn = Node.Require<Button>();
        Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onClick.Dispose();
        _onOnce.Dispose();
    }

    /// <summary>What an accepted click does: the tap sound, then <see cref="OnClick"/>.</summary>
    protected virtual void ExceClick()
    {
        if (IsPlaySE && !string.IsNullOrEmpty(SEName))
        {
            GA.Existing?.SE.PlayOneShot(SEName, 1, LoadType.BuildIn);
        }

        _onClick.OnNext(Unit.Default);
    }

    protected virtual void ExceOnce() => _onOnce.OnNext(Unit.Default);

    /// <summary>Tints the text and the further graphics, when the button copies its tint to them.</summary>
    protected virtual void SetColor(Color color)
    {
        if (!_colorTintToChilde)
        {
            return;
        }

        Text?.Color = color;
        foreach (var graphic in _targetGraphics)
        {
            graphic.Color = color;
        }
    }

    // The throttle comes before the gate, so a click while the gate is closed still starts a window.
    private void Clicked()
    {
        if (Frame.Count < _throttledUntil)
        {
            return;
        }

        _throttledUntil = Frame.Count + Math.Max(1, Frame.CountFor(InputInterval));
        if (!IsInput)
        {
            return;
        }

        ExceClick();
        if (IsInput && _once)
        {
            _once = false;
            ExceOnce();
        }
    }
}
