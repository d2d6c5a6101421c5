/*
 * Draws the field and converts between points, caret places and text indices. Paint lays out the
 * value with any composition, lets Scrolled choose the box and alignment, and hands both to the
 * text, underline and caret so that they move together. Scrolled, CaretPlace and Underline read
 * the shared layout, so it must be updated before them; CaretAt relies on the layout that the last
 * Paint left. The value is indexed in UTF-16 code units but the layout in characters, and
 * CharacterIndex and Utf16Index translate.
 */
namespace Vorlane.Engine;

public sealed partial class TextField
{
    /// <summary>The caret's width in units.</summary>
    public const float CaretWidth = 2;

    // Half a second on, half a second off.
    private const int BlinkFrames = Frame.Rate / 2;

    private readonly TextLayout _layout = new();
    private readonly TextLayout _placeholderLayout = new();
    private string _display = "";
    /// <summary>
    /// This and the next two fields hold what the cached display text was made from.
    /// </summary>
    private string _displayValue = "";
    private string _displayComposition = "";
    private int _displayCaret;
    private long _blinkStart;
    /// <summary>
    /// How far the text is moved left and up, in units. It is kept between frames, so the view
    /// moves only when the caret would leave it.
    /// </summary>
    private Vector2 _scroll;

    protected internal override void Paint(Painter painter)
    {
        if (Fonts.Resolve(Font) is not { } font)
        {
            return;
        }

        var rect = Widget.Rect;
        var wrapWidth = IsMultiLine ? rect.Width : float.PositiveInfinity;
        painter.PushClip(rect);
        if (_value.Length == 0 && _composition.Length == 0)
        {
            _placeholderLayout.Update(font, Placeholder, false, FontSize, wrapWidth);
            TextDrawing.Paint(painter, font, _placeholderLayout, rect, Align, PlaceholderColor, int.MaxValue);
        }

        // Tags are off, so that indices in the layout match characters in the displayed string.
        _layout.Update(font, Display(), false, FontSize, wrapWidth);
        var (box, align) = Scrolled(rect);
        TextDrawing.Paint(painter, font, _layout, box, align, Color, int.MaxValue);
        Underline(painter, box, align);
        // Counted from the last restart, so the caret is solid for the first half second after
        // each edit or move.
        if (IsFocused && (Frame.Count - _blinkStart) % (2 * BlinkFrames) < BlinkFrames)
        {
            var (top, height, x) = CaretPlace(font, box, align);
            painter.Fill(new Rect(x - CaretWidth / 2, top - height, CaretWidth, height), Color);
        }

        painter.PopClip();
    }

    private void RestartBlink() => _blinkStart = Frame.Count;

    /// <summary>The value with the input method's unfinished text at the caret, made again only when one of them changes.</summary>
    private string Display()
    {
        // Comparing references is enough, as strings never change in place; an equal text in
        // another object only costs a rebuild.
        if (!ReferenceEquals(_value, _displayValue) || !ReferenceEquals(_composition, _displayComposition) || _caret != _displayCaret)
        {
            _displayValue = _value;
            _displayComposition = _composition;
            _displayCaret = _caret;
            _display = _composition.Length == 0 ? _value : _value.Insert(_caret, _composition);
        }

        return _display;
    }

    /// <summary>The character index of the caret in what is shown, where the input method's own cursor counts too.</summary>
    private int DisplayCaret()
    {
        // With the caret at 3 and the cursor at 2 in a composition of 4 units, this gives 5.
        // Without a composition the clamp makes the cursor count for nothing.
        var caret = _caret + Math.Clamp(_compositionCursor, 0, _composition.Length);
        return CharacterIndex(Display(), Math.Min(caret, Display().Length));
    }

    /// <summary>Where the text is drawn, moved so that the caret stays in view when the text is larger than the field.</summary>
    private (Rect Box, TextAlign Align) Scrolled(Rect rect)
    {
        // The alignments are numbered in rows of three: Right is 5, so column 2 and row 1.
        var column = (int)Align % 3;
        var row = (int)Align / 3;
        var (line, x) = _layout.PenBefore(DisplayCaret());
        var size = _layout.Size;
        if (size.X <= rect.Width)
        {
            _scroll.X = 0;
        }
        else
        {
            // The scroll is measured from the text's left edge, so text that is too wide is
            // aligned left whatever Align says.
            column = 0;
            // In a field 100 wide with text 200 wide, a caret at 150 moves a scroll of 0 to 52,
            // the least that shows it. The extra caret width leaves room for the caret after the
            // last character.
            _scroll.X = Keep(Keep(_scroll.X, x - rect.Width + CaretWidth, x), 0, size.X - rect.Width + CaretWidth);
        }

        if (size.Y <= rect.Height || _layout.LineCount == 0)
        {
            _scroll.Y = 0;
        }
        else
        {
            row = 0;
            var caretLine = _layout.Lines[line];
            // If the caret's line is taller than the field, the upper bound wins and the line's
            // top is favoured.
            _scroll.Y = Keep(Keep(_scroll.Y, caretLine.Top + caretLine.Height - rect.Height, caretLine.Top), 0, size.Y - rect.Height);
        }

        var shift = new Vector2(-_scroll.X, _scroll.Y);
        return (new Rect(rect.Min + shift, rect.Max + shift), (TextAlign)(row * 3 + column));
    }

    /// <summary>The value moved into the range, its upper end winning where the range is too narrow to hold anything.</summary>
    private static float Keep(float value, float low, float high) => MathF.Min(MathF.Max(value, low), high);

    /// <summary>The top of the caret's line, its height and the caret's x, in the element's units.</summary>
    private (float Top, float Height, float X) CaretPlace(Font font, Rect box, TextAlign align)
    {
        // An empty text has no line to measure, so the caret stands where a line of no width in
        // the font's own height would be aligned.
        if (_layout.LineCount == 0)
        {
            var height = FontSize * font.Metrics.LineHeight;
            var origin = TextDrawing.LineOrigin(0, height, box, align);
            return (origin.Y, height, origin.X);
        }

        var (index, x) = _layout.PenBefore(DisplayCaret());
        var line = _layout.Lines[index];
        var start = TextDrawing.LineOrigin(_layout, line, box, align);
        return (start.Y - line.Top, line.Height, start.X + x);
    }

    /// <summary>
    /// Draws one bar per character, because a composition may wrap over several lines that each
    /// have their own origin.
    /// </summary>
    private void Underline(Painter painter, Rect box, TextAlign align)
    {
        if (_composition.Length == 0)
        {
            return;
        }

        var display = Display();
        var first = CharacterIndex(display, _caret);
        var end = CharacterIndex(display, _caret + _composition.Length);
        var thickness = MathF.Max(1, FontSize / 16);
        var characters = _layout.Characters;
        for (var i = first; i < end && i < characters.Length; i++)
        {
            var character = characters[i];
            var origin = TextDrawing.LineOrigin(_layout, _layout.Lines[character.Line], box, align);
            // Just below the baseline: at a font size of 24, the bar's top is 1.92 units under it
            // and the bar is 1.5 thick.
            var y = origin.Y - character.Pen.Y - FontSize * 0.08f;
            painter.Fill(new Rect(origin.X + character.Pen.X, y - thickness, character.Advance, thickness), Color);
        }
    }

    /// <summary>The place in the value nearest to a point in the element's units.</summary>
    private int CaretAt(Vector2 point)
    {
        if (_layout.LineCount == 0)
        {
            return _value.Length;
        }

        var (box, align) = Scrolled(Widget.Rect);
        var lines = _layout.Lines;
        var characters = _layout.Characters;
        var chosen = lines.Length - 1;
        for (var l = 0; l < lines.Length; l++)
        {
            // Takes the first line from the top whose bottom edge is not above the point; a point
            // below the whole text keeps the last line.
            if (TextDrawing.LineOrigin(_layout, lines[l], box, align).Y - lines[l].Top - lines[l].Height <= point.Y)
            {
                chosen = l;
                break;
            }
        }

        var line = lines[chosen];
        var origin = TextDrawing.LineOrigin(_layout, line, box, align);
        var last = line.First + line.Count;
        // A line break belongs to the line it ends, but a caret after it would stand on the next
        // line, so it is left out.
        if (last > line.First && characters[last - 1].Codepoint == '\n')
        {
            last--;
        }

        var best = line.First;
        var bestDistance = float.MaxValue;
        for (var i = line.First; i <= last; i++)
        {
            // The final candidate is the right edge of the last character, or 0 on an empty line.
            // With three characters 10 wide, a point at 14 is nearest to the edge at 10, so index
            // 1.
            var x = i < last ? characters[i].Pen.X : last > line.First ? characters[last - 1].Pen.X + characters[last - 1].Advance : 0;
            var distance = MathF.Abs(origin.X + x - point.X);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return Utf16Index(_value, best);
    }

    /// <summary>How many characters, counting a pair of surrogates as one, precede that code unit.</summary>
    private static int CharacterIndex(string text, int utf16)
    {
        // Starts from the code units and takes one off for each pair completed before that place:
        // 3 units that hold a letter and a pair give 2.
        var index = utf16;
        for (var i = 1; i < utf16 && i < text.Length; i++)
        {
            if (char.IsLowSurrogate(text[i]) && char.IsHighSurrogate(text[i - 1]))
            {
                index--;
            }
        }

        return index;
    }

    /// <summary>
    /// The reverse of CharacterIndex: steps over whole pairs, so the caret never lands inside one,
    /// and stops at the text's end.
    /// </summary>
    private static int Utf16Index(string text, int characters)
    {
        var i = 0;
        for (var counted = 0; counted < characters && i < text.Length; counted++)
        {
            i += i + 1 < text.Length && char.IsSurrogatePair(text[i], text[i + 1]) ? 2 : 1;
        }

        return i;
    }
}
