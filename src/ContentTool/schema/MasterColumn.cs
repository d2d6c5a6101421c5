namespace Vorlane.ContentTool;

/// <summary>One declared column of a master table.</summary>
public sealed record MasterColumn(string Name, ColumnKind Kind, bool IsKey)
{
    /// <summary>The column's type word in a master document's type row.</summary>
    public string TypeName => Kind switch
    {
        ColumnKind.Real => "REAL",
        ColumnKind.Text => "TEXT",
        _ => "INTEGER",
    };
}
