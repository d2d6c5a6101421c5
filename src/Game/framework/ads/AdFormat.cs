namespace Vorlane;

/// <summary>The full-screen kinds of advertisement, whose events the units listen to.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
