/*
 * Builds a content folder whose first room has one puzzle of each of the six kinds, with the
 * script rows, control templates and pictures they need. The first test shows that this folder
 * passes; most of the others break one thing in it and compare the messages of the three rules
 * that Check runs. The last one leaves the rules aside, builds the map's tables and loads them
 * with the game's own reader. The constructor's rows, templates and pictures refer to each other
 * by name, so they must be changed together.
 */
using System.Text.Json;
using NQ.Database;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The fixture rooms with a puzzle of every kind on the first, each naming only what exists.</summary>
public sealed class QuestionCheckTests : IDisposable
{
    private const string Templates = "packs/Prefabs/Question";

    private readonly MapFixture _maps = new();

    public QuestionCheckTests()
    {
        File.AppendAllText(_maps["master/ingame/tool.csv"], "91,91,ヒューズ,予備のヒューズ。,1,1,001\n");
        File.AppendAllText(_maps[MapFixture.Script], """
            10,6,Question,1,Normal,90001,doors,"A,none,C","5,0,5",0,0,0,90001
            11,7,Question,1,Input,0,code,0,0,0427,5,5,90001
            12,8,Question,1,Lamp,0,lamps,l1,1001,0,0,0,90001
            13,9,Question,1,CombinationToggle,90001,fuses,"t1,t2","1001,1002","10,01","fuse_a,fuse_b","5,0,#203040",90001
            14,10,Question,1,ToolPut,90001,shelf,"s1,s2","1003,1004","1,91","91,1","1,5",90001
            15,11,Question,1,MultiImage,90001,dials,"d1,d2","1005,1006","1,2",3,5,90001

            """.ReplaceLineEndings("\n"));
        // Only A and C are controls. The "none" between them in val04 needs no control, yet it
        // still counts as a name and pairs with the 0 in val05.
        Template("doors", "Normal", """{ "name": "A", "type": "Button", "rect": [0, 0, 10, 10] }, { "name": "C", "type": "Button", "rect": [0, 0, 10, 10] }""");
        Template("code", "Input", """{ "name": "field", "type": "Field", "rect": [0, 0, 10, 10] }, { "name": "answer", "type": "Button", "rect": [0, 0, 10, 10] }""");
        Template("lamps", "Lamp", """{ "name": "l1", "type": "Toggle", "rect": [0, 0, 10, 10], "sprite": "Sprites/Question/lamp_off", "on": "Sprites/Question/lamp_on" }""");
        Template("fuses", "CombinationToggle", Toggles("t1", "t2"));
        Template("shelf", "ToolPut", Toggles("s1", "s2"));
        // Each dial has three images, numbered 0 to 2, to match the 3 in val07 of its row; the
        // images wanted in val06 must lie in that range.
        Template("dials", "MultiImage", """
            { "name": "d1", "type": "ImageButton", "rect": [0, 0, 10, 10], "images": ["Sprites/Question/dial_0", "Sprites/Question/dial_1", "Sprites/Question/dial_2"] },
            { "name": "d2", "type": "ImageButton", "rect": [0, 0, 10, 10], "images": ["Sprites/Question/dial_0", "Sprites/Question/dial_1", "Sprites/Question/dial_2"] }
            """);
        // Empty files will do, since these rules pass on a picture's being there. The two
        // question_tool pictures belong to tools 1 and 91, which val06 of the shelf row names.
        foreach (var picture in new[] { "board", "lamp_off", "lamp_on", "dial_0", "dial_1", "dial_2", "fuse_a", "fuse_b", "question_tool_1", "question_tool_91" })
        {
            _maps.Write($"packs/Sprites/Question/{picture}.png", "");
        }
    }

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// In these raw strings only doubled braces insert a value; single ones are the JSON's own.
    /// </summary>
    private static string Toggles(params string[] names) =>
        string.Join(", ", names.Select(name => $$"""{ "name": "{{name}}", "type": "Toggle", "rect": [0, 0, 10, 10] }"""));

    private void Template(string name, string kind, string controls) => _maps.Write($"{Templates}/{name}.json",
        $$"""{ "kind": "{{kind}}", "background": "Sprites/Question/board", "controls": [{{controls}}] }""");

    /// <summary>
    /// The three rules run together, so one edit can raise errors in both the script and a
    /// template. Tests that look at one file filter the result by its path.
    /// </summary>
    private IReadOnlyList<string> Check() =>
    [
        .. ContentCheck.Run(MasterContent.Load(_maps.Folder, ContentTool.MasterSchema.Game),
            [new QuestionRowRule(), new QuestionTemplateRule(), new FlagRowRule()]).Errors.Select(error => error.ToString()),
    ];

    [Fact]
    public void Puzzles_of_every_kind_that_name_only_what_exists_pass() => Assert.Empty(Check());

    /// <summary>
    /// Each case swaps one piece of the script's text and gives the line and message expected, or
    /// null if the change is allowed. In "10,1" the second combination has one digit for two flags.
    /// In "5,0,#203040,,#000000" the first value is the command id and the other four pair up after
    /// it, the empty colour counting too. The shelf takes tools 1 and 91, so a slot wanting 5 can
    /// never be filled, while 0 is accepted.
    /// </summary>
    [Theory]
    [InlineData("Question,1,Normal,90001", "Question,1,normal,90001",
        "5: val01 'normal' names no kind of puzzle: Normal, Input, Lamp, ToolPut, MultiImage, CombinationToggle; the popup would open empty")]
    [InlineData("Normal,90001,doors,", "Normal,90001,door,", "5: val03 'door' names Prefabs/Question/door, which packs/ does not hold")]
    [InlineData("Normal,90001,doors,", "Normal,90001,code,", "5: val03 'code' is a Input puzzle, not the Normal puzzle that val01 asks for")]
    [InlineData("\"A,none,C\"", "\"A,none,B\"", "5: val04 names the control 'B', which the puzzle doors does not hold")]
    [InlineData("Normal,90001,", "Normal,99999,", "5: val02 99999 has no row in text")]
    [InlineData("\"5,0,5\"", "\"5,0,66\"", "5: val05 66 is no script of map 90001")]
    [InlineData("\"5,0,5\"", "\"5,0,x\"", "5: val05 '5,0,x' is not a list of whole numbers, as a Normal puzzle reads it; the puzzle would not start")]
    [InlineData("\"5,0,5\"", "\"5,0\"", "5: val04 3 names, val05 2 command ids: these go one for one, or the puzzle shows no button")]
    [InlineData("0427,5,5,", "0427,5,66,", "6: val08 66 is no script of map 90001")]
    [InlineData("0427,5,5,", "\"0427,A-1\",5,5,", "6: val06 answer 'A-1' holds '-', which the field does not take: it takes letters and digits only unless every answer is digits")]
    [InlineData("0,0427,5,5,", "0,0427,5,9999999999,", "6: val08 '9999999999' is not a whole number, as a Input puzzle reads it; the puzzle would not start")]
    [InlineData("l1,1001,", "l1,4242,", "7: val05 names the flag 4242, which has no row in flag")]
    [InlineData("\"10,01\"", "\"10,1\"", "8: val06 combination '1' is not one 0 or 1 for each of the 2 flags of val05; it never matches")]
    [InlineData("\"5,0,#203040\"", "\"5\"", "8: val06 2 combinations, val07 2 pictures, val08 1 command ids: these go one for one, or the puzzle closes at once")]
    [InlineData("\"5,0,#203040\"", "\"5,0,#2030\"", "8: val08 colour '#2030' is no colour such as #RRGGBB; the camera would turn black")]
    [InlineData("\"5,0,#203040\"", "\"5,0,#203040,,#000000\"", "8: val08 gives 3 colours for 2 combinations; the puzzle would not start")]
    [InlineData("\"fuse_a,fuse_b\"", "\"fuse_a,fuse_c\"", "8: val07 'fuse_c' names Sprites/Question/fuse_c, which packs/ does not hold")]
    [InlineData("\"1,91\",\"91,1\"", "\"1,92\",\"92,1\"",
        "9: val06 92 has no row in tool\n9: val06 92 names Sprites/Question/question_tool_92, which packs/ does not hold")]
    [InlineData("\"91,1\"", "\"91,0\"", null)]
    [InlineData("\"91,1\"", "\"91,5\"", "9: val07 tool 5 is none of the tools of val06 that the slots take; the puzzle can never be solved")]
    [InlineData("\"1,5\",90001", "1,90001", "9: val08 '1' is not the tool put first and the script run once solved; the puzzle would not start")]
    [InlineData("\"1,2\",3,", "\"1,3\",3,", "10: val06 image 3 is none of the 3 images of val07 (0 to 2); the puzzle can never be solved")]
    [InlineData("\"1,2\",3,", "\"1,2\",4,",
        "10: val04 names the image button 'd1', which has 3 of the 4 images of val07\n10: val04 names the image button 'd2', which has 3 of the 4 images of val07")]
    [InlineData("\"1005,1006\"", "\"1005\"", "10: val04 2 names, val05 1 flags, val06 2 images: these go one for one, or the puzzle closes at once")]
    public void Each_fault_of_a_puzzle_row_is_told_at_its_line(string from, string to, string? expected)
    {
        _maps.Change(MapFixture.Script, from, to);

        Assert.Equal(expected?.Split('\n').Select(line => $"{MapFixture.Script}:{line}") ?? [],
            Check().Where(error => error.StartsWith(MapFixture.Script, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Normal", "Lamp", "packs/Prefabs/Question/doors.json:1: The puzzle doors holds the Button 'A', but a Lamp puzzle holds only controls of the type Toggle.")]
    [InlineData("\"Sprites/Question/board\"", "\"Sprites/Question/boards\"", "packs/Prefabs/Question/doors.json:1: shows Sprites/Question/boards, which packs/ does not hold")]
    [InlineData("\"Sprites/Question/board\"", "\"Sprites/Tool/016\"", null)]
    public void A_template_reads_and_shows_only_pictures_of_the_store_each_is_loaded_from(string from, string to, string? expected)
    {
        // Changing the kind to Lamp leaves the two Buttons in place, and only the first, A, is
        // reported. The script row still asks for a Normal puzzle, but the filter below keeps to
        // errors of the templates.
        _maps.Change($"{Templates}/doors.json", from, to);

        Assert.Equal(expected is null ? [] : [expected], Check().Where(error => error.StartsWith(Templates, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_template_that_only_the_application_holds_is_not_found_by_the_puzzle_but_is_read_all_the_same()
    {
        // File.Move does not make the target folder, so it has to be there first.
        Directory.CreateDirectory(_maps["buildin/Prefabs/Question"]);
        File.Move(_maps[$"{Templates}/doors.json"], _maps["buildin/Prefabs/Question/doors.json"]);
        _maps.Write("buildin/Prefabs/Question/broken.json", "{ \"kind\": \"Normal\" }");

        // The list is compared in order. The moved doors template raises no error of its own, only
        // the row that looks for it in packs/; the broken one shows that templates in the built-in
        // store are read too.
        Assert.Equal(
        [
            "buildin/Prefabs/Question/broken.json:1: The puzzle broken has no list of controls.",
            $"{MapFixture.Script}:5: val03 'doors' names Prefabs/Question/doors, which packs/ does not hold",
        ], Check());
    }

    [Fact]
    public void A_typed_answer_keeps_its_leading_zero_from_the_author_s_table_to_the_game_s_row()
    {
        var made = MapBuild.Make(MasterContent.Load(_maps.Folder, ContentTool.MasterSchema.Game).Maps).Single(resource => resource.Path == "Json/Map/90001");
        using var tables = JsonDocument.Parse(made.Bytes);
        var scenario = new ScenarioDAO();
        // The game's reader takes the same bytes that the map build makes, so the whole way from
        // table to row is covered.
        Assert.True(scenario.CacheFromJson(tables.RootElement.GetProperty("gameMaster")));

        // If any step had read the answer as a number, it would come back as "427" and the typed
        // code would no longer match.
        Assert.Equal("0427", scenario.Cache.Single(row => row.Val01 == "Input").Val06);
    }
}
