namespace Vorlane;

/// <summary>The measures of the cards of lists that show a picture beside a few lines of text.</summary>
public static class ThemeCardSizes
{
    /// <summary>A portrait's side on a card, as large as the portraits are drawn.</summary>
    public const float Thumb = 96;

    /// <summary>A card of four lines of body text.</summary>
    public static readonly float Tall = 4 * ThemeSizes.LineHeight(ThemeSizes.BodyText) + ThemeSizes.Gap;

    /// <summary>A card of two lines beside its portrait.</summary>
    public const float Short = Thumb + ThemeSizes.Gap;
}
