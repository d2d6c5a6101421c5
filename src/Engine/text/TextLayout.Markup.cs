/*
 * Turns a text into the TextCharacter records that Measure and BreakLines work on, so Update has
 * to call Read before them. Read walks the text once; at a '<', TryTag either consumes a tag or
 * declines, and then the bracket is shown as written. Emit stamps the styles open at that moment
 * on one character. Sizes, colors and delays nest as stacks, bold, italic and skip as counters,
 * and a wait or input is held until the next character takes it.
 */
using System.Globalization;

namespace Vorlane.Engine;

public sealed partial class TextLayout
{
    // A tag is short; a longer run between angle brackets is prose.
    private const int LongestTag = 40;

    /// <summary>
    /// The last entry is the innermost open tag; an empty stack means the text's own style.
    /// </summary>
    private readonly List<float> _sizes = [];
    private readonly List<Color?> _colors = [];
    private readonly List<float> _delays = [];
    /// <summary>
    /// Depths rather than flags: after two b tags and one closing tag the text is still bold.
    /// </summary>
    private int _bold;
    private int _italic;
    private int _skip;
    private float _pendingWait;
    private bool _pendingInput;

    /// <summary>Turns the text into characters, each with the style of the tags around it.</summary>
    private void Read(string text, bool isMarkup, float fontSize)
    {
        CharacterCount = 0;
        _sizes.Clear();
        _colors.Clear();
        _delays.Clear();
        // The layout is reused, so tags left open in the last text would otherwise style this one.
        _bold = _italic = _skip = 0;
        _pendingWait = 0;
        _pendingInput = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '<' && isMarkup && TryTag(text, i, fontSize, out var end))
            {
                i = end;
                continue;
            }

            int codepoint = c;
            if (c == '\r')
            {
                if (i + 1 < text.Length && text[i + 1] == '\n')
                {
                    // The line feed that follows is emitted instead, so the pair makes one line
                    // break.
                    continue;
                }

                codepoint = '\n';
            }
            else if (char.IsSurrogate(c))
            {
                // A surrogate pair becomes one character and uses up two chars; a lone half
                // becomes the replacement character.
                codepoint = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                    ? char.ConvertToUtf32(c, text[++i])
                    : 0xFFFD;
            }

            Emit(codepoint, fontSize);
        }

        // A wait or input that no character followed belongs to the end of the text.
        FinalWait = _pendingWait;
        FinalInput = _pendingInput;
    }

    private void Emit(int codepoint, float fontSize)
    {
        if (CharacterCount == _characters.Length)
        {
            Array.Resize(ref _characters, _characters.Length * 2);
        }

        // A Delay of -1 marks that no delay tag is open, since Typewriter takes 0 as a real delay.
        _characters[CharacterCount++] = new TextCharacter
        {
            Codepoint = codepoint,
            Size = _sizes.Count > 0 ? _sizes[^1] : fontSize,
            Color = _colors.Count > 0 ? _colors[^1] : null,
            Bold = _bold > 0,
            Italic = _italic > 0,
            Delay = _delays.Count > 0 ? _delays[^1] : -1,
            Skip = _skip > 0,
            Wait = _pendingWait,
            WaitsForInput = _pendingInput,
        };
        _pendingWait = 0;
        _pendingInput = false;
    }

    /// <summary>Applies the tag that starts at <paramref name="start"/>. A name that is no tag leaves the text as it stands.</summary>
    private bool TryTag(string text, int start, float fontSize, out int end)
    {
        // The count is cut to what remains, as IndexOf throws on a range past the end; a '<' at
        // the very end searches nothing and gives -1.
        end = text.IndexOf('>', start + 1, Math.Min(LongestTag, text.Length - start - 1));
        if (end < 0)
        {
            return false;
        }

        var body = text.AsSpan(start + 1, end - start - 1);
        var closes = body.StartsWith("/");
        if (closes)
        {
            body = body[1..];
        }

        var equals = body.IndexOf('=');
        var written = equals < 0 ? body : body[..equals];
        ReadOnlySpan<char> value = equals < 0 ? [] : body[(equals + 1)..].Trim().Trim('"');
        Span<char> name = stackalloc char[written.Length];
        written.ToLowerInvariant(name);
        switch (name)
        {
            case "b":
                // A closing tag with nothing open stops at 0, so it cannot cancel a later opening
                // one.
                _bold = Math.Max(0, _bold + (closes ? -1 : 1));
                return true;
            case "i":
                _italic = Math.Max(0, _italic + (closes ? -1 : 1));
                return true;
            case "skip":
                _skip = Math.Max(0, _skip + (closes ? -1 : 1));
                return true;
            case "size":
                Open(_sizes, closes, fontSize, TryReadSize(value, fontSize, out var size), size, text, start, end);
                return true;
            case "color":
                var color = default(Color);
                Open<Color?>(_colors, closes, null, closes || Color.TryParse(value, out color), color, text, start, end);
                return true;
            case "delay":
                Open(_delays, closes, -1, TryReadSeconds(value, out var delay), delay, text, start, end);
                return true;
            case "wait" when !closes:
                // Waits in a row add up: 1 and 0.5 hold the next character back by 1.5 seconds.
                if (TryReadSeconds(value, out var wait))
                {
                    _pendingWait += wait;
                }
                else
                {
                    ReportValue(text, start, end);
                }

                return true;
            case "input" when !closes:
                _pendingInput = true;
                return true;
            case "wait" or "input":
                return true;
            case "lt":
                if (!closes)
                {
                    // Goes straight to Emit, so the bracket is not read as the start of another
                    // tag.
                    Emit('<', fontSize);
                }

                return true;
            default:
                return false;
        }
    }

    /// <summary>Opens or closes a tag with a value. One whose value cannot be read keeps the style it is in, and is reported.</summary>
    private static void Open<T>(List<T> stack, bool closes, T outer, bool isRead, T value, string text, int start, int end)
    {
        if (closes)
        {
            if (stack.Count > 0)
            {
                stack.RemoveAt(stack.Count - 1);
            }

            return;
        }

        if (!isRead)
        {
            ReportValue(text, start, end);
            // Still pushed, so that its closing tag removes this entry and not the one around it.
            value = stack.Count > 0 ? stack[^1] : outer;
        }

        stack.Add(value);
    }

    private static void ReportValue(string text, int start, int end) =>
        Log.Warn($"The text tag '{text.AsSpan(start, end - start + 1)}' has a value that cannot be read; it is ignored.");

    /// <summary>Reads a size in units, or a percentage of the text's own size.</summary>
    private static bool TryReadSize(ReadOnlySpan<char> value, float fontSize, out float size)
    {
        var isRelative = value.EndsWith("%");
        var read = float.TryParse(isRelative ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out size);
        if (isRelative)
        {
            // A percentage is of fontSize, not of the enclosing size tag: 150% at 20 gives 30, at
            // any depth.
            size *= fontSize / 100;
        }

        // Checked after scaling; the comparison also turns NaN away.
        return read && size > 0 && float.IsFinite(size);
    }

    private static bool TryReadSeconds(ReadOnlySpan<char> value, out float seconds) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && seconds >= 0 && float.IsFinite(seconds);
}
