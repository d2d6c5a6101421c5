using System.Reflection;

namespace NQ.Database;

/// <summary>One column of a table, as its row record declares it.</summary>
public sealed class TableColumn
{
    public const string PrimaryKey = "INTEGER PRIMARY KEY NOT NULL";
    public const string Integer = "INTEGER NOT NULL";
    public const string Real = "REAL NOT NULL";
    public const string Text = "TEXT NOT NULL";

    internal TableColumn(FieldInfo field, ColumnAttribute column)
    {
        Field = field;
        Name = column.Name;
        IsKey = column is KeyAttribute;
        Attr = IsKey ? PrimaryKey : field.FieldType switch
        {
            _ when field.FieldType == typeof(int) || field.FieldType == typeof(long) || field.FieldType == typeof(bool) => Integer,
            _ when field.FieldType == typeof(float) => Real,
            _ when field.FieldType == typeof(string) => Text,
            _ => throw new InvalidOperationException($"{field.DeclaringType?.Name}.{field.Name} has a type that no column holds."),
        };
        Default = IsKey ? "1" : column.Default;
    }

    public string Name { get; }

    /// <summary>The SQL type and constraints.</summary>
    public string Attr { get; }

    /// <summary>The SQL literal of the default.</summary>
    public string Default { get; }

    public bool IsKey { get; }

    internal FieldInfo Field { get; }

    /// <summary>The column's definition in a create or alter statement.</summary>
    public string Definition => IsKey ? $"{Name} {Attr}" : $"{Name} {Attr} DEFAULT {Default}";

    /// <summary>What a reader takes when a row lacks the column or holds null: 1 for the key, 0, false or the text "0".</summary>
    public object Fallback => IsKey ? 1 : Attr == Text ? "0" : 0;
}
