namespace Vorlane;

/// <summary>The numbers that are built in rather than read from master data.</summary>
public static class GlobalParameter
{
    public const int Fps = Frame.Rate;

    public const int TimeOutSeconds = 30;

    /// <summary>Seconds after which the home scene downloads the version master again.</summary>
    public const int VersionMasterRefreshInterval = 60;

    /// <summary>The screen in interface units.</summary>
    public static readonly Vector2 ScreenSize = new(640, 1136);
}
