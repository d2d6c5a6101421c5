namespace Vorlane.Engine;

/// <summary>
/// A text read for its style tags and broken into lines, in units. It is laid out again only when something that it
/// depends on changes, and reuses its buffers, so keeping it up to date costs nothing in a frame that changes nothing.
/// </summary>
public sealed partial class TextLayout
{
    // Lets a line that fits exactly survive rounding.
    private const float Tolerance = 1e-3f;

    private TextCharacter[] _characters = new TextCharacter[32];
    private TextLine[] _lines = new TextLine[4];
    private Font? _font;
    private string? _text;
    private bool _isMarkup;
    private float _fontSize;
    private float _width;
    private float _lineSpacing;
    private bool _isValid;

    public int CharacterCount { get; private set; }

    public ReadOnlySpan<TextCharacter> Characters => _characters.AsSpan(0, CharacterCount);

    public int LineCount { get; private set; }

    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, LineCount);

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Seconds that typing pauses after the last character, from a wait tag at the end.</summary>
    public float FinalWait { get; private set; }

    /// <summary>Whether typing stops after the last character until the reader taps, from an input tag at the end.</summary>
    public bool FinalInput { get; private set; }

    /// <summary>Lays the text out, unless it is laid out so already.</summary>
    /// <param name="isMarkup">Whether tags in angle brackets style the text; otherwise every character is shown as it stands.</param>
    /// <param name="width">The width to wrap at, or infinity for lines that break only at line feeds.</param>
    /// <param name="lineSpacing">The distance between baselines, as a multiple of the font's own.</param>
    /// <returns>Whether it was laid out again.</returns>
    public bool Update(Font font, string text, bool isMarkup, float fontSize, float width, float lineSpacing = 1)
    {
        if (_isValid && font == _font && ReferenceEquals(text, _text) && isMarkup == _isMarkup && fontSize == _fontSize
            && width == _width && lineSpacing == _lineSpacing)
        {
            return false;
        }

        _isValid = true;
        _font = font;
        _text = text;
        _isMarkup = isMarkup;
        _fontSize = fontSize;
        _width = width;
        _lineSpacing = lineSpacing;
        Read(text, isMarkup, fontSize);
        Measure(font);
        BreakLines(font, width, lineSpacing);
        return true;
    }

    /// <summary>Where the pen stands just before the character at that index, or after the last at the count.</summary>
    public (int Line, float X) PenBefore(int index)
    {
        if (index < CharacterCount)
        {
            return (_characters[index].Line, _characters[index].Pen.X);
        }

        if (CharacterCount == 0)
        {
            return (0, 0);
        }

        ref var last = ref _characters[CharacterCount - 1];
        return last.Codepoint == '\n' ? (LineCount - 1, 0) : (last.Line, last.Pen.X + last.Advance);
    }

    private void Measure(Font font)
    {
        for (var i = 0; i < CharacterCount; i++)
        {
            ref var character = ref _characters[i];
            var codepoint = character.Codepoint;
            character.Advance = codepoint switch
            {
                '\t' => font.Advance(' ') * 4 * character.Size,
                < ' ' => 0,
                _ => font.Advance(codepoint) * character.Size,
            };

            if (i > 0 && _characters[i - 1] is { Codepoint: >= ' ' } before && before.Size == character.Size && codepoint >= ' ')
            {
                _characters[i - 1].Advance += font.Kerning(before.Codepoint, codepoint) * character.Size;
            }
        }
    }

    private void BreakLines(Font font, float width, float lineSpacing)
    {
        LineCount = 0;
        var wraps = float.IsFinite(width);
        var top = 0f;
        var widest = 0f;
        var start = 0;
        var x = 0f;
        var breakAt = -1;
        for (var i = 0; i < CharacterCount; i++)
        {
            var character = _characters[i];
            if (character.Codepoint == '\n')
            {
                AddLine(font, start, i + 1, lineSpacing, ref top, ref widest);
                start = i + 1;
                x = 0;
                breakAt = -1;
                continue;
            }

            if (i > start && LineBreaking.CanBreakBetween(_characters[i - 1].Codepoint, character.Codepoint))
            {
                breakAt = i;
            }

            if (wraps && i > start && !LineBreaking.IsSpace(character.Codepoint) && x + character.Advance > width + Tolerance)
            {
                // With no allowed break on the line, as in a word longer than the line, it breaks where it must.
                var cut = breakAt > start ? breakAt : i;
                AddLine(font, start, cut, lineSpacing, ref top, ref widest);
                start = cut;
                x = 0;
                breakAt = -1;
                i = cut - 1;
                continue;
            }

            x += character.Advance;
        }

        if (start < CharacterCount || CharacterCount > 0 && _characters[CharacterCount - 1].Codepoint == '\n')
        {
            AddLine(font, start, CharacterCount, lineSpacing, ref top, ref widest);
        }

        Size = new Vector2(widest, top);
    }

    private void AddLine(Font font, int first, int end, float lineSpacing, ref float top, ref float widest)
    {
        var size = 0f;
        for (var i = first; i < end; i++)
        {
            size = MathF.Max(size, _characters[i].Size);
        }

        if (end == first)
        {
            size = first > 0 ? _characters[first - 1].Size : _fontSize;
        }

        var metrics = font.Metrics;
        var height = size * metrics.LineHeight * lineSpacing;
        var leading = height - size * (metrics.Ascent + metrics.Descent);
        var baseline = top + leading / 2 + size * metrics.Ascent;
        var x = 0f;
        var width = 0f;
        for (var i = first; i < end; i++)
        {
            ref var character = ref _characters[i];
            character.Pen = new Vector2(x, baseline);
            character.Line = LineCount;
            x += character.Advance;
            if (!LineBreaking.IsSpace(character.Codepoint) && character.Codepoint != '\n')
            {
                width = x;
            }
        }

        if (LineCount == _lines.Length)
        {
            Array.Resize(ref _lines, _lines.Length * 2);
        }

        _lines[LineCount++] = new TextLine(first, end - first, width, top, height, baseline);
        top += height;
        widest = MathF.Max(widest, width);
    }
}
