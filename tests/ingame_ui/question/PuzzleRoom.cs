using System.Globalization;
using System.Text.Json;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A play on the fixture room whose crate opens a question puzzle as a map's script does: touching the crate runs a
/// script of one <c>Question</c> row, whose columns the test gives. The script that a solved puzzle hands back,
/// <see cref="SolvedScript"/>, shows <see cref="SolvedMessage"/> and then raises <see cref="AfterFlag"/>, so a test reads
/// the flags while it runs and sees whether it ran. Templates and pictures of puzzles are shipped by the tests.
/// </summary>
public sealed class PuzzleRoom : IDisposable
{
    public const int Room = 931;
    public const int SolvedScript = 40;
    public const int AfterFlag = 90;
    public const int DescText = 20;
    public const string Desc = "錆びた目盛りが並んでいる。揃えれば何かが開くはずだ。";
    public const string SolvedMessage = "どこかで留め金の外れる音がした。";

    private const int QuestionScript = 1;
    private const int SolvedText = 21;

    /// <param name="question">The row's columns from <c>val01</c> on: the kind, the description, the template and the kind's data.</param>
    public PuzzleRoom(params string[] question)
    {
        App.Param("ingame_player_walk_speed", 4);
        App.Param("ingame_player_carry_rate", 1);
        NQGlobalUI.Create();
        GM.M.InGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 1, Name = "れんじ" });
        GM.M.InGame.Map.Cache.Add(new MapDTO { Id = 1, MapId = Room, GroupId = 1, Red = 1, Green = 1, Blue = 1, Alpha = 1 });
        GM.M.InGame.Text.Cache.AddRange([
            new TextDTO { Id = 1, TextId = DescText, Desc = Desc },
            new TextDTO { Id = 2, TextId = SolvedText, Desc = SolvedMessage }]);
        PlayField.ShipArt();
        PlayField.Ship("AssetBundle", $"Prefabs/Map/{Room}.json", File.ReadAllBytes(Repository.PathOf("tests/fixtures/maps/room.tmj")));
        PlayField.Ship("AssetBundle", $"Json/Map/{Room}.json", Document(question));

        FlagService.I.Clear();
        ToolService.I.Clear();
        var save = new PlayerGameSaveDataDTO { SaveId = 99, CharaId = 1, SaveCount = 1, MapId = Room, PlayerPosX = 5.5f, PlayerPosY = 4.5f };
        SaveDataService.I.CurrentPlayingData = save;
        (_, _, _, Controller) = InGameFrame.Build();
        InGameFrame.Start(App, Controller, save);
    }

    public ServiceApp App { get; } = new();

    public TileMapGameController Controller { get; }

    public State State => Controller.Model!.Status.State.CurrentValue;

    /// <summary>The puzzle's popup while it is open.</summary>
    public QuestionPopup? Popup => Scenes.Find<QuestionPopup>();

    public TextPanelModel Message => Controller.Model!.MsgPanel;

    public void Dispose() => App.Dispose();

    /// <summary>Puts a file where the content packs would give it.</summary>
    public static void Ship(string path, byte[] bytes) => PlayField.Ship("AssetBundle", path, bytes);

    public static int Phase(int flagId) => Enumerable.Range(0, 20).First(phase => FlagService.I.CheckFlag(flagId, phase, FLAG_CND.EQUAL));

    /// <summary>Stands before the crate and touches it.</summary>
    public void Touch()
    {
        Controller.Stage.Player.SetPosition(new Vector3(5.5f, 4.5f, 0), Direction.Right);
        App.Step();
        PlayField.Press(Key.Space);
        App.Step();
        PlayField.Release(Key.Space);
        App.Step();
    }

    /// <summary>Touches the crate and waits until the puzzle's popup has shown.</summary>
    public QuestionPopup Open()
    {
        Touch();
        App.StepUntil(() => Popup is not null);
        App.StepSeconds(0.3f);
        return Popup!;
    }

    /// <summary>Taps the control of the open puzzle that has this name.</summary>
    public void Tap(string control)
    {
        var widget = Popup!._root.Find(control) as Widget ?? throw new InvalidOperationException($"The puzzle has no control '{control}'.");
        App.TapOn(widget);
    }

    public void TapClose() => App.TapOn(Popup!._closeBtn!.Widget);

    /// <summary>Steps until the popup has gone and the play runs again.</summary>
    public void WaitForPlay() => App.StepUntil(() => Popup is null && State == State.Play);

    private static byte[] Document(string[] question)
    {
        string[] objectHeader = ["obj_type", "obj_id", "before_anim", "after_anim", "before_event_id", "after_event_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] eventHeader = ["ev_type", "ev_id", "priority", "flag_id", "flag_phase", "flag_cnd", "player_dir", "player_state", "cmd_id", "val01", "val02", "val03", "val04", "val05", "map_id"];
        string[] scriptHeader = ["cmd_id", "cmd", "priority", "val01", "val02", "val03", "val04", "val05", "val06", "val07", "val08", "map_id"];
        var columns = new object[8];
        for (var i = 0; i < columns.Length; i++)
        {
            columns[i] = i < question.Length ? question[i] : "0";
        }

        object[] Row(int cmdId, int priority, string cmd, params object[] values) =>
            [cmdId, cmd, priority, .. values, .. Enumerable.Repeat("0", 8 - values.Length), Room];
        var document = new
        {
            gameMaster = new Dictionary<string, object[]>
            {
                ["map_object"] =
                [
                    objectHeader, objectHeader,
                    new object[] { "Item", 2, "", "", 1, 0, "None", "0", "0", "", "", Room },
                ],
                ["map_event"] =
                [
                    eventHeader, eventHeader,
                    new object[] { "Item", 1, 1, 0, 0, FLAG_CND.NONE, "None", "None", QuestionScript, "", "", "", "", "", Room },
                ],
                ["scenario"] =
                [
                    scriptHeader, scriptHeader,
                    Row(QuestionScript, 1, "Question", columns),
                    Row(SolvedScript, 1, "Panel", "Msg", SolvedText.ToString(CultureInfo.InvariantCulture)),
                    Row(SolvedScript, 2, "Plus", AfterFlag.ToString(CultureInfo.InvariantCulture)),
                ],
            },
        };
        return JsonSerializer.SerializeToUtf8Bytes(document);
    }
}
