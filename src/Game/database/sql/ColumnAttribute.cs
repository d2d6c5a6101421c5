namespace NQ.Database;

/// <summary>Declares a field of a row record as a table column. Fields are columns in their declared order.</summary>
/// <param name="name">The column's name in the file and in master documents.</param>
[AttributeUsage(AttributeTargets.Field)]
public class ColumnAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The SQL literal that fills the column in rows written before it existed, and in a table's first row.</summary>
    public string Default { get; init; } = "0";
}

/// <summary>Declares the field as the row key, the column "id", which every table has first.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyAttribute() : ColumnAttribute("id");
