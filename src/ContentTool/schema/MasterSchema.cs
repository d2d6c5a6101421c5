using System.Reflection;
using NQ.Database;

namespace Vorlane.ContentTool;

/// <summary>
/// The master tables that the game declares, grouped as it downloads them. It is read from the game's own declarations, so
/// a table or column added in code is checked and built without a change here.
/// </summary>
public sealed class MasterSchema(IReadOnlyList<MasterGroup> groups)
{
    /// <summary>The groups version, outgame and ingame, in that order.</summary>
    public IReadOnlyList<MasterGroup> Groups { get; } = groups;

    /// <summary>Every master model of the game, with the keywords that the game reads.</summary>
    public static MasterSchema Game { get; } = new(Of(typeof(MasterModel).Assembly).Groups)
    {
        Keywords = new Dictionary<string, IReadOnlyList<string>>
        {
            ["parameter"] = MasterKeywords.Parameters,
            ["word"] = MasterKeywords.Words,
        },
    };

    /// <summary>The tables of a map's own document, map_object, map_event and scenario, in the order the game reads them.</summary>
    public static IReadOnlyList<MasterTable> MapTables { get; } =
        [Describe(new MapObjectDAO()), Describe(new MapEventDAO()), Describe(new ScenarioDAO())];

    /// <summary>By table: the keywords of the keyword tables that must be there.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Keywords { get; init; } = new Dictionary<string, IReadOnlyList<string>>();

    /// <summary>The master models that an assembly declares: every concrete one with a constructor that takes nothing.</summary>
    public static MasterSchema Of(Assembly assembly)
    {
        var models = assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MasterModel)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
            .Select(type => (MasterModel)Activator.CreateInstance(type)!);
        return Of(models);
    }

    /// <summary>The three master groups, each with the tables of its model, or none when no model is of its type.</summary>
    /// <exception cref="InvalidOperationException">Two models are of one master type.</exception>
    public static MasterSchema Of(IEnumerable<MasterModel> models)
    {
        var byType = new Dictionary<NQAPI.MasterType, MasterModel>();
        foreach (var model in models)
        {
            if (!byType.TryAdd(model._masterType, model))
            {
                throw new InvalidOperationException($"Two master models are of the type {model._masterType}.");
            }
        }

        var groups = Enum.GetValues<NQAPI.MasterType>()
            .Where(type => type != NQAPI.MasterType.None)
            .Select(type => new MasterGroup(type, byType.TryGetValue(type, out var model) ? [.. model.AllTables.Select(Describe)] : []));
        return new MasterSchema([.. groups]);
    }

    /// <summary>The group and table of that name, if one is declared.</summary>
    public (MasterGroup Group, MasterTable Table)? Find(string tableName)
    {
        foreach (var group in Groups)
        {
            if (group.Tables.FirstOrDefault(table => table.Name == tableName) is { } table)
            {
                return (group, table);
            }
        }

        return null;
    }

    internal static MasterTable Describe(IMasterTable table)
    {
        var dao = table.GetType();
        while (!(dao.IsGenericType && dao.GetGenericTypeDefinition() == typeof(BaseDAO<>)))
        {
            dao = dao.BaseType ?? throw new InvalidOperationException($"{table.GetType().Name} is no table class.");
        }

        var record = dao.GetGenericArguments()[0];
        var columns = (IReadOnlyList<TableColumn>)dao.GetProperty("Columns", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;
        return new MasterTable(table.TableName, [.. columns.Select(column => Describe(record, column))]);
    }

    private static MasterColumn Describe(Type record, TableColumn column)
    {
        // The attribute text says integer for 32-bit, 64-bit and bool fields alike; only the field tells them apart.
        var field = record.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .First(field => field.GetCustomAttribute<ColumnAttribute>()?.Name == column.Name);
        var kind = column.Attr switch
        {
            TableColumn.Real => ColumnKind.Real,
            TableColumn.Text => ColumnKind.Text,
            _ when field.FieldType == typeof(long) => ColumnKind.Long,
            _ => ColumnKind.Integer,
        };
        return new MasterColumn(column.Name, kind, column.IsKey);
    }
}
