using System.Globalization;

namespace NQDebugMenu;

/// <summary>A row with a number field and a button that hands the number on; anything but a whole number is ignored.</summary>
public sealed class InputFieldItem : Item
{
    public required TextField _input { get; init; }

    /// <summary>Shows the title; the row's button calls <paramref name="callback"/> with the number in the field.</summary>
    public void Init(string title, Action<int> callback) => base.Init(title, () =>
    {
        if (ReadWholeNumber(_input.Text) is { } number)
        {
            callback(number);
        }
    });

    /// <summary>
    /// The whole number that the text spells, in digits of any script, as an input method may type full-width ones; none
    /// for an empty text, other characters, or a number beyond the integer's range.
    /// </summary>
    public static int? ReadWholeNumber(string text)
    {
        if (text.Length == 0)
        {
            return null;
        }

        Span<char> digits = stackalloc char[Math.Min(text.Length, 16)];
        if (text.Length > digits.Length)
        {
            return null;
        }

        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsDigit(text[i]))
            {
                return null;
            }

            digits[i] = (char)('0' + (int)char.GetNumericValue(text[i]));
        }

        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
