namespace TileMapGame;

/// <summary>The measures of the play screen's interface, in interface units of the 640 × 1136 screen.</summary>
public static class InGameSizes
{
    /// <summary>Between the screen's edge and a panel.</summary>
    public const float Margin = 16;

    /// <summary>The footer bar along the bottom edge.</summary>
    public const float FooterHeight = 104;

    /// <summary>The message panel; room for four lines of body text under the speaker's name.</summary>
    public const float MessageHeight = 252;

    /// <summary>A speaker's portrait, and the frame around it.</summary>
    public const float Portrait = 96;

    public const float PortraitFrame = 6;

    /// <summary>The next-page arrow at the message panel's lower right.</summary>
    public static readonly Vector2 NextArrow = new(24, 16);

    /// <summary>A story line's height for each line feed in it.</summary>
    public const float StoryLineFeed = 32;

    public const float StoryText = 28;

    public const float ChoiceWidth = 520;

    /// <summary>The countdown clock at the top of the screen.</summary>
    public static readonly Vector2 Clock = new(180, 72);

    public const float ClockText = 40;

    /// <summary>The scan bar's panel, under the top edge.</summary>
    public const float ScanWidth = 400;

    /// <summary>The footer's buttons.</summary>
    public const float FooterButtonWidth = 176;

    /// <summary>The dot on the share button while its reward waits.</summary>
    public static readonly Vector2 Badge = new(20, 20);

    /// <summary>The opacity of a disabled hint button's label, and of an enabled one.</summary>
    public const float LabelAlphaEnabled = 0.87f;

    public const float LabelAlphaDisabled = 0.5f;
}
