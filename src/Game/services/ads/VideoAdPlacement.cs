namespace Vorlane;

/// <summary>Where a rewarded advertisement is asked for; callers pass it, and nothing tells the placements apart yet.</summary>
public enum VideoAdPlacement
{
    None = 0,
}
