using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using NQ.Database;

namespace Vorlane.Tests;

/// <summary>The game's declared tables, found by their bases, and sample rows and master documents for them.</summary>
internal static class TableSamples
{
    public static readonly Type[] All = typeof(PlayerModel).Assembly.GetTypes()
        .Where(static type => !type.IsAbstract && (Derives(type, typeof(PlayerBaseDAO<>)) || Derives(type, typeof(MasterDAO<>))))
        .OrderBy(static type => type.Name)
        .ToArray();

    public static bool IsTable(Type type) => All.Contains(type);

    public static bool Derives(Type type, Type generic)
    {
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == generic)
            {
                return true;
            }
        }

        return false;
    }

    public static string Name(Type table) => (string)table.GetProperty(nameof(BaseDAO<>.TableName))!.GetValue(Activator.CreateInstance(table))!;

    public static Type RowType(Type table)
    {
        var ancestor = table.BaseType!;
        while (ancestor.GetGenericTypeDefinition() != typeof(BaseDAO<>))
        {
            ancestor = ancestor.BaseType!;
        }

        return ancestor.GetGenericArguments()[0];
    }

    public static IReadOnlyList<TableColumn> Columns(Type table) =>
        (IReadOnlyList<TableColumn>)table.GetProperty("Columns", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.GetValue(null)!;

    /// <summary>Every public field of the row record, in declaration order: the record's columns, if it is declared right.</summary>
    public static FieldInfo[] Fields(Type row) =>
        row.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(static field => field.MetadataToken).ToArray();

    public static FieldInfo Field(Type table, string column)
    {
        var index = Columns(table).Select(static c => c.Name).ToList().IndexOf(column);
        return Fields(RowType(table))[index];
    }

    public static IList Cache(object table) => (IList)table.GetType().GetProperty(nameof(BaseDAO<>.Cache))!.GetValue(table)!;

    /// <summary>The tables that a model holds, in the order of its properties.</summary>
    public static object[] TablesOf(object model) => model.GetType().GetProperties()
        .Where(static property => IsTable(property.PropertyType))
        .Select(property => property.GetValue(model)!)
        .ToArray();

    /// <summary>A row of the table with the id <paramref name="id"/> and every other column away from its default.</summary>
    public static object Row(Type table, int id)
    {
        var row = Activator.CreateInstance(RowType(table))!;
        var fields = Fields(row.GetType());
        fields[0].SetValue(row, id);
        for (var i = 1; i < fields.Length; i++)
        {
            var n = (id * 100) + i;
            fields[i].SetValue(row, fields[i].FieldType switch
            {
                var type when type == typeof(int) => -n,

                // Beyond 32 bits, as a time after 2038 is.
                var type when type == typeof(long) => 5_000_000_000L + n,
                var type when type == typeof(bool) => true,
                var type when type == typeof(float) => n + 0.1f,
                _ => $"値 '{n}'",
            });
        }

        return row;
    }

    /// <summary>A "gameMaster" object in the layout of the server: per table a header, a skipped element and the rows.</summary>
    public static JsonElement Document(params (object Table, IEnumerable Rows)[] tables)
    {
        var gameMaster = new JsonObject { ["a_table_of_no_model"] = new JsonArray(new JsonArray("id"), new JsonArray(), new JsonArray(1)) };
        foreach (var (table, rows) in tables)
        {
            var type = table.GetType();
            var fields = Fields(RowType(type));
            var array = new JsonArray(new JsonArray(Columns(type).Select(static c => (JsonNode)c.Name).ToArray()), new JsonArray("skipped"));
            foreach (var row in rows)
            {
                array.Add(new JsonArray(fields.Select(field => JsonValue.Create(field.GetValue(row))).ToArray<JsonNode?>()));
            }

            gameMaster[Name(type)] = array;
        }

        return Parse(gameMaster.ToJsonString());
    }

    public static JsonElement Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.Clone();
    }
}
