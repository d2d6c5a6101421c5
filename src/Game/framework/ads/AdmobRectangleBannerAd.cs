namespace Vorlane;

/// <summary>A rectangle of the native-advertisement service; like its base, it shows nothing.</summary>
public sealed class AdmobRectangleBannerAd : AdmobBannerAd;
