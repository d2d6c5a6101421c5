/*
 * Plays the station's puzzles through the keys and controls a player has, then checks the text
 * shown, the flags raised and the tools gained. A test starts a new game, adds the tools it needs
 * and calls EnterDirectly, which raises the given flags and waits until play begins at an exit.
 * Walks are counted in steps from where the last one ended, so changing one shifts those after it.
 * After WaitForReading has caught a text, ReadUntilPlay or ReadUntilPuzzle carries the reading on
 * before the next move.
 */
using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The station's puzzles, each in its room, entered directly with what the way there would have left: the wrong answers
/// and the items used where they don't belong, which the roads do not try, as well as the right ones.
/// </summary>
public sealed class PuzzleRoomTests : IDisposable
{
    /// <summary>
    /// Tool ids as AddTool and Held take them; the names in the bag, which OpenItem takes, are
    /// given as text in the tests.
    /// </summary>
    private const int OfficeKey = 1;
    private const int SpareFuse = 2;
    private const int FoldedNote = 3;
    private const int StoreKey = 20;
    private const string CantUse = "ここでは使えないようだ。";

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    /// <summary>
    /// The player drives the host, so it is built here, once the field initializers have started
    /// the game; one initializer cannot read another instance field.
    /// </summary>
    public PuzzleRoomTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_office_key_used_before_the_office_door_unlocks_it_and_is_of_no_use_elsewhere()
    {
        _player.StartNewGame();
        ToolService.I.AddTool(OfficeKey);
        // Flag 1002 at phase 1 goes with the locked door; the key takes it to 2, which the
        // cupboard's test passes in as its starting state.
        _player.EnterDirectly(_game, 10020, 3, (1002, 1));

        _player.Walk(Key.Down, 1);
        _player.Walk(Key.Left, 7);
        // Away from the door the key is refused but not used up, since the same item is opened
        // again below.
        _player.Use(_player.OpenItem("事務室の鍵"));
        Assert.Equal(CantUse, _player.WaitForReading());
        _player.ReadUntilPlay();

        // Stepping up onto the spot before the door, rather than into the door, which would open it by itself.
        _player.Walk(Key.Up, 1);
        var detail = _player.OpenItem("事務室の鍵");
        _game.TakePicture("rooms/puzzles/key-detail.png");
        _player.Use(detail);
        Assert.Equal("古い鍵を差しこむと、重い音を立てて錠が外れた。", _player.WaitForReading());
        _player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(1002, 2, "equal"));

        // With the lock off, one press up leads through the door, from map 10020 to 10030.
        _game.Press(Key.Up);
        _player.ReadUntilPlay();
        Assert.Equal(10030, Play.PlayData.MapId);
    }

    [Fact]
    public void The_office_cupboard_opens_to_the_time_the_clocks_stopped_at_and_the_radio_s_third_channel_plays_the_last_crew()
    {
        _player.StartNewGame();
        _player.EnterDirectly(_game, 10030, 1, (1002, 2), (1005, 1));

        _player.Walk(Key.Up, 5);
        _player.Walk(Key.Left, 4);
        _player.Touch(Key.Left);
        Assert.Contains("「針の止まった時刻を忘れるな」", _player.WaitForReading());
        var padlock = _player.ReadUntilPuzzle();
        // Twelve past four in the afternoon looks the same on a clock face, yet 1612 is refused.
        // Play resumes after the refusal, so the second try has to open the padlock afresh.
        _player.TypeAnswer(padlock, "1612", "開ける");
        Assert.Equal("番号が違うようだ。錠はびくともしない。", _player.WaitForReading());
        _player.ReadUntilPlay();

        // The hall's clock stopped at twelve past four.
        _player.Touch(Key.Left);
        padlock = _player.ReadUntilPuzzle();
        // The answer is entered step by step here, so that the picture can show the digits before
        // the button submits them.
        _player.TapControl(padlock, "code");
        _game.Type("0412");
        _game.TakePicture("rooms/puzzles/padlock.png");
        _game.Tap("開ける");
        Assert.Equal("カチリ、と錠が外れた。", _player.WaitForReading());
        _player.ReadUntilPlay();
        // The cupboard gives both things at once: one fuse and the folded note that the wind
        // recorder's test starts with.
        Assert.Equal((true, 1, 1), (FlagService.I.CheckFlag(1031, 1, "equal"), Held(SpareFuse), Held(FoldedNote)));
        _game.TakePicture("rooms/puzzles/cupboard-open.png");

        // The weather chart's pencilled note gives the channel; any other is static.
        _player.Walk(Key.Right, 5);
        _player.Walk(Key.Down, 1);
        _player.Walk(Key.Right, 1);
        _player.Touch(Key.Up);
        var radio = _player.ReadUntilPuzzle();
        _game.TakePicture("rooms/puzzles/radio.png");
        _game.Tap("一");
        Assert.Equal("ザーッという雑音しか聞こえない。", _player.WaitForReading());
        _player.ReadUntilPlay();

        _player.Touch(Key.Up);
        radio = _player.ReadUntilPuzzle();
        _game.Tap("三");
        Assert.Contains("宿舎の非常灯は、緑と青だけを灯せ", _player.WaitForReading());
        // The recording is still being read here, so four seconds of game time pass before the
        // picture is taken.
        _game.App.StepSeconds(4);
        _game.TakePicture("rooms/puzzles/radio-recording.png");
        _player.ReadUntilPlay();
        // The variable holds the puzzle of the second visit by now, which must be gone once the
        // recording has been read through.
        Assert.True(radio.IsDestroyed);
    }

    [Fact]
    public void The_emergency_lights_lit_green_and_blue_tint_the_staff_quarters_and_mark_the_crate_that_holds_a_fuse()
    {
        _player.StartNewGame();
        _player.EnterDirectly(_game, 10050, 1, AfterTheFirstChase);

        // Before the lights, nothing tells which crate to open.
        _player.Walk(Key.Up, 1);
        _player.Walk(Key.Right, 1);
        _player.Touch(Key.Right);
        Assert.Contains("どこから手をつければいいのかわからない", _player.WaitForReading());
        _player.ReadUntilPlay();

        // Round the bunks and past the searcher's lamp, which sweeps only its own row and column.
        _player.Walk(Key.Left, 1);
        _player.Walk(Key.Up, 4);
        _player.Walk(Key.Right, 5);
        _player.Walk(Key.Up, 2);
        _player.Touch(Key.Up);
        var board = _player.ReadUntilPuzzle();
        _game.TakePicture("rooms/puzzles/light-board.png");
        _player.TapControl(board, "green");
        _player.TapControl(board, "blue");
        _game.TakePicture("rooms/puzzles/light-board-green-blue.png");
        _game.Tap("閉じる");
        Assert.Contains("光る印が浮かび上がっている", _player.WaitForReading());
        _player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(1054, 1, "equal"));
        Assert.Equal(Color.FromRgb(0xA6E3DC), StageController.I.Effect.GetFilterColor());
        _game.TakePicture("rooms/puzzles/staff-quarters-lit.png");

        // These steps undo the way to the board: two down, five left, four down and one right end
        // on the square where the first touch failed. The same crate now yields its fuse, so the
        // lights made the difference.
        _player.Walk(Key.Down, 2);
        _player.Walk(Key.Left, 5);
        _player.Walk(Key.Down, 4);
        _player.Walk(Key.Right, 1);
        _game.TakePicture("rooms/puzzles/marked-crate.png");
        _player.Touch(Key.Right);
        _player.ReadUntilPlay();
        Assert.Equal(1, Held(SpareFuse));
    }

    [Fact]
    public void The_instrument_hall_s_switches_light_the_recorder_and_the_bookcases_and_leave_the_chart_dark()
    {
        _player.StartNewGame();
        // 柚葉 found, so that no searcher walks the hall.
        _player.EnterDirectly(_game, 10060, 1, [.. AfterTheFirstChase, (11, 1)]);

        _player.Walk(Key.Up, 2);
        _player.Walk(Key.Left, 1);
        // This is the wind recorder, reached by the same steps as in the folded note's test.
        // Without flag 1061 its scale cannot be read.
        _player.Touch(Key.Up);
        Assert.Contains("目盛りが読めない", _player.WaitForReading());
        _player.ReadUntilPlay();

        _player.Walk(Key.Left, 5);
        _player.Walk(Key.Up, 5);
        _player.Touch(Key.Up);
        var switches = _player.ReadUntilPuzzle();
        _player.TapControl(switches, "gauges");
        _player.TapControl(switches, "shelves");
        _game.TakePicture("rooms/puzzles/hall-switches.png");
        // Two switches were tapped and the third left alone, so flag 1063 must still be down; the
        // chart's refusal below depends on that.
        Assert.Equal((true, true, false), (FlagService.I.CheckFlag(1061, 1, "equal"), FlagService.I.CheckFlag(1062, 1, "equal"),
            FlagService.I.CheckFlag(1063, 1, "equal")));
        _game.Tap("閉じる");
        _player.ReadUntilPlay();

        _player.Walk(Key.Right, 6);
        _player.Touch(Key.Up);
        Assert.Contains("暗くて、細かな書きこみまでは読めない", _player.WaitForReading());
        _player.ReadUntilPlay();

        _player.Walk(Key.Down, 2);
        _player.Walk(Key.Left, 4);
        _player.Walk(Key.Down, 3);
        _player.Walk(Key.Right, 1);
        _player.Touch(Key.Up);
        Assert.Contains("所長の覚え書き", _player.WaitForReading());
        _game.App.StepSeconds(4);
        _game.TakePicture("rooms/puzzles/chief-s-note.png");
        _player.ReadUntilPlay();
    }

    [Fact]
    public void The_folded_note_opened_and_used_at_the_lit_wind_recorder_shows_the_vanes_that_open_its_drawer()
    {
        _player.StartNewGame();
        // The note from the office's cupboard, 柚葉 found so that no searcher walks the hall, and the instruments lit.
        ToolService.I.AddTool(FoldedNote);
        _player.EnterDirectly(_game, 10060, 1, [.. AfterTheFirstChase, (11, 1), (1061, 1)]);

        _player.Walk(Key.Up, 2);
        _player.Walk(Key.Left, 1);
        // The player only turns to the recorder here, so that the note is used on it before it has
        // been touched.
        _player.Face(Key.Up);
        var note = _player.OpenItem("折りたたまれたメモ");
        _game.TakePicture("rooms/puzzles/note-folded.png");
        // The note is a puzzle of its own: tapping its third area unfolds it, which IsCheckDetail
        // reports, and only then is it used.
        _player.TapArea(note, 3);
        Assert.True(note.IsCheckDetail);
        _game.TakePicture("rooms/puzzles/note-opened.png");
        _player.Use(note);
        Assert.Contains("メモの図と、三つの風見を見比べた", _player.WaitForReading());
        var recorder = _player.ReadUntilPuzzle();
        _game.TakePicture("rooms/puzzles/wind-recorder.png");

        // Down, left and right, as the sketch has them.
        _player.TapControl(recorder, "pass", times: 2);
        _player.TapControl(recorder, "ridge", times: 3);
        _game.TakePicture("rooms/puzzles/wind-recorder-turned.png");
        // The last vane is turned after the picture, because the drawer opens on the tap that
        // completes the answer, with no button to confirm it.
        _player.TapControl(recorder, "valley");
        Assert.Contains("引き出しが、かたりと開いた", _player.WaitForReading());
        _player.ReadUntilPlay();
        Assert.Equal((true, 1), (FlagService.I.CheckFlag(1067, 1, "equal"), Held(StoreKey)));
        _game.TakePicture("rooms/puzzles/wind-recorder-open.png");

        // Still facing the recorder, the player touches it again and gets a text and then play,
        // not the puzzle a second time.
        _player.Touch(Key.Up);
        Assert.Contains("開いたままだ", _player.WaitForReading());
        _player.ReadUntilPlay();
    }
}
