namespace Vorlane.Engine;

/// <summary>Where lines of text sit in their element.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>
/// A text drawn in its element, wrapped by Japanese line-break rules, with style tags (see <see cref="Markup"/>). Text that
/// does not fit is shown whole, beyond the element on the sides that its alignment leaves open; a panel that must cut it
/// off holds it under a <see cref="RectMask"/>.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private float _fontSize = 24;
    private bool _wrap = true;
    private bool _isMarkup = true;
    private float _lineSpacing = 1;
    private Font? _font;
    private float _measuredWidth = float.NaN;
    private float _invalidatedWidth = float.NaN;
    private bool _isCreated;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    /// <summary>The height of a line's letters in interface units: the font's em.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value);
    }

    public TextAlign Align { get; set; } = TextAlign.TopLeft;

    /// <summary>Whether lines break at the element's width. An element that takes its width from the text does not wrap.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => Change(ref _wrap, value);
    }

    /// <summary>Whether tags in the text style it. Switch it off for a text that must show as it stands, such as a typed name.</summary>
    public bool IsMarkup
    {
        get => _isMarkup;
        set => Change(ref _isMarkup, value);
    }

    /// <summary>The distance between baselines as a multiple of the font's own.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, value);
    }

    /// <summary>The font, or null for <see cref="Fonts.Default"/>.</summary>
    public Font? Font
    {
        get => _font;
        set
        {
            if (_font != value)
            {
                _font = value;
                Relayout();
            }
        }
    }

    /// <summary>How many characters are drawn, counted without tags, as a typewriter reveals them. All by default.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The characters of the text without its tags.</summary>
    public int CharacterCount => Layout.CharacterCount;

    /// <summary>The text as it is laid out at the element's present width.</summary>
    public TextLayout Layout
    {
        get
        {
            Refresh(LayoutWidth(Widget.Rect.Width));
            return _layout;
        }
    }

    /// <summary>The wrap width, or the longest line's width where the text does not wrap, and the height of all lines.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var width = LayoutWidth(ExpectedWidth());
            _measuredWidth = width;
            return Refresh(width) ? new Vector2(float.IsFinite(width) ? width : _layout.Size.X, _layout.Size.Y) : Vector2.Zero;
        }
    }

    /// <summary>The size at the width a stack or grid is about to give, so a wrapped text reports its real height.</summary>
    public Vector2 PreferredSizeFor(float width)
    {
        var wrapWidth = LayoutWidth(width);
        _measuredWidth = wrapWidth;
        return Refresh(wrapWidth) ? new Vector2(float.IsFinite(wrapWidth) ? wrapWidth : _layout.Size.X, _layout.Size.Y) : Vector2.Zero;
    }

    protected internal override void Paint(Painter painter)
    {
        var rect = Widget.Rect;
        var width = LayoutWidth(rect.Width);
        if (!Refresh(width))
        {
            return;
        }

        // The measure guessed a width that the element did not get, as in a stack: measure again in the next pass.
        if (width != _measuredWidth && width != _invalidatedWidth && float.IsFinite(_measuredWidth))
        {
            _invalidatedWidth = width;
            Engine.Layout.Invalidate();
        }

        TextDrawing.Paint(painter, ResolvedFont!, _layout, rect, Align, Color, VisibleCharacters);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _isCreated = true;
    }

    private Font? ResolvedFont => Fonts.Resolve(_font);

    private bool Refresh(float width)
    {
        if (ResolvedFont is not { } font)
        {
            return false;
        }

        _layout.Update(font, _text, _isMarkup, _fontSize, width, _lineSpacing);
        return true;
    }

    private float LayoutWidth(float width) => _wrap && !Widget.FitWidth ? width : float.PositiveInfinity;

    /// <summary>The width that the element will get in this layout pass, before it has been placed.</summary>
    private float ExpectedWidth()
    {
        var widget = Widget;
        if (widget.Parent is Widget parent && (widget.IgnoreLayout || parent.Get<LayoutGroup>() is null))
        {
            return parent.Rect.Width * (widget.AnchorMax.X - widget.AnchorMin.X) + widget.Size.X;
        }

        // A stack or grid gives the width, so the last one it gave is the best guess.
        return widget.Rect.Width;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Relayout();
        }
    }

    private void Relayout()
    {
        // The layout notices the change itself; an element that takes its size from the text must be measured again.
        if (_isCreated && Node is Widget widget && (widget.FitWidth || widget.FitHeight || widget.Parent?.Get<LayoutGroup>() is not null))
        {
            Engine.Layout.Invalidate();
        }
    }
}
