namespace TileMapGame.Config;

/// <summary>The physics layers that line casts on the play field look for.</summary>
public static class LAYER_NAME
{
    public const string BLOCK = "BlockingObject";
    public const string PUSHABLE = "PushableObject";
    public const string RIDEABLE = "RideableObject";
}
