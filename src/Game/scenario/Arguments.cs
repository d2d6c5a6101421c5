using System.Globalization;
using NQ.Database;
using Convert = TileMapGame.Config.Convert;

namespace CommandGame;

/// <summary>
/// Reads the text columns of one script row, numbered 1 to 8, in the fixed ways that every command and the content check
/// share. A column that cannot be read throws <see cref="ScriptArgumentException"/>.
/// </summary>
public sealed class Arguments(ScenarioDTO row)
{
    private const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;
    private const NumberStyles NumberStyle = NumberStyles.Float;

    public ScenarioDTO Row => row;

    /// <summary>The column as it stands; the empty text for a missing one.</summary>
    public string Text(int column) => column switch
    {
        1 => row.Val01,
        2 => row.Val02,
        3 => row.Val03,
        4 => row.Val04,
        5 => row.Val05,
        6 => row.Val06,
        7 => row.Val07,
        8 => row.Val08,
        _ => throw new ArgumentOutOfRangeException(nameof(column)),
    } ?? "";

    /// <summary>The empty text, "0" or "none" in any letter case.</summary>
    public bool IsNone(int column) => Convert.IsNone(Text(column));

    public int Integer(int column) => TryInteger(Text(column), out var value)
        ? value
        : throw Error(column, "a whole number");

    public float Number(int column)
    {
        var text = Text(column);
        return float.TryParse(text, NumberStyle, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error(column, "a number");
    }

    /// <summary>"true" in any letter case; anything else is false.</summary>
    public bool Flag(int column) => NQUtil.Str2Bool(Text(column));

    /// <summary>"true" or "false" in any letter case; anything else is an error.</summary>
    public bool StrictFlag(int column)
    {
        var text = Text(column).Trim();
        if (string.Equals(text, "true", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        return string.Equals(text, "false", StringComparison.OrdinalIgnoreCase) ? false : throw Error(column, "true or false");
    }

    /// <summary>A member of the enumeration by name or number; None (0) for anything else.</summary>
    public T Name<T>(int column) where T : struct, Enum => NQUtil.TryParse(Text(column), out T value) ? value : default;

    /// <summary>Whole numbers separated by commas; a text without a comma is one.</summary>
    public int[] IntegerList(int column)
    {
        var parts = Text(column).Split(',');
        var values = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!TryInteger(parts[i], out values[i]))
            {
                throw Error(column, "a list of whole numbers");
            }
        }

        return values;
    }

    private static bool TryInteger(string text, out int value) =>
        int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out value);

    private ScriptArgumentException Error(int column, string wanted) =>
        new($"script {row.CmdId} of map {row.MapId}, row {row.Id} ({row.Cmd}): column {column} holds '{Text(column)}', not {wanted}",
            column, Text(column), wanted);
}
