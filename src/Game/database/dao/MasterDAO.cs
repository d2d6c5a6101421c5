using System.Globalization;
using System.Text.Json;

namespace NQ.Database;

/// <summary>
/// A master table: filled from a master document and rewritten whole. A document table is an array whose element 0
/// names the columns, element 1 is skipped, and each further element is a row of values in the header's order.
/// </summary>
public abstract class MasterDAO<T>(string tableName) : BaseDAO<T>(tableName), IMasterTable where T : MasterVO, new()
{
    /// <summary>Replaces the rows in memory with those of the document. A malformed table changes nothing.</summary>
    /// <param name="json">The document's "gameMaster" object.</param>
    public virtual bool CacheFromJson(JsonElement json)
    {
        if (!TryRead(json, out var rows, out var fault))
        {
            Log.Warn($"{TableName} in the master document is malformed: {fault}");
            return false;
        }

        Replace(rows);
        return true;
    }

    public Action? Prepare(JsonElement gameMaster)
    {
        if (!TryRead(gameMaster, out var rows, out var fault))
        {
            Log.Warn($"{TableName} in the master document is malformed: {fault}");
            return null;
        }

        return () => Replace(rows);
    }

    /// <summary>Reads the table's rows from a document without changing the cache.</summary>
    public bool TryRead(JsonElement json, out List<T> rows, out string fault)
    {
        rows = [];
        fault = "";
        try
        {
            if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(TableName, out var table) || table.ValueKind != JsonValueKind.Array)
            {
                fault = "the table is missing";
                return false;
            }

            var length = table.GetArrayLength();
            if (length == 0)
            {
                fault = "the header is missing";
                return false;
            }

            var header = table[0].EnumerateArray().Select(name => name.GetString() ?? throw new FormatException("A column name is not a text.")).ToList();
            var index = Columns.Select(column => header.IndexOf(column.Name)).ToArray();
            for (var i = 2; i < length; i++)
            {
                rows.Add(Row2DTO(CreateDataRow(table[i], index)));
            }

            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or OverflowException or IndexOutOfRangeException)
        {
            fault = exception.Message;
            return false;
        }
    }

    /// <summary>Drops the stored table and writes the cached rows, so the file holds exactly them.</summary>
    public override bool SaveAll() => SQLiteHelper.I.Batch(() =>
    {
        SQLiteHelper.I.DropTable(TableName);
        return base.SaveAll();
    });

    /// <summary>A row of a document: each declared column from its header position, or its default where the header lacks it.</summary>
    public static DataRow CreateDataRow(JsonElement objs, int[] indexDict)
    {
        var row = new DataRow();
        for (var i = 0; i < Columns.Count; i++)
        {
            var column = Columns[i];
            row[column.Name] = indexDict[i] < 0
                ? ConvertDefault(column)
                : Convert(objs[indexDict[i]], column);
        }

        return row;
    }

    private static object ConvertDefault(TableColumn column) => column.Attr switch
    {
        TableColumn.Text => column.Default,
        TableColumn.Real => float.Parse(column.Default, CultureInfo.InvariantCulture),
        _ => long.Parse(column.Default, NumberStyles.Integer, CultureInfo.InvariantCulture),
    };

    private static object Convert(JsonElement value, TableColumn column) => column.Attr switch
    {
        TableColumn.Text => value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.TryGetInt64(out var whole)
                ? whole.ToString(CultureInfo.InvariantCulture)
                : value.GetDouble().ToString(CultureInfo.InvariantCulture),
            JsonValueKind.True => "True",
            JsonValueKind.False => "False",
            JsonValueKind.Null => "",
            _ => throw new FormatException($"{column.Name} holds {value.ValueKind}."),
        },
        TableColumn.Real => value.ValueKind switch
        {
            JsonValueKind.Number => (float)value.GetDouble(),
            JsonValueKind.String => float.Parse(value.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture),
            JsonValueKind.True => 1f,
            JsonValueKind.False or JsonValueKind.Null => 0f,
            _ => throw new FormatException($"{column.Name} holds {value.ValueKind}."),
        },
        _ => value.ValueKind switch
        {
            JsonValueKind.Number => Fits(value.TryGetInt64(out var whole) ? whole : Rounded(value.GetDouble(), column), column),
            JsonValueKind.String => Fits(long.Parse(value.GetString()!.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture), column),
            JsonValueKind.True => 1L,
            JsonValueKind.False or JsonValueKind.Null => 0L,
            _ => throw new FormatException($"{column.Name} holds {value.ValueKind}."),
        },
    };

    // A number written with a point or an exponent is still a whole number of the column, and must fit it as one.
    private static long Rounded(double value, TableColumn column)
    {
        var rounded = Math.Round(value, MidpointRounding.ToEven);
        return rounded >= long.MinValue && rounded < -(double)long.MinValue
            ? (long)rounded
            : throw new OverflowException($"{column.Name} holds {value.ToString(CultureInfo.InvariantCulture)}, beyond 64 bits.");
    }

    // A 32-bit field must not silently take the low half of a larger number.
    private static long Fits(long value, TableColumn column) =>
        column.Field.FieldType != typeof(long) && value is > int.MaxValue or < int.MinValue
            ? throw new OverflowException($"{column.Name} holds {value}, beyond 32 bits.")
            : value;
}
