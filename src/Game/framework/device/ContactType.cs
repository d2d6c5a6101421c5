namespace Vorlane;

/// <summary>The kind of a contact mail.</summary>
public enum ContactType
{
    None = 0,
    Opinion = 2,
}
