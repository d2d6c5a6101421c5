using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The whole main part from an empty data folder to its endings, played by input alone.</summary>
public sealed class FinaleRoadTests : IDisposable
{
    private const int WelcomeGift = 100;

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly FinaleRoute _finale;

    public FinaleRoadTests()
    {
        _player = new RoadPlayer(_game);
        _finale = new FinaleRoute(_game, _player);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Straight_down_the_ropeway_after_the_opening_saved_and_continued_at_the_top_station_ends_in_the_normal_ending()
    {
        _player.PlayOpening();
        _player.Pictures = "road/finale";

        // Back from the choice to the locker room's strongbox, and to the far door, which offers the choice again.
        _game.Tap("閉じる");
        _game.WaitUntil(static () => IsPlaying, frames: 300);
        _player.Walk(Key.Right, 2);
        _game.Press(Key.Up);
        _player.ReadUntilPlay();
        _player.Walk(Key.Right, 4);
        Assert.Equal(40, _player.OpenTreasureBox(Key.Up));
        _player.Walk(Key.Left, 4);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        _player.Walk(Key.Left, 2);
        _game.Press(Key.Up);
        _player.ReadUntil(Popups.IsOpen<SectionSelectPopup>, "the section choice again");

        _player.ClimbToTheTopStation();

        // The top station's door leads back to the choice, and closing it stays.
        _game.Press(Key.Down);
        _player.ReadUntil(Popups.IsOpen<SectionSelectPopup>, "the section choice from the top station");
        _player.WaitUntilShown(Popups.Open<SectionSelectPopup>());
        _game.Tap("閉じる");
        _player.ReadUntilPlay();
        Assert.Equal(HeadlessPlayer.TopStation, Play.PlayData.MapId);

        _player.TakeTheCrank();
        Assert.Equal(40, _player.OpenTheStrongbox());
        // Both treasure boxes' 40, over the welcome gift taken on the first entry home.
        Assert.Equal(WelcomeGift + 80, CoinService.I.Coin.CurrentValue);

        // Saved by the strongbox, home, and continued there: the load list shows the top station for the file.
        var saved = Position;
        _player.SaveInto("ファイル1");
        _player.QuitToHome();
        var file = _player.Continue("ファイル1");
        Assert.Equal("thumb_chara_40", file._thumb.Sprite?.Texture.Name);
        Assert.Equal((HeadlessPlayer.TopStation, saved, 1), (Play.PlayData.MapId, Position, Held(40)));

        _player.OpenTheShaft();
        Assert.Equal(3.3f, Play.Stage.FallDownEnemy.Enemy!.Speed, 3);
        _finale.RunDownTheShaft();
        _finale.CatchTheGondola();
        Assert.Equal(FinaleRoute.NormalEnding, Play.PlayData.MapId);
        var clear = _finale.WalkTheEpilogue();
        Assert.True(FlagService.I.CheckFlag(14031, 1, "equal"));
        Assert.Equal($"1/{EndingService.I.Endings.Count}", clear._clearEndingNum.Text);

        // From home the story graph shows the way down the ropeway open to the ending reached, and the other two shut.
        _game.LeavePlayForHome("ホームへ");

        _game.Tap(NQ.Home.HomeSceneLayout.StoryMapText);
        _game.WaitUntil(() => Popups.IsOpen<StoryGraphPopup>() && Popups.IsShown(Popups.Open<StoryGraphPopup>()));
        var graph = Popups.Open<StoryGraphPopup>();
        graph._scrollRect.NormalizedPosition = new Vector2(0.5f, 0f);
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("road/finale/story-graph.png");
        var endings = graph._view.NodeRows.SelectMany(static row => row).Where(static node => node.StoryMap.NodeId >= 14010)
            .ToDictionary(static node => node.StoryMap.Desc, static node => !node.GetLockActive());
        Assert.Equal(new Dictionary<string, bool>
        {
            ["峠駅"] = true,
            ["落ちてくる紫魔"] = true,
            ["谷駅の霧"] = true,
            ["霧に呑まれて"] = false,
            ["霧を抜けて"] = true,
            ["四人で帰る"] = false,
        }, endings);
    }

    [Fact]
    public void Standing_still_at_the_valley_station_until_the_countdown_runs_out_ends_in_the_fog_on_the_Easy_level_too()
    {
        // On the Easy level the boss falls slower; the countdown is the same.
        _player.PlayOpening("やさしい");
        _player.ClimbToTheTopStation();
        _player.TakeTheCrank();
        _player.OpenTheShaft();
        Assert.Equal(2.7f, Play.Stage.FallDownEnemy.Enemy!.Speed, 3);
        _finale.RunDownTheShaft();
        Assert.Equal("0:35", UIController.I.Clock._time.Text);
        _player.Pictures = "road/finale-time-out";
        _finale.WaitForTheFog();
        _finale.WalkTheEpilogue();
        Assert.True(FlagService.I.CheckFlag(14033, 1, "equal"));
    }
}
