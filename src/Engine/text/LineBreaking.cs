using System.Buffers;

namespace Vorlane.Engine;

/// <summary>
/// Where a line may break. Japanese text breaks between any two characters except before closing punctuation, small kana
/// and marks that belong to what precedes them, and after opening brackets; Latin words and numbers stay whole, and spaces
/// stay at the end of the line that they close.
/// </summary>
internal static class LineBreaking
{
    private static readonly SearchValues<char> NoLineStart = SearchValues.Create(
        ")]}）］｝〕〉》」』】〙〗〟’”｠»｣" +
        "、。，．・：；？！‼⁇⁈⁉,.:;?!%" +
        "ヽヾゝゞ々〻ー゠‥…゛゜％‰℃°′″" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        "｡､･ｧｨｩｪｫｬｭｮｯｰﾞﾟ");

    private static readonly SearchValues<char> NoLineEnd = SearchValues.Create("([{（［｛〔〈《「『【〘〖〝‘“｟«｢");

    // Dashes and leaders are drawn as one line across two characters.
    private static readonly SearchValues<char> Inseparable = SearchValues.Create("—―…‥");

    public static bool IsSpace(int codepoint) => codepoint is ' ' or '\t';

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after))
        {
            return false;
        }

        if (IsSpace(before))
        {
            return true;
        }

        if (Is(NoLineStart, after) || Is(NoLineEnd, before))
        {
            return false;
        }

        if (before == after && Is(Inseparable, after))
        {
            return false;
        }

        return !(IsWordCharacter(before) && IsWordCharacter(after));
    }

    // Latin, Greek and Cyrillic letters, digits and their punctuation, which run together into words.
    private static bool IsWordCharacter(int codepoint) => codepoint is > ' ' and < 0x2000;

    private static bool Is(SearchValues<char> set, int codepoint) => codepoint <= char.MaxValue && set.Contains((char)codepoint);
}
