namespace TileMapGame.Config;

/// <summary>Animation states of the hiding cut-in.</summary>
public static class HIDEABLE_ANIM
{
    public const string CLOSE = "Close";
    public const string OPEN = "Open";

    // The names cross: the plain death is the one without the hand.
    public const string OPEN_DEATH = "OpenDeathNoHand";
    public const string OPEN_DEATH_HAND = "OpenDeath";
}
