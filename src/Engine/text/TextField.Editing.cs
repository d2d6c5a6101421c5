/*
 * Turns each frame's keyboard and input method state into changes to the focused field's value and
 * caret. OnUpdate inserts committed text first, then takes over the composition, and lets Edit
 * read keys only when nothing is being composed. Insertions and deletions end in Replace, plain
 * caret moves in MoveCaret. The caret counts UTF-16 code units and must stay between 0 and the
 * value's length, since Replace cuts and inserts there.
 */
using System.Text;

namespace Vorlane.Engine;

public sealed partial class TextField
{
    private string _composition = "";
    private int _compositionCursor;
    /// <summary>
    /// The composition that was under way when the field got the keyboard; OnUpdate treats it as
    /// empty until the input method reports a different text.
    /// </summary>
    private string? _staleComposition;

    protected override void OnUpdate()
    {
        if (!IsFocused)
        {
            return;
        }

        var (composition, cursor) = Input.Composition;
        if (_staleComposition is not null)
        {
            if (composition == _staleComposition)
            {
                composition = "";
            }
            else
            {
                _staleComposition = null;
            }
        }

        if (Input.Text.Length > 0)
        {
            Insert(Input.Text);
        }

        // Read before the new composition is stored, because the Enter that confirms a composition
        // must not also end the edit or start a new line.
        var wasComposing = _composition.Length > 0;
        if (!ReferenceEquals(composition, _composition) || cursor != _compositionCursor)
        {
            _composition = composition;
            _compositionCursor = cursor;
            RestartBlink();
        }

        // While the input method composes, the editing keys are its own.
        if (composition.Length == 0)
        {
            Edit(wasComposing);
        }

        // Edit may have blurred the field on Enter, and placing the area then would undo the
        // clearing that Blur did.
        if (IsFocused)
        {
            PlaceTextInputArea();
        }
    }

    /// <param name="wasComposing">Whether the input method was composing until this frame, so that an Enter confirmed it.</param>
    private void Edit(bool wasComposing)
    {
        if (Input.WasTyped(Key.Backspace) && _caret > 0)
        {
            var start = _caret - CharacterWidth(_caret, -1);
            Replace(start, _caret - start, "");
        }
        else if (Input.WasTyped(Key.Delete) && _caret < _value.Length)
        {
            Replace(_caret, CharacterWidth(_caret, 1), "");
        }
        else if (Input.WasTyped(Key.Left) && _caret > 0)
        {
            MoveCaret(_caret - CharacterWidth(_caret, -1));
        }
        else if (Input.WasTyped(Key.Right) && _caret < _value.Length)
        {
            MoveCaret(_caret + CharacterWidth(_caret, 1));
        }
        else if (Input.WasTyped(Key.Home))
        {
            MoveCaret(0);
        }
        else if (Input.WasTyped(Key.End))
        {
            MoveCaret(_value.Length);
        }
        else if (Input.WasTyped(Key.Enter) && !wasComposing)
        {
            if (IsMultiLine)
            {
                Insert("\n");
            }
            else
            {
                Blur();
            }
        }
    }

    /// <summary>Puts typed text in at the caret, less the characters that the filter or the length limit turn away.</summary>
    private void Insert(string typed)
    {
        // Negative when the value was set longer than the limit, which then turns every character
        // away. With 1 unit left, a surrogate pair is skipped but a later single-unit character
        // still fits.
        var room = MaxLength > 0 ? MaxLength - _value.Length : int.MaxValue;
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Accepts(rune) && rune.Utf16SequenceLength <= room)
            {
                accepted.Append(rune.ToString());
                room -= rune.Utf16SequenceLength;
            }
        }

        if (accepted.Length > 0)
        {
            Replace(_caret, 0, accepted.ToString());
        }
    }

    private bool Accepts(Rune rune)
    {
        // Decided before the filter, so a multi-line field takes line breaks even when only digits
        // are allowed.
        if (Rune.IsControl(rune))
        {
            return IsMultiLine && rune.Value == '\n';
        }

        return Filter switch
        {
            TextFilter.WholeNumber => Rune.IsDigit(rune),
            TextFilter.LettersAndDigits => Rune.IsLetterOrDigit(rune),
            _ => true,
        };
    }

    private void Replace(int start, int length, string text)
    {
        // Subscribers are told last, so that they find the value and caret already in step.
        _value = _value.Remove(start, length).Insert(start, text);
        _caret = start + text.Length;
        RestartBlink();
        _valueChanged.OnNext(_value);
    }

    private void MoveCaret(int caret)
    {
        _caret = caret;
        RestartBlink();
    }

    /// <summary>The code units of the character beside the caret, in that direction, so that a pair of surrogates moves as one.</summary>
    private int CharacterWidth(int caret, int direction)
    {
        // Going back, the pair to test starts two units before the caret; at caret 1 that is -1,
        // which counts as a single unit.
        var index = direction < 0 ? caret - 2 : caret;
        return index >= 0 && index + 1 < _value.Length && char.IsSurrogatePair(_value[index], _value[index + 1]) ? 2 : 1;
    }
}
