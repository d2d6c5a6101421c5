namespace Vorlane.Engine;

/// <summary>Which characters a text field takes from the keyboard.</summary>
public enum TextFilter
{
    Any,

    /// <summary>Decimal digits of any script. The value stays text, so leading zeros are kept.</summary>
    WholeNumber,

    /// <summary>Letters and digits of any script, kana and kanji included.</summary>
    LettersAndDigits,
}
