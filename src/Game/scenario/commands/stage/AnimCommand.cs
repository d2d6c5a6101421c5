using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Plays an animation state of the player or of an object, and waits for its end.</summary>
public sealed class AnimCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Anim;

    protected override Func<Routine> Read(Arguments args)
    {
        var target = args.Name<MapObjectType>(1);
        var objId = args.Integer(2);
        var state = args.Text(3);
        var dir = args.Name<Direction>(4);
        var immediate = args.Flag(5);
        return () => StageController.I.Play(target, objId, state, dir, immediate);
    }
}
