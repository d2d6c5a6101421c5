/*
 * Works the in-game page and its flag list against a running map, and checks each change in the
 * service or controller that holds it as well as in the rows. The constructor launches map 10010,
 * waits until it is the current map and reads on until the player has control, so every test
 * begins in play. Rows are found by their full title, and some titles carry a live value, so a
 * title has to be the one shown at the moment of the tap.
 */
using NQDebugMenu;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>The debug menu in play, on the hall of the station where the map launcher puts a new game.</summary>
public sealed class DebugMenuPlayTests : IDisposable
{
    private readonly GameHost _game = GameHost.Launch(new MapLaunch(10010));
    private readonly DebugMenuDriver _menu;

    public DebugMenuPlayTests()
    {
        _menu = new DebugMenuDriver(_game);
        // Existing may still be null while the launcher works, hence the null-safe pattern;
        // ReadUntilPlay comes after it because it needs the map to be there.
        _game.WaitUntil(() => StageController.Existing?.Map.CurrentMap is { MapId: 10010 }, frames: 1800);
        new RoadPlayer(_game).ReadUntilPlay();
    }

    public void Dispose() => _game.Dispose();

    private static int CurrentMapId => StageController.I.Map.CurrentMap!.MapId;

    [Fact]
    public void The_in_game_page_shows_the_map_gives_and_takes_tools_and_sets_the_level()
    {
        _menu.OpenPage("インゲーム");
        Assert.Equal(
            ["当たり判定可視化", "マップID: 10010", "マップ名: 観測所 玄関ホール", "マップ移動", "もちもの付与", "もちもの削除", "パーティーメンバー追加",
                "パーティーメンバー削除", "フラグの一覧表示・変更", "コマンド実行", "現在の難易度: None", "難易度Easyに変更", "難易度Normalに変更",
                "難易度Hardに変更", "難易度Hellに変更"],
            DebugMenuDriver.Rows);
        _game.TakePicture("debug/in-game.png");
        DebugMenuDriver.AssertRowsFit();

        _menu.Enter("もちもの付与", "1");
        Assert.Equal(1, ToolService.I.ToolDatas!.Single(tool => tool.ToolId == 1).Count);
        _menu.Enter("もちもの削除", "1");
        // Passes both when the tool's entry is gone and when it stays in the list but is no longer
        // owned.
        Assert.DoesNotContain(ToolService.I.ToolDatas!, tool => tool.ToolId == 1 && tool.IsOwn);

        _menu.Tap("難易度Hardに変更");
        Assert.Equal((int)Level.Hard, SaveDataService.I.CurrentPlayingData!.Level);
        Assert.Contains("現在の難易度: Hard", DebugMenuDriver.Rows);
    }

    [Fact]
    public void A_map_jump_goes_to_a_known_map_and_leaves_the_player_where_it_was_for_an_unknown_one()
    {
        _menu.OpenPage("インゲーム");
        _menu.Enter("マップ移動", "99999");
        // A refused jump gives nothing to wait for, so ten frames pass to let a wrong jump show
        // before the map is checked.
        _game.App.Step(10);
        Assert.Equal(10010, CurrentMapId);

        _menu.Enter("マップ移動", "10020");
        _game.WaitUntil(() => CurrentMapId == 10020);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), RoadPlayer.Position);
    }

    [Fact]
    public void A_script_of_the_map_runs_from_its_command_id()
    {
        _menu.OpenPage("インゲーム");
        _menu.Enter("コマンド実行", "13");
        _menu.Close();

        _game.WaitUntil(() => UIController.I._msgPanelView.Typer!.Label.Text.StartsWith("名簿の横に、書きかけのメモがある。", StringComparison.Ordinal));

        // The script runs beside the play, which it does not pause, and goes on once its message is read.
        for (var page = 0; page < 10 && Phase(1004) == 0; page++)
        {
            // Each round presses once and gives the script half a second. The loop ends as soon as
            // flag 1004 leaves phase 0, and ten rounds bound it, so a stuck script fails the
            // assertion below instead of hanging.
            _game.Press(Key.Space);
            _game.App.StepSeconds(0.5f);
        }

        Assert.Equal(1, Phase(1004));
    }

    [Fact]
    public void A_flag_stepped_on_the_flag_list_shows_its_new_phase_in_green_and_stays_at_zero_below()
    {
        // Both flags are set before the list opens, so that it has a row for each: 1002 at phase 2
        // and 1003 at 0.
        FlagService.I.NextPhase(1002, 2);
        FlagService.I.PrevPhase(1003, 0);
        _menu.OpenPage("インゲーム");
        _menu.Follow("フラグの一覧表示・変更");
        Assert.Equal(["1001: 1", "1002: 2", "1003: 0"], DebugMenuDriver.Rows);

        _menu.Step("1002: 2", plus: true);
        _menu.Step("1003: 0", plus: false);

        Assert.Equal((3, 0), (Phase(1002), Phase(1003)));
        Assert.Equal(["1001: 1", "1002: 3", "1003: 0"], DebugMenuDriver.Rows);
        var green = new Color(0, 1, 0, 1);
        // Flag 1003 turns green too, though its phase stayed at 0: a tap on the row is enough.
        // Only the untouched 1001 keeps the theme's colour.
        Assert.Equal([ThemePalette.Text, green, green], DebugMenuDriver.OpenList!.Items.Select(static item => item._title.Color));
        _game.TakePicture("debug/flags.png");
    }

    /// <summary>
    /// A flag without an entry counts as phase 0, so 1004 can be asked for before the script has
    /// set it.
    /// </summary>
    private static int Phase(int flagId) => FlagService.I.FlagDatas!.Find(flag => flag.FlagId == flagId)?.CurrentPhase ?? 0;
}
