namespace Vorlane;

/// <summary>A header banner of the native-advertisement service; like its base, it shows nothing.</summary>
public sealed class AdmobHeaderBannerAd : AdmobBannerAd;
