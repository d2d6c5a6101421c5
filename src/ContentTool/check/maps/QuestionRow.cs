using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace Vorlane.ContentTool;

/// <summary>
/// A <c>Question</c> script row of a map, with the kind of puzzle it names (none when <c>val01</c> names none), and its
/// columns read as the puzzles read them.
/// </summary>
public sealed record QuestionRow(MapSource Map, CsvFile File, CsvRow Row, ScenarioDTO Entity, QuestionType? Kind)
{
    /// <summary>Every <c>Question</c> row of every map, in map and line order.</summary>
    public static IEnumerable<QuestionRow> All(MasterContent content)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("scenario") is not { } scenario)
            {
                continue;
            }

            foreach (var row in scenario.Rows.Where(scenario.IsWhole))
            {
                if (ScriptKeywords.Read(scenario.Cell(row, "cmd") ?? "") == nameof(CommandGame.CommandType.Question))
                {
                    var entity = ScriptArgumentRule.Entity(scenario, row, map.Id);
                    var kind = EnumExt.TryParse(entity.Val01, out QuestionType parsed) ? parsed : (QuestionType?)null;
                    yield return new QuestionRow(map, scenario, row, entity, kind);
                }
            }
        }
    }

    /// <summary>Whether <c>val05</c> lists the flags that the puzzle's switches, slots or buttons write.</summary>
    public bool HasFlags => Kind is QuestionType.Lamp or QuestionType.CombinationToggle or QuestionType.ToolPut or QuestionType.MultiImage;

    /// <summary>
    /// The names of the controls that the row binds (<c>val04</c>); none for Input, and no empty-like names for Normal,
    /// which skips them.
    /// </summary>
    public string[] ControlNames => Kind switch
    {
        null or QuestionType.Input => [],
        QuestionType.Normal => [.. Texts(4).Where(name => !Convert.IsNone(name))],
        _ => Texts(4),
    };

    public string Text(int column) => new CommandGame.Arguments(Entity).Text(column);

    public string[] Texts(int column) => QuestionColumns.Texts(Text(column));

    /// <summary>The column's whole numbers, or null when one is not a whole number.</summary>
    public int[]? Integers(int column)
    {
        try
        {
            return QuestionColumns.Integers(Text(column));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
