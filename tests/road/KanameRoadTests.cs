using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>かなめ's part, played by input from home to its clear.</summary>
public sealed class KanameRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly KanameRoute _route;

    public KanameRoadTests()
    {
        _player = new RoadPlayer(_game);
        _route = new KanameRoute(_game, _player);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Kanames_signal_from_the_roof_is_answered_by_lamps_that_chase_her_down_into_hiding_and_her_ending()
    {
        // Her part is offered once the first download is done, which the main part's first play brings; then home again.
        _player.StartNewGame();
        _game.App.TapOn((Widget)TileMapGame.UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => _game.CanTap("タイトルへ"));
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(0.5f);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.WaitUntil(GameHost.HomeReady, frames: 900);

        _route.StartFromHome();
        _route.Run();

        Assert.Contains(EndingService.I.PlayerEndings, static ending => ending.EndingId == 4 && ending.IsClear);
        Assert.True(ChapterService.I.IsClear(801));
        Assert.Equal(2, Play.Model!.Player.CharaId);
    }
}
