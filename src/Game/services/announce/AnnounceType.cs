namespace Vorlane;

/// <summary>How an announcement is shown, by member name in its master row.</summary>
public enum AnnounceType
{
    None = 0,
    Text = 1,
    Image = 2,
}
