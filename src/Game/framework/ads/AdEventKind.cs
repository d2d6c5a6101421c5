namespace Vorlane;

public enum AdEventKind
{
    Loaded,
    LoadFailed,

    /// <summary>A show was asked for and could not be made.</summary>
    DisplayFailed,
    Displayed,
    Clicked,

    /// <summary>The advertisement has been closed.</summary>
    Hidden,

    /// <summary>A rewarded advertisement has run long enough to pay.</summary>
    RewardReceived,
}
