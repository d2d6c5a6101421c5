namespace Vorlane.ContentTool;

/// <summary>One declared master table: its name and its columns in declaration order.</summary>
public sealed record MasterTable(string Name, IReadOnlyList<MasterColumn> Columns)
{
    public MasterColumn? Column(string name) => Columns.FirstOrDefault(column => column.Name == name);
}
