/*
 * Drives an EnemyControllerModel directly, with no stage or scene, and checks its state, chase
 * flag and monster ids. The theory brings a new model to a starting state through Prepare, applies
 * one event through Play and compares the outcome. The two facts follow the delayed arrivals that
 * SetComing schedules. Those delays run on the clock of _app, so time passes only when a test
 * steps it, and each arrival is noted in _arrived.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>The presence of monsters through the events of a play, on the model alone and the game clock.</summary>
public sealed class PresenceTests : IDisposable
{
    private const int Chaser = 1;
    /// <summary>
    /// An id is only a number until the constructor gives it a kind: this one by the
    /// multiple_enemy_id_01 parameter, the searcher by its row in the EnemySearcher cache. The
    /// chaser has neither.
    /// </summary>
    private const int Multiple = 3;
    private const int Searcher = 4;
    private const int Here = 1;
    private const int Next = 2;

    private readonly ServiceApp _app = new();
    /// <summary>
    /// Filled by the callback handed to SetComing, one entry for each follower whose delay has run
    /// out; it stays empty if nobody arrives.
    /// </summary>
    private readonly List<int> _arrived = [];

    public PresenceTests()
    {
        _app.Param("enemy_chase_spawn_delay_min", 2);
        _app.Param("enemy_chase_spawn_delay_max", 4);
        _app.Param("multiple_enemy_id_01", Multiple);
        GM.M.InGame.EnemySearcher.Cache.Add(new EnemySearcherDTO { Id = 1, EnemyId = Searcher, MoveType = "Stand" });
    }

    public void Dispose() => _app.Dispose();

    public enum Event
    {
        AddChaser,
        AddMultiple,
        AddSearcher,
        ExitWithChase,
        ExitAfterChaseRanOut,
        DelayFires,
        ForceStop,
        ChaseTimerFires,
    }

    public enum Before
    {
        None,
        Appear,
        Coming,
        /// <summary>
        /// Prepare puts the searcher in alone here, without the chaser. An exit then leaves no ids
        /// and no coming state, though the chase flag stays on.
        /// </summary>
        AppearWithSearcher,
    }

    [Theory]
    [InlineData(Before.None, Event.AddChaser, EnemyState.Appear, true, new[] { Chaser })]
    [InlineData(Before.Appear, Event.AddMultiple, EnemyState.Appear, true, new[] { Chaser, Multiple })]
    [InlineData(Before.Coming, Event.AddMultiple, EnemyState.Appear, true, new[] { Chaser, Multiple })]
    [InlineData(Before.Appear, Event.AddChaser, EnemyState.Appear, true, new[] { Chaser })]
    [InlineData(Before.Coming, Event.AddChaser, EnemyState.Coming, true, new[] { Chaser })]
    [InlineData(Before.Appear, Event.ExitWithChase, EnemyState.Coming, true, new[] { Chaser })]
    [InlineData(Before.Coming, Event.DelayFires, EnemyState.Appear, true, new[] { Chaser })]
    [InlineData(Before.Appear, Event.ExitAfterChaseRanOut, EnemyState.None, false, new[] { Chaser })]
    [InlineData(Before.AppearWithSearcher, Event.ExitWithChase, EnemyState.None, true, new int[0])]
    [InlineData(Before.Coming, Event.ForceStop, EnemyState.None, false, new int[0])]
    [InlineData(Before.Appear, Event.ChaseTimerFires, EnemyState.Appear, false, new[] { Chaser })]
    [InlineData(Before.Coming, Event.ChaseTimerFires, EnemyState.Appear, false, new[] { Chaser })]
    [InlineData(Before.Appear, Event.AddSearcher, EnemyState.Appear, true, new[] { Chaser, Searcher })]
    public void The_presence_moves_as_the_play_goes(Before before, Event ev, EnemyState after, bool isChase, int[] ids)
    {
        var model = new EnemyControllerModel();
        Prepare(model, before);
        Play(model, ev);

        Assert.Equal((after, isChase), (model.State.CurrentValue, model.IsChase.CurrentValue));
        Assert.Equal(ids, model.CurrentEnemyIds);
    }

    [Fact]
    public void Each_follower_arrives_after_a_delay_of_its_own_and_the_exits_meet_them_until_all_have_come()
    {
        var model = new EnemyControllerModel();
        model.SetAppear(Chaser, Here, 30);
        model.SetAppear(Multiple, Here, 30);
        model.SetComing(Here, Next, _arrived.Add);
        // Before anyone has arrived, only the map the monsters were left on counts as a coming
        // exit, not the one the player entered.
        Assert.Equal((true, false), (model.IsComingExit(Here), model.IsComingExit(Next)));

        var first = _app.StepUntil(() => _arrived.Count == 1, 300);
        // One arrival is enough for Appear, yet with the second follower still due even an
        // unrelated map id counts as a coming exit.
        Assert.Equal((EnemyState.Appear, true), (model.State.CurrentValue, model.IsComingExit(Here + 7)));
        // Both figures count from the exit: a first arrival at frame 150 and a second 40 frames
        // later give 150 and 190, each to be held against the two to four seconds.
        var second = first + _app.StepUntil(() => _arrived.Count == 2, 300);

        Assert.All(new[] { first, second }, frames => Assert.InRange(frames, Frame.CountFor(2), Frame.CountFor(4)));
        Assert.NotEqual(first, second);
        Assert.Equal((Next, false), (model.CurrentEnemyStayMapId, model.IsComingExit(Here)));
    }

    [Fact]
    public void A_follower_stopped_on_its_way_never_arrives()
    {
        var model = new EnemyControllerModel();
        model.SetAppear(Chaser, Here, 30);
        model.SetComing(Here, Next, _arrived.Add);
        // SetNone has to cancel the pending delay as well as the state; otherwise the callback
        // would still fire within the 300 frames stepped next.
        model.SetNone();
        _app.Step(300);

        Assert.Equal(EnemyState.None, model.State.CurrentValue);
        Assert.Empty(_arrived);
    }

    private void Prepare(EnemyControllerModel model, Before before)
    {
        switch (before)
        {
            case Before.Appear:
                model.SetAppear(Chaser, Here, 30);
                break;
            case Before.Coming:
                model.SetAppear(Chaser, Here, 30);
                model.SetComing(Here, Next, _arrived.Add);
                break;
            case Before.AppearWithSearcher:
                model.SetAppear(Searcher, Here, 30);
                break;
        }
    }

    // The controller's add: only what may appear does.
    private void Play(EnemyControllerModel model, Event ev)
    {
        switch (ev)
        {
            case Event.AddChaser or Event.AddMultiple or Event.AddSearcher:
                var id = ev switch { Event.AddChaser => Chaser, Event.AddMultiple => Multiple, _ => Searcher };
                // The model is asked first, as SetAppear is called only for an id it admits.
                // Adding the chaser a second time must leave both state and ids as they were.
                if (model.CanAppear(id))
                {
                    model.SetAppear(id, Here, 30);
                }

                break;
            case Event.ExitWithChase:
                model.SetComing(Here, Next, _arrived.Add);
                break;
            case Event.ExitAfterChaseRanOut:
                // The chase has to end before the exit: SetComing then yields None rather than
                // Coming, while the chaser's id stays listed.
                model.SetChaseEnd();
                model.SetComing(Here, Next, _arrived.Add);
                break;
            case Event.DelayFires:
                _app.StepUntil(() => _arrived.Count > 0, 300);
                break;
            case Event.ForceStop:
                model.SetChaseEnd();
                model.SetNone();
                // Steps past the longest delay, so that an arrival left pending from Coming would
                // show in the state and ids.
                _app.Step(300);
                break;
            case Event.ChaseTimerFires:
                // One frame beyond the 30 seconds given to SetAppear. Starting from Coming, the
                // follower arrives on the way, after two to four seconds, which is why that row
                // ends in Appear with the chase off.
                _app.Step((int)Frame.CountFor(30) + 1);
                break;
        }
    }
}
