using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The ropeway's section played by input from the shaft's head, where the player's own road through the top station
/// leaves it, to the clear of the ending that the rescue code earns: the run down the shaft ahead of the falling 紫魔,
/// the valley station's power lever and gondola against the fog's countdown, and the walk through the ending.
/// </summary>
public sealed class FinaleRoute(GameHost game, RoadPlayer player)
{
    public const int ValleyStation = 10090;
    public const int NormalEnding = 19010;
    public const int TrueEnding = 19020;
    public const int TimeOutEnding = 19030;

    private const int RescueFlag = 9;
    private const int AllThree = 7;
    private const int Keeper = 5;

    /// <summary>
    /// Down the shaft ahead of the falling boss, as a player who watches its arms: a step aside out of the column an arm is
    /// coming down on, round the ledges, and otherwise straight on down; the panels on the way are read. It ends at the
    /// valley station, where the fog's countdown starts once the arrival has been read.
    /// </summary>
    public void RunDownTheShaft()
    {
        RunDown(static () => Play.PlayData.MapId != HeadlessPlayer.Shaft);
        player.ReadUntilPlay();
        Assert.Equal((ValleyStation, true), (Play.PlayData.MapId, UIController.I.Clock.Node.IsActive));
        Assert.True(SectionService.I.IsClear(5));
        player.Snap("valley-station");
    }

    /// <summary>The shaft's battle fought again from the bonus mode, run down in the same way until its clear is told.</summary>
    public void RunDownTheBonusShaft() => RunDown(() => game.ReadMessage().StartsWith('「'));

    private void RunDown(Func<bool> down)
    {
        var watcher = new BossWatcher();
        for (var step = 0; !down(); step++)
        {
            Assert.True(step < 2000, "the shaft had no bottom");
            Assert.NotEqual(State.GameOver, Play.Model!.Status.State.CurrentValue);
            if (step == 12)
            {
                player.Snap("shaft");
            }

            if (!IsPlaying)
            {
                if (Reading().Length > 0)
                {
                    player.ReadUntil(() => IsPlaying || down(), "the run on down the shaft");
                }
                else
                {
                    game.App.Step();
                }

                continue;
            }

            watcher.Watch();
            if (Play.Stage.Player.IsMoving)
            {
                game.App.Step();
                continue;
            }

            if (watcher.NextStepDown() is { } key)
            {
                game.Press(key);
            }
            else
            {
                game.App.Step();
            }
        }
    }

    /// <summary>Along the concourse into the operator's booth, whose lever lights the gondola, and through the gates into it.</summary>
    public void CatchTheGondola()
    {
        player.Walk(Key.Right, 7);
        player.Walk(Key.Up, 3);
        player.Walk(Key.Right, 2);
        player.Walk(Key.Up, 1);
        player.Walk(Key.Right, 3);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        player.Snap("booth");

        player.Walk(Key.Left, 3);
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 3);
        player.Walk(Key.Up, 2);
        player.Walk(Key.Left, 1);
        player.Walk(Key.Up, 3);
        player.Snap("gondola");
        var expected = FlagService.I.CheckFlag(RescueFlag, AllThree, "equal") ? TrueEnding : NormalEnding;
        player.Touch(Key.Up);
        player.ReadUntil(() => IsPlaying && Play.PlayData.MapId == expected, "the ending");
    }

    /// <summary>Stands still at the valley station until the fog's countdown runs out, and reads on into its ending.</summary>
    public void WaitForTheFog()
    {
        game.WaitUntil(() => !IsPlaying, frames: 60 * 40);
        player.ReadUntil(() => IsPlaying && Play.PlayData.MapId == TimeOutEnding, "the time-out's ending");
    }

    /// <summary>Through the ending that the play has reached to what ends it, and on until the clear's summary shows.</summary>
    public GameClearPopup WalkTheEpilogue()
    {
        player.Snap($"ending-{Play.PlayData.MapId}");
        switch (Play.PlayData.MapId)
        {
            case NormalEnding:
                player.Walk(Key.Right, 2);
                player.Touch(Key.Right);
                break;
            case TrueEnding:
                player.Walk(Key.Up, 4);
                player.Touch(Key.Up);
                break;
            case TimeOutEnding:
                player.Walk(Key.Right, 5);
                player.Walk(Key.Up, 2);
                player.Touch(Key.Up);

                // The lamp takes the player: he stands in the puddle's reflection as the station's old keeper.
                player.ReadUntilReading("古い観測所の制服");
                game.App.StepSeconds(2);
                player.Snap("keeper");
                Assert.Equal(Keeper, Play.Model!.Player.CharaId);
                break;
            default:
                throw new Xunit.Sdk.XunitException($"The play is on {Play.PlayData.MapId}, which is no ending.");
        }

        player.ReadUntil(() => Scenes.FindAll<GameClearPopup>().Any(static popup => !popup.IsDestroyed), "the clear");
        game.App.StepSeconds(2);
        player.Snap("clear");
        return Scenes.FindAll<GameClearPopup>().Single(static popup => !popup.IsDestroyed);
    }
}
