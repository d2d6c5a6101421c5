/*
 * Checks the cells of each question row by themselves and against one another. The outer Check
 * gathers the text and tool ids once, then gives every row its own Checker, which picks the checks
 * by the row's kind. Those read number columns through Integers or Integer, which report an
 * unreadable cell and return null. Later checks take null as already told and stay silent, so a
 * new check on a number column must let null pass too.
 */
using System.Text;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// Every <c>Question</c> row makes a puzzle that opens and can be finished: it names a kind, its number columns read as
/// its kind reads them, the lists that go one for one have one length, and the texts, scripts of the map and tools it
/// names exist. A correct answer of an Input puzzle is one its field takes, and a puzzle with a solution can reach it.
/// The flags a puzzle writes are checked with every other flag, and its template and pictures with the art.
/// </summary>
public sealed class QuestionRowRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        // Either set may be null; Text and Tools then report no missing id, though Text still
        // reports a cell that is not a number.
        var texts = index.Ids("text", "text_id");
        var tools = index.Ids("tool", "tool_id");
        foreach (var question in QuestionRow.All(content))
        {
            new Checker(question, texts, tools, report).Check();
        }
    }

    /// <summary>The look-ups of one row.</summary>
    private sealed class Checker(QuestionRow question, HashSet<int>? texts, HashSet<int>? tools, CheckReport report)
    {
        /// <summary>
        /// Taken from the cmd_id column of the very file that holds the question row, so an id
        /// found only in another file is reported.
        /// </summary>
        private readonly HashSet<int> _scripts = ContentIndex.Ids(question.File, "cmd_id");

        public void Check()
        {
            switch (question.Kind)
            {
                case null:
                    Add($"val01 '{question.Text(1)}' names no kind of puzzle: {string.Join(", ", Enum.GetNames<QuestionType>())}; the popup would open empty");
                    break;
                case QuestionType.Normal:
                    Normal();
                    break;
                case QuestionType.Input:
                    Input();
                    break;
                case QuestionType.Lamp:
                    Agree("binds no switch", (4, question.Texts(4).Length, "names"), (5, Integers(5)?.Length, "flags"));
                    break;
                case QuestionType.CombinationToggle:
                    Combination();
                    break;
                case QuestionType.ToolPut:
                    ToolPut();
                    break;
                case QuestionType.MultiImage:
                    MultiImage();
                    break;
            }
        }

        private void Normal()
        {
            Text(2);
            var cmdIds = Integers(5);
            Agree("shows no button", (4, question.Texts(4).Length, "names"), (5, cmdIds?.Length, "command ids"));
            Scripts(5, cmdIds);
        }

        private void Input()
        {
            var answers = question.Texts(6);
            // Answers made of digits alone, or no answers at all, need no further look. One answer
            // with another character sends all of them through the loop: with '12' and '3-4', only
            // '3-4' is reported, for its '-'.
            if (!answers.All(answer => answer.All(char.IsDigit)))
            {
                foreach (var answer in answers)
                {
                    // Runes keep a letter stored as a surrogate pair whole. When nothing is
                    // refused, FirstOrDefault gives the default rune, whose value is 0, hence the
                    // test for a value above 0. Only the first refused character of an answer is
                    // told.
                    if (answer.EnumerateRunes().FirstOrDefault(rune => !Rune.IsLetterOrDigit(rune)) is { Value: > 0 } refused)
                    {
                        Add($"val06 answer '{answer}' holds '{refused}', which the field does not take: it takes letters and digits only unless every answer is digits");
                    }
                }
            }

            Scripts(7, Integers(7));
            Scripts(8, Integer(8) is { } wrong ? [wrong] : null);
        }

        private void Combination()
        {
            Text(2);
            var flags = Integers(5);
            Agree("closes at once", (4, question.Texts(4).Length, "names"), (5, flags?.Length, "flags"));
            var combinations = question.Texts(6);
            foreach (var combination in combinations)
            {
                // With three flags '010' passes, while '01' fails on its length and '012' on its
                // last digit. Flags that did not read leave no length to compare with.
                if (flags is not null && (combination.Length != flags.Length || combination.Any(digit => digit is not ('0' or '1'))))
                {
                    Add($"val06 combination '{combination}' is not one 0 or 1 for each of the {flags.Length} flags of val05; it never matches");
                }
            }

            // val08: one command id per combination, then up to one colour each.
            var items = question.Texts(8);
            // The smaller count keeps both slices in range. Two combinations and the items 11, 12,
            // #FF0000 give the ids 11 and 12 and one colour; with a single item, Agree reports the
            // missing id.
            var count = Math.Min(items.Length, combinations.Length);
            var cmdIds = Integers(8, items[..count]);
            Agree("closes at once", (6, combinations.Length, "combinations"), (7, question.Texts(7).Length, "pictures"), (8, cmdIds?.Length, "command ids"));
            Scripts(8, cmdIds);
            var colours = items[count..];
            if (colours.Length > combinations.Length)
            {
                Add($"val08 gives {colours.Length} colours for {combinations.Length} combinations; the puzzle would not start");
            }

            // An empty item is passed over, so a combination may go without a colour while a later
            // one has its own.
            foreach (var colour in colours.Where(colour => colour.Length > 0 && !Color.TryParse(colour, out _)))
            {
                Add($"val08 colour '{colour}' is no colour such as #RRGGBB; the camera would turn black");
            }
        }

        private void ToolPut()
        {
            Text(2);
            var placeable = Integers(6);
            var correct = Integers(7);
            // The tools of val06 are left out of this count, as they are a set to choose from and
            // not one for each slot.
            Agree("binds no slot", (4, question.Texts(4).Length, "names"), (5, Integers(5)?.Length, "flags"), (7, correct?.Length, "tools"));
            Tools(6, placeable);
            foreach (var tool in correct ?? [])
            {
                // A 0 asks for no tool in that slot, so it need not be among the placeable ones.
                if (tool != 0 && placeable is not null && !placeable.Contains(tool))
                {
                    Add($"val07 tool {tool} is none of the tools of val06 that the slots take; the puzzle can never be solved");
                }
            }

            if (Integers(8) is not { } last)
            {
                return;
            }

            // Both items are indexed below, so a shorter list has to leave here; items after the
            // second are not looked at.
            if (last.Length < 2)
            {
                Add($"val08 '{question.Text(8)}' is not the tool put first and the script run once solved; the puzzle would not start");
                return;
            }

            // Tools has no exception for 0, unlike Scripts, so a 0 for no first tool is dropped
            // before the call.
            Tools(8, last[0] == 0 ? [] : [last[0]]);
            Scripts(8, [last[1]]);
        }

        private void MultiImage()
        {
            Text(2);
            var phases = Integers(6);
            Agree("closes at once", (4, question.Texts(4).Length, "names"), (5, Integers(5)?.Length, "flags"), (6, phases?.Length, "images"));
            if (Integer(7) is { } images)
            {
                if (images <= 0)
                {
                    Add($"val07 {images} is no number of images; it must be above 0");
                }

                // Images count from 0, so with 3 images 0 to 2 pass and 3 is reported. Without a
                // count above 0 there is no range to test, and the bad count alone is told.
                foreach (var phase in (phases ?? []).Where(phase => images > 0 && (phase < 0 || phase >= images)))
                {
                    Add($"val06 image {phase} is none of the {images} images of val07 (0 to {images - 1}); the puzzle can never be solved");
                }
            }

            Scripts(8, Integer(8) is { } cmdId ? [cmdId] : null);
        }

        private void Add(string what) => report.Add(question.File.Path, question.Row.Line, what);

        private int[]? Integers(int column) => Integers(column, question.Texts(column));

        /// <summary>
        /// An empty array means an empty list, null one that did not read. Conversion stops at the
        /// first bad item, so a list gives one finding however many items are wrong. Each failing
        /// call reports again, so callers read a column once and keep the result.
        /// </summary>
        private int[]? Integers(int column, string[] items)
        {
            try
            {
                return Array.ConvertAll(items, QuestionColumns.Integer);
            }
            catch (FormatException)
            {
                Add($"val{column:00} '{question.Text(column)}' is not a list of whole numbers, as a {question.Kind} puzzle reads it; the puzzle would not start");
                return null;
            }
        }

        private int? Integer(int column)
        {
            try
            {
                return QuestionColumns.Integer(question.Text(column));
            }
            catch (FormatException)
            {
                Add($"val{column:00} '{question.Text(column)}' is not a whole number, as a {question.Kind} puzzle reads it; the puzzle would not start");
                return null;
            }
        }

        private void Text(int column)
        {
            // Integer runs first, so an unreadable cell is told even without a text table; 0
            // stands for no text.
            if (Integer(column) is { } id and not 0 && texts is not null && !texts.Contains(id))
            {
                Add($"val{column:00} {id} has no row in text");
            }
        }

        private void Scripts(int column, int[]? cmdIds)
        {
            foreach (var cmdId in (cmdIds ?? []).Where(cmdId => cmdId != 0 && !_scripts.Contains(cmdId)).Distinct())
            {
                Add($"val{column:00} {cmdId} is no script of map {question.Map.Id}");
            }
        }

        private void Tools(int column, int[]? toolIds)
        {
            foreach (var toolId in (toolIds ?? []).Where(toolId => tools is not null && !tools.Contains(toolId)).Distinct())
            {
                Add($"val{column:00} {toolId} has no row in tool");
            }
        }

        // Lists that go one for one; a list that does not read has been told of already.
        private void Agree(string consequence, params (int Column, int? Count, string What)[] lists)
        {
            // Three names and two flags are reported with both counts, since the check cannot tell
            // which list is wrong. Lists that are all empty agree.
            if (lists.Any(list => list.Count is null) || lists.All(list => list.Count == lists[0].Count))
            {
                return;
            }

            var told = string.Join(", ", lists.Select(list => $"val{list.Column:00} {list.Count} {list.What}"));
            Add($"{told}: these go one for one, or the puzzle {consequence}");
        }
    }
}
