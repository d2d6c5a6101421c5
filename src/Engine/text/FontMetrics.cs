namespace Vorlane.Engine;

/// <summary>A typeface's vertical measures as fractions of the font size, all positive.</summary>
/// <param name="Ascent">From the baseline up to the top of the tallest letters.</param>
/// <param name="Descent">From the baseline down to the bottom of the lowest letters.</param>
/// <param name="LineGap">The space that the typeface asks for between one line's descent and the next line's ascent.</param>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineGap)
{
    /// <summary>From one baseline to the next.</summary>
    public float LineHeight => Ascent + Descent + LineGap;
}
