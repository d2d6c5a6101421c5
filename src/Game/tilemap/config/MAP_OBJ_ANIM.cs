namespace TileMapGame.Config;

/// <summary>Base animation states of map objects; a direction's name follows them ("WalkDown").</summary>
public static class MAP_OBJ_ANIM
{
    public const string NONE = "None";
    public const string WAIT = "Wait";
    public const string WALK = "Walk";
    public const string STOP = "Stop";
}
