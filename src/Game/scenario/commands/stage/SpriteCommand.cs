using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Swaps the sprite of the player or of an object for one of a sheet.</summary>
public sealed class SpriteCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Sprite;

    protected override Action Read(Arguments args)
    {
        var target = args.Name<MapObjectType>(1);
        var objId = args.Integer(2);
        var sheet = args.Text(3);
        var sprite = args.Text(4);
        return () => StageController.I.SetSprite(target, objId, sprite, sheet);
    }
}
