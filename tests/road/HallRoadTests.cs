using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The instrument hall's section, played by input from its choice to 柚葉's rescue and the next choice.</summary>
public sealed class HallRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public HallRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_hall_s_section_ends_with_yuzuha_let_out_of_the_store_and_the_section_choice_open()
    {
        _player.PlayOpening();

        new HallRoute(_game, _player).Play();

        // The section has no opening of its own, and choosing it goes in without looking for one.
        Assert.DoesNotContain(_game.App.LogLines, static line => line.Contains("Prefabs/Effect/", StringComparison.Ordinal));
    }

    [Fact]
    public void Yuzuha_s_story_is_chosen_from_home_and_ends_in_its_clear_at_the_hall_s_door()
    {
        // The first new game downloads the packs; from the title it goes home, where the side parts are offered.
        _player.StartNewGame();
        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => _game.CanTap("タイトルへ"));
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(0.5f);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.PassTheGreetings();

        new YuzuhaRoute(_game, _player).Play();
        Assert.Contains(EndingService.I.PlayerEndings, static ending => ending is { EndingId: 5, IsClear: true });
    }
}
