namespace Vorlane;

/// <summary>Where the advertisement service puts a banner or a rectangle on the screen.</summary>
public enum AdViewPosition
{
    TopCenter,
    BottomCenter,
    Centered,
}
