using System.Globalization;

namespace Vorlane;

// Stand-ins, in one place, for the services that the currency and skin code calls but that are
// written elsewhere at the same time. Each holds only what is called here, under the name it will have; this file goes
// when the real services arrive.

/// <summary>Stand-in: the kinds of skin, as the skin list and the analytics events name them.</summary>
public enum SkinType
{
    Chara = 0,
    Enemy = 1,
}

/// <summary>Stand-in: sends the design events of the analytics service.</summary>
public sealed class AnalyticsService : Singleton<AnalyticsService>
{
    public const string UNLOCK_SKIN = "unlockSkin:{0}:{1:000}";

    public void SendEvent(string name) => Log.Info($"Analytics event {name}");

    public void SendUnlockSkin(SkinType type, int skinId) => SendEvent(string.Format(CultureInfo.InvariantCulture, UNLOCK_SKIN, type, skinId));
}
