namespace Vorlane;

/// <summary>What the advertisement service reports of one unit.</summary>
/// <param name="ErrorCode">The service's code, for the failures.</param>
/// <param name="RewardLabel">For <see cref="AdEventKind.RewardReceived"/>: what the reward is called.</param>
public readonly record struct AdEvent(
    AdFormat Format,
    AdEventKind Kind,
    string AdUnitId,
    int ErrorCode = 0,
    string RewardLabel = "",
    int RewardAmount = 0);
