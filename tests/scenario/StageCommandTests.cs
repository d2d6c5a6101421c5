/*
 * Runs one Color script command against the player, a placed exit or a monster, then checks who
 * turned red and how many frames the command held the script up. The script's first row brings in
 * the chaser, so a monster stands in the hall in each case to show that it keeps its colour.
 */
using CommandGame;
using static Vorlane.Tests.ScriptRows;

namespace Vorlane.Tests;

/// <summary>The commands that stage the scene, in the monster halls with the chaser brought in at spawn point a.</summary>
public sealed class StageCommandTests
{
    private const int ColorScript = 80;
    private static readonly Color Red = new(1, 0, 0, 1);

    [Theory]
    [InlineData("Player", "0", true)]
    [InlineData("Exit", "1", true)]
    [InlineData("Enemy", "1", false)]
    [InlineData("NPC", "1", false)]
    [InlineData("Exit", "99", false)]
    public void Color_tints_the_player_or_a_placed_object_and_waits_for_it_but_leaves_monsters_as_they_are(string target, string objId, bool isTinted)
    {
        var scripts = Script(ColorScript, $"Enemy,{MonsterPlay.Chaser},11,1,30", $"Color,{target},{objId},1,0,0,1,0.5");
        using var play = new MonsterPlay(scripts: scripts);

        var frames = play.App.Run(CommandManager.I.Exce(ColorScript));

        var monster = Assert.Single(play.Monsters);
        var player = play.Player;
        var door = play.Stage.Map.GetMapObject(TileMapGame.Config.MapObjectType.Exit, 1)!;
        // A tint has to last its 0.5 seconds, with two frames to spare. Where nothing is tinted,
        // as with Exit 99, both bounds are 0, so the command may not cost a single frame.
        Assert.InRange(frames, isTinted ? Frame.CountFor(0.5) : 0, isTinted ? Frame.CountFor(0.5) + 2 : 0);
        Assert.Equal(target == "Player" && isTinted, IsRed(player));
        Assert.Equal(target == "Exit" && isTinted, IsRed(door));
        Assert.False(IsRed(monster));
    }

    private static bool IsRed(TileMapGame.MapObject obj) => obj.Node.GetBelow<SpriteRenderer>().Any(sprite => sprite.Color == Red);
}
