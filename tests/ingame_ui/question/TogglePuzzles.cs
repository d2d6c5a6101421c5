using System.Text;
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// The fixture room with two toggle puzzles in its scripts: a Lamp of three bulbs and a CombinationToggle of three
/// switches, all over the flags 41 to 43. The combinations 101, 011 and 111 each run a script that raises a flag of its
/// own; the first two tint the map (warm, then blue), the third has no colour. Each puzzle's script raises
/// <see cref="AfterPuzzleFlag"/> once the puzzle has closed.
/// </summary>
public sealed partial class TogglePuzzles : IDisposable
{
    public const int LampScript = 40;
    public const int LampMismatchScript = 41;
    public const int CombinationScript = 60;
    public const int CombinationShortScript = 64;
    public const int CombinationOverfullScript = 65;

    public const int AfterPuzzleFlag = 46;
    public static readonly int[] Flags = [41, 42, 43];

    /// <summary>The flags that the scripts of the combinations 101, 011 and 111 raise.</summary>
    public static readonly int[] CombinationFlags = [51, 52, 53];

    public const string Warm = "#FFE0B0";
    public const string Blue = "#3366CC";
    public const string Description = "三つのスイッチで配電盤のランプを灯す。";

    private const int DescriptionText = 60;

    public TogglePuzzles()
    {
        Play = new PlayConductor(scripts:
        [
            Question(LampScript, "Lamp", "0", "fixture_lamps", "lamp1,lamp2,lamp3", "41,42,43"),
            Question(LampMismatchScript, "Lamp", "0", "fixture_lamps", "lamp1,lamp2,lamp3", "41,42"),
            Question(CombinationScript, "CombinationToggle", "60", "fixture_switches", "sw1,sw2,sw3", "41,42,43", "101,011,111",
                "fixture_board_a,fixture_board_b,fixture_board_c", $"61,62,63,{Warm},{Blue}"),
            Question(CombinationShortScript, "CombinationToggle", "60", "fixture_switches", "sw1,sw2,sw3", "41,42,43", "101,011,111",
                "fixture_board_a,fixture_board_b,fixture_board_c", "61,62"),
            Question(CombinationOverfullScript, "CombinationToggle", "60", "fixture_switches", "sw1,sw2,sw3", "41,42,43", "101,011",
                "fixture_board_a,fixture_board_b", $"61,62,{Warm},{Blue},#000000"),
            Raise(LampScript, AfterPuzzleFlag, 2), Raise(LampMismatchScript, AfterPuzzleFlag, 2), Raise(CombinationScript, AfterPuzzleFlag, 2),
            Raise(CombinationShortScript, AfterPuzzleFlag, 2), Raise(CombinationOverfullScript, AfterPuzzleFlag, 2),
            Raise(61, CombinationFlags[0]), Raise(62, CombinationFlags[1]), Raise(63, CombinationFlags[2]),
        ]);
        // The pictures, templates and sound are read when a puzzle opens, so they may follow the play's start.
        ShipPictures();
        PlayField.Ship("AssetBundle", "Prefabs/Question/fixture_lamps.json", Encoding.UTF8.GetBytes(Template("Lamp", "fixture_fuse", desc: false,
            (name: "lamp1", x: 92, y: 330, w: 96, h: 96), (name: "lamp2", x: 232, y: 330, w: 96, h: 96), (name: "lamp3", x: 372, y: 330, w: 96, h: 96))));
        PlayField.Ship("AssetBundle", "Prefabs/Question/fixture_switches.json", Encoding.UTF8.GetBytes(Template("CombinationToggle", "fixture_board", desc: true,
            (name: "sw1", x: 92, y: 200, w: 96, h: 128), (name: "sw2", x: 232, y: 200, w: 96, h: 128), (name: "sw3", x: 372, y: 200, w: 96, h: 128))));
        PlayField.Ship("AssetBundle", GlobalConst.ResourceData.SeSwitch + ".wav", AudioFixtures.Wav(1, 8000, 1, 16, AudioFixtures.Sine(880, 8000, 400)));

        GM.M.InGame.Text.Cache.Add(new TextDTO { Id = 60, TextId = DescriptionText, Desc = Description });
        foreach (var flagId in (int[])[.. Flags, .. CombinationFlags, AfterPuzzleFlag])
        {
            GM.M.InGame.Flag.Cache.Add(new FlagDTO { Id = flagId, FlagId = flagId });
        }
    }

    public PlayConductor Play { get; }

    public ServiceApp App => Play.App;

    public static QuestionPopup Puzzle => MenuFixture.Open<QuestionPopup>();

    public static bool IsOpen => MenuFixture.IsOpen<QuestionPopup>();

    /// <summary>The map's colour filter, as a save stores it.</summary>
    public Color Filter => Play.Stage.Effect.GetFilterColor();

    public static bool IsSwitchSounding =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == "se_switch");

    public void Dispose() => Play.Dispose();

    /// <summary>Sets the puzzle's flags to these phases, in the order of <see cref="Flags"/>.</summary>
    public static void SetPhases(params int[] phases)
    {
        for (var i = 0; i < phases.Length; i++)
        {
            FlagService.I.NextPhase(Flags[i], phases[i]);
            FlagService.I.PrevPhase(Flags[i], phases[i]);
        }
    }

    public static int[] Phases(params int[] flagIds) => Array.ConvertAll(flagIds, PlayConductor.Runs);

    /// <summary>Runs the script and waits until its puzzle stands open; the running script ends once the puzzle has closed.</summary>
    public RoutineHandle Open(int script)
    {
        var running = App.Start(CommandGame.CommandManager.I.Exce(script));
        App.Step(30);
        return running;
    }

    public static Toggle Toggle(string name) => Puzzle.Node.GetBelow<Toggle>().Single(toggle => toggle.Node.Name == name);

    /// <summary>The toggles of the open puzzle that show, by name.</summary>
    public static string[] Shown() => [.. Puzzle.Node.GetBelow<Toggle>().Where(toggle => toggle.Node.IsActive).Select(toggle => toggle.Node.Name)];

    /// <summary>The picture behind the open puzzle's switches.</summary>
    public static Picture Background => (Puzzle.Node.Find("Background") ?? throw new InvalidOperationException("no background")).Require<Picture>();

    public void Switch(string name)
    {
        App.TapOn((Widget)Toggle(name).Node);
        App.Step();
    }

    /// <summary>Leaves the puzzle by its close button and waits until the script that opened it has ended.</summary>
    public void Close(RoutineHandle running)
    {
        App.TapOn((Widget)Puzzle._closeBtn!.Node);
        App.StepUntil(() => !running.IsRunning);
    }

    private static ScenarioDTO Question(int cmdId, string kind, string desc, string template, string names, string flags, string combinations = "0",
        string images = "0", string commands = "0") =>
        new()
        {
            CmdId = cmdId,
            Cmd = "Question",
            Priority = 1,
            Val01 = kind,
            Val02 = desc,
            Val03 = template,
            Val04 = names,
            Val05 = flags,
            Val06 = combinations,
            Val07 = images,
            Val08 = commands,
        };

    private static ScenarioDTO Raise(int cmdId, int flagId, int priority = 1) =>
        new() { CmdId = cmdId, Cmd = "Plus", Priority = priority, Val01 = flagId.ToString(System.Globalization.CultureInfo.InvariantCulture) };

    private static string Template(string kind, string background, bool desc, params (string name, int x, int y, int w, int h)[] controls)
    {
        var (off, on) = kind == "Lamp" ? ("fixture_lamp_off", "fixture_lamp_on") : ("fixture_switch_off", "fixture_switch_on");
        var list = string.Join(",\n", controls.Select(c =>
            $$"""{ "name": "{{c.name}}", "type": "Toggle", "rect": [{{c.x}}, {{c.y}}, {{c.w}}, {{c.h}}], "sprite": "Sprites/Question/{{off}}", "on": "Sprites/Question/{{on}}" }"""));
        return $$"""
            { "kind": "{{kind}}", "background": "Sprites/Question/{{background}}", {{(desc ? "\"desc\": [32, 560, 496, 96]," : "")}}
              "controls": [{{list}}] }
            """;
    }
}
