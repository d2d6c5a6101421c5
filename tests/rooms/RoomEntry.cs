
namespace Vorlane.Tests;

/// <summary>
/// A shortcut of the room tests, which no road takes: the player set down in a room of the station at once, with the
/// flags that the way there would have raised, arriving at one of its exits as walking in would.
/// </summary>
public static class RoomEntry
{
    public static void EnterDirectly(this RoadPlayer player, GameHost game, int mapId, int exitId, params (int Flag, int Phase)[] flags)
    {
        foreach (var (flag, phase) in flags)
        {
            FlagService.I.NextPhase(flag, phase);
        }

        // The room's entry event may read to the player before the change has ended.
        var change = game.App.Start(RoadPlayer.Play.ChangeMap(mapId, exitId, 0, 0));
        player.ReadUntil(() => !change.IsRunning, "the arrival");
        player.ReadUntilPlay();
        Assert.Equal(mapId, RoadPlayer.Play.PlayData.MapId);
    }
}
