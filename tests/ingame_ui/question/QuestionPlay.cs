using System.Text;
using CommandGame;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// The fixture play with two answer puzzles among the room's scripts, their templates and board picture in the packs,
/// and the scripts their answers name, each raising a flag of its own. A test opens a puzzle's script and works it with
/// the pointer and the keyboard, as a player does.
/// </summary>
public sealed class QuestionPlay : IDisposable
{
    /// <summary>A Normal puzzle of the doors A, C and D, whose row binds A to <see cref="North"/> and C to <see cref="South"/>.</summary>
    public const int DoorsScript = 40;

    /// <summary>An Input puzzle whose one answer is 0427, to <see cref="Right"/>; anything else runs <see cref="Wrong"/>.</summary>
    public const int CodeScript = 50;

    /// <summary>An Input puzzle of the answers red and blue with one command id: red runs <see cref="Right"/>.</summary>
    public const int ColourScript = 51;

    public const int North = 41;
    public const int South = 43;
    public const int Right = 44;
    public const int Wrong = 45;

    public const string DoorsDesc = "どの扉から出る？";
    public const string CloseText = CommonPopupTemplate.CloseText;
    public const string AnswerText = "答える";

    // The scripts' flags follow those of the conductor's own scripts.
    private static readonly Dictionary<int, int> Flags = new() { [North] = 15, [42] = 16, [South] = 17, [Right] = 18, [Wrong] = 19 };

    public QuestionPlay(string doorNames = "A,none,C", string doorCmdIds = "41,42,43")
    {
        List<ScenarioDTO> scripts =
        [
            Row(DoorsScript, "Question", "Normal", "90", "fixture_doors", doorNames, doorCmdIds),
            Row(CodeScript, "Question", "Input", "0", "fixture_code", "0", "0", "0427", "44", "45"),
            Row(ColourScript, "Question", "Input", "0", "fixture_code", "0", "0", "red,blue", "44", "45"),
            .. Flags.Select(script => Row(script.Key, "Plus", script.Value.ToString(System.Globalization.CultureInfo.InvariantCulture))),
        ];
        Play = new PlayConductor(scripts: [.. scripts]);
        ShipTemplates();
        foreach (var flagId in Flags.Values)
        {
            GM.M.InGame.Flag.Cache.Add(new FlagDTO { Id = flagId, FlagId = flagId });
        }

        GM.M.InGame.Text.Cache.Add(new TextDTO { Id = 90, TextId = 90, Desc = DoorsDesc });
    }

    public PlayConductor Play { get; }

    public ServiceApp App => Play.App;

    public QuestionPopup? Popup => Scenes.FindAll<QuestionPopup>().FirstOrDefault(popup => !popup.IsDestroyed);

    public void Dispose() => Play.Dispose();

    /// <summary>Whether the script of that id has run.</summary>
    public static bool HasRun(int script) => FlagService.I.CheckFlag(Flags[script], 1, FLAG_CND.EQUAL);

    /// <summary>The answer scripts that have run, in id order.</summary>
    public static IEnumerable<int> Ran() => Flags.Keys.Where(HasRun);

    /// <summary>Runs the script with the puzzle, and waits until the puzzle has shown and takes taps.</summary>
    public RoutineHandle Open(int script)
    {
        var running = App.Start(CommandManager.I.Exce(script));
        App.StepUntil(() => Popup is not null);
        App.StepSeconds(0.5f);
        return running;
    }

    /// <summary>The element of the puzzle's control of that name.</summary>
    public Widget Control(string name) => Popup!._root.Find(name) as Widget
        ?? throw new Xunit.Sdk.XunitException($"The puzzle has no control named '{name}'.");

    public void TapOn(string name) => App.TapOn(Control(name));

    /// <summary>Taps the button of that label, in the puzzle or the popup's own.</summary>
    public void Tap(string label)
    {
        Layout.Update();
        var button = Popup!.Node.GetBelow<Button>().FirstOrDefault(button => button.Label?.Text == label && EventSystem.IsReachable(button.Widget))
            ?? throw new Xunit.Sdk.XunitException($"No reachable button of the puzzle reads '{label}'.");
        App.TapOn(button.Widget);
    }

    public void Type(string text)
    {
        Input.Post(new InputEvent(InputEventKind.Text, Text: text));
        App.Step();
    }

    public void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        App.Step();
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        App.Step();
    }

    /// <summary>Steps until the puzzle has closed and its script, with whatever it handed on, has ended.</summary>
    public void WaitUntilDone(RoutineHandle running) => App.StepUntil(() => !running.IsRunning && Popup is null);

    // The columns from val01 on; those left out hold "0", as in a row that an author leaves short.
    private static ScenarioDTO Row(int cmdId, string cmd, params string[] values)
    {
        string Value(int column) => column <= values.Length ? values[column - 1] : "0";
        return new ScenarioDTO
        {
            CmdId = cmdId,
            Cmd = cmd,
            Priority = 1,
            Val01 = Value(1),
            Val02 = Value(2),
            Val03 = Value(3),
            Val04 = Value(4),
            Val05 = Value(5),
            Val06 = Value(6),
            Val07 = Value(7),
            Val08 = Value(8),
        };
    }

    private static void ShipTemplates()
    {
        PlayField.Ship("AssetBundle", "Sprites/Question/fixture_board.png", PlayField.Picture(140, 180, (x, y) =>
            x is < 3 or > 136 || y is < 3 or > 176 ? (0x6b, 0x4a, 0x2a) : (x / 20 + y / 20) % 2 == 0 ? (0x1c, 0x2a, 0x33) : (0x22, 0x33, 0x3d)));
        PlayField.Ship("AssetBundle", "Prefabs/Question/fixture_doors.json", Encoding.UTF8.GetBytes("""
            { "kind": "Normal", "background": "Sprites/Question/fixture_board", "desc": [40, 560, 480, 120],
              "controls": [
                { "name": "A", "type": "Button", "rect": [80, 420, 400, 88], "label": "北の扉" },
                { "name": "none", "type": "Button", "rect": [80, 310, 400, 88], "label": "扉ではない" },
                { "name": "C", "type": "Button", "rect": [80, 200, 400, 88], "label": "南の扉" },
                { "name": "D", "type": "Button", "rect": [80, 90, 400, 88], "label": "屋上の扉" } ] }
            """));
        PlayField.Ship("AssetBundle", "Prefabs/Question/fixture_code.json", Encoding.UTF8.GetBytes($$"""
            { "kind": "Input", "background": "Sprites/Question/fixture_board",
              "controls": [
                { "name": "field", "type": "Field", "rect": [80, 420, 400, 88], "label": "番号" },
                { "name": "answer", "type": "Button", "rect": [160, 260, 240, 88], "label": "{{AnswerText}}" } ] }
            """));
    }
}
