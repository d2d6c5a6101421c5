namespace Vorlane;

/// <summary>The outside analytics service, which takes design events: one name whose parts are separated by colons.</summary>
public interface IAnalytics
{
    void Initialize();

    void SetCustomUserId(string userId);

    /// <summary>Takes the event and sees to its delivery; it never fails towards the game.</summary>
    void SendDesignEvent(string name);
}
