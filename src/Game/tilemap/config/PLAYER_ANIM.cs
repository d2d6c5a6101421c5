namespace TileMapGame.Config;

/// <summary>Animation states of the player.</summary>
public static class PLAYER_ANIM
{
    public const string DOOR = "Door";
    public const string DOOR_LOCK = "DoorLock";
    public const string SQUAT = "Squat";

    // Carrying plays the walk and stop states; what the player carries chooses the view set that shows them.
    public const string CARRY = MAP_OBJ_ANIM.WALK;
    public const string CARRY_STOP = MAP_OBJ_ANIM.STOP;

    public const string STEP_UP = "StepUp";
    public const string STEP_DOWN = "StepDown";
}
