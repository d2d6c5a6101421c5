using System.Globalization;
using System.Reflection;

namespace NQ.Database;

/// <summary>The columns of a table, read once from its row record's declaration, and the conversion of rows to records.</summary>
public static class TableSchema<T> where T : new()
{
    /// <summary>The columns in file order.</summary>
    public static IReadOnlyList<TableColumn> Columns { get; } = Declare();

    /// <summary>A record from a row by the common pattern: every column by name, with its fallback when missing or null.</summary>
    public static T Read(DataRow row)
    {
        var record = new T();
        object boxed = record;
        foreach (var column in Columns)
        {
            column.Field.SetValue(boxed, Convert(row.Get(column.Name, column.Fallback), column.Field.FieldType));
        }

        return (T)boxed;
    }

    /// <summary>A record's values in column order, as the file stores them: integers, doubles and texts.</summary>
    public static object[] Values(T record)
    {
        var values = new object[Columns.Count];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Columns[i].Field.GetValue(record) switch
            {
                bool flag => flag ? 1L : 0L,
                int number => (long)number,
                long number => number,

                // A float is stored as the double its shortest decimal text denotes, so 0.1 reads back as 0.1.
                float real => double.Parse(real.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
                string text => text,
                _ => "",
            };
        }

        return values;
    }

    private static object Convert(object value, Type type)
    {
        if (type == typeof(string))
        {
            return value as string ?? System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }

        if (type == typeof(float))
        {
            return value switch
            {
                double real => (float)real,
                float real => real,
                string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => (float)parsed,
                _ => (float)Whole(value),
            };
        }

        var whole = Whole(value);
        return type == typeof(bool) ? whole != 0 : type == typeof(long) ? whole : (object)(int)whole;
    }

    private static long Whole(object value) => value switch
    {
        long whole => whole,
        int whole => whole,
        bool flag => flag ? 1 : 0,
        double real => (long)Math.Round(real, MidpointRounding.ToEven),
        float real => (long)Math.Round(real, MidpointRounding.ToEven),
        string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => 0,
    };

    private static TableColumn[] Declare()
    {
        var columns = typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.GetCustomAttribute<ColumnAttribute>() is not null)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new TableColumn(field, field.GetCustomAttribute<ColumnAttribute>()!))
            .ToArray();
        if (columns is not [{ IsKey: true }, ..])
        {
            throw new InvalidOperationException($"{typeof(T).Name} must declare its key first.");
        }

        return columns;
    }
}
