namespace Vorlane.ContentTool;

/// <summary>One master group: the tables that travel in one master document, in the model's order.</summary>
public sealed record MasterGroup(NQAPI.MasterType Type, IReadOnlyList<MasterTable> Tables)
{
    /// <summary>The group's folder under content/master and its document's name on the server.</summary>
    public string Name => Type.ToString().ToLowerInvariant();
}
