namespace Vorlane.Tests;

/// <summary>The pump house's section played through by input, from the section choice to the choice after 晴樹's rescue.</summary>
public sealed class PumpRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public PumpRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Haruki_is_freed_once_the_pump_house_s_own_three_fuses_are_found_and_the_monster_they_wake_is_hidden_from()
    {
        // Until the opening's road leads here, the opening is taken as played: a new game with its section cleared.
        _player.StartNewGame();
        SectionService.I.ClearSection(1);
        _game.App.Start(RoadPlayer.Play.SelectSection());

        new PumpRoute(_game, _player).Play();
    }
}
