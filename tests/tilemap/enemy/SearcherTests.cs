/*
 * Checks how a searcher's sight turns into a chase, in a MonsterPlay whose monsters stand still
 * even when chasing. Scripts bring the searchers in, and the player is then placed beside the line
 * of sight and walked into it. The find shows in three places: the searcher stops searching, the
 * found script raises its flag, and the chase sound plays. The last test skips the sight and calls
 * ChaseStart itself.
 */
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.MonsterPlay;

namespace Vorlane.Tests;

public sealed class SearcherTests : IDisposable
{
    private readonly MonsterPlay _play = new();

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Valid only once a script has brought a searcher in as the first monster; before that the
    /// index or the cast fails.
    /// </summary>
    private SearcherEnemyObject First => (SearcherEnemyObject)_play.Monsters[0];

    private static bool IsChaseSound => GA.I.BGS.IsPlaying(ResourceData.EnemyChaseBGS);

    private static int Shown(SearcherEnemyObject searcher) => searcher._findableAreaRenderers.Count(tile => tile.Enabled);

    [Fact]
    public void The_sight_stops_at_a_wall_sees_no_one_behind_it_and_starts_the_chase_when_the_player_steps_in()
    {
        _play.RunScript(SearcherScript);
        Assert.Equal((EnemyState.Appear, true), (_play.Presence.State.CurrentValue, First.IsSearching));
        Assert.False(IsChaseSound);

        // The pillar's edge is 2.5 cells below the searcher: two of the four tiles show.
        Assert.Equal(2, Shown(First));
        _play.RunScript(ChaserScript);
        _play.App.TakePicture("tilemap/enemy/searcher-sight.png");
        // Four cells down is within the sight's length, but the pillar at three cells lies
        // between.
        _play.Place(SpawnS - (4 * Vector3.UnitY), Direction.Up);
        _play.App.Step(30);
        Assert.Equal((true, 0), (First.IsSearching, Runs(FoundFlag)));

        // Starts one column left of the sight, so the step right ends two cells below the
        // searcher, on the last tile that shows.
        _play.Place(SpawnS - (2 * Vector3.UnitY) - Vector3.UnitX, Direction.Right);
        _play.Walk(Key.Right);
        _play.App.StepUntil(() => _play.State == State.Play && Runs(FoundFlag) > 0);
        Assert.Equal((false, 0, 1), (First.IsSearching, Shown(First), Runs(FoundFlag)));
        Assert.True(IsChaseSound);
    }

    [Fact]
    public void One_searcher_that_sees_the_player_sets_every_searcher_chasing_and_its_script_runs_once()
    {
        var finds = new List<SearcherEnemyObject>();
        using var _ = _play.Stage.Enemy.OnFoundPlayer.Subscribe(finds.Add);
        _play.RunScript(SearchersScript);
        var (seer, other) = ((SearcherEnemyObject)_play.Monsters[0], (SearcherEnemyObject)_play.Monsters[1]);

        _play.Place(SpawnS - Vector3.UnitY - Vector3.UnitX, Direction.Right);
        _play.Walk(Key.Right);
        _play.App.StepUntil(() => _play.State == State.Play && Runs(FoundFlag) > 0);
        // Leaves time for a second run of the script, which would raise the flag's phase to 2.
        _play.App.Step(90);

        Assert.Equal((false, false), (seer.IsSearching, other.IsSearching));
        // The order matters: the searcher that was called in reports its find ahead of the one
        // that saw the player.
        Assert.Equal([other, seer], finds);
        Assert.Equal(1, Runs(FoundFlag));
        Assert.True(IsChaseSound);
    }

    [Fact]
    public void A_searcher_called_to_chase_twice_starts_once()
    {
        var finds = 0;
        using var _ = _play.Stage.Enemy.OnFoundPlayer.Subscribe(_ => finds++);
        _play.RunScript(SearcherScript);

        First.ChaseStart();
        First.ChaseStart();
        Assert.Equal((false, 1), (First.IsSearching, finds));
    }
}
