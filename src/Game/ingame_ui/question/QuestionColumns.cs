using System.Globalization;

namespace TileMapGame;

/// <summary>
/// Reads the columns of a <c>Question</c> row the one strict way that the puzzles and the content check share: lists
/// split at every comma, whole numbers of the invariant culture, a number too large for one a fault like any other.
/// </summary>
public static class QuestionColumns
{
    /// <summary>The parts of a comma list, empty ones kept; a text without a comma is a list of one.</summary>
    public static string[] Texts(string? text) => NQUtil.Comma2StrArray(text);

    /// <exception cref="FormatException">The text is not a whole number of 32 bits.</exception>
    public static int Integer(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a whole number.");

    /// <exception cref="FormatException">A part is not a whole number of 32 bits.</exception>
    public static int[] Integers(string? text) => Array.ConvertAll(Texts(text), Integer);

    /// <summary>The story text of the id for a puzzle's description, with the player's name put in; empty when there is none.</summary>
    public static string Desc(int textId) => PanelText.Get(textId)?.Desc ?? "";
}
