using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// A pushable object that the player can ride. It is pushed like any other; its rideable row says in which directions,
/// and from which sides it may be got on.
/// </summary>
public partial class RideableObject : PushableObject
{
    public override bool IsLockPushDir(Direction dir) => !IsUnlocked(dir, MapObjectType.Rideable);

    /// <summary>Whether the row lets the player get on from that direction.</summary>
    public bool AttemptRide(Direction dir) => RideableService.I.IsUnlockRideDir(ObjectId, dir);

    /// <summary>Moves every part from the blocking layer to the rideable one.</summary>
    public void SetIgnoreBlockingLayer() => SetLayer(LAYER_NAME.RIDEABLE);

    /// <summary>Puts every part back on the blocking layer.</summary>
    public void SetBlockingLayer() => SetLayer(LAYER_NAME.BLOCK);
}
