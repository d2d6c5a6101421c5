namespace NQ.Database;

/// <summary>One row of a query result or of a master document: values by column name.</summary>
/// <remarks>
/// Integer columns read from the file hold 64-bit values, real columns doubles, text columns strings; rows built from
/// documents hold 32-bit integers and floats. The table readers convert either.
/// </remarks>
public sealed class DataRow
{
    private readonly Dictionary<string, object?> _values = new(StringComparer.Ordinal);

    /// <summary>The value, or null when the name is absent.</summary>
    public object? this[string name]
    {
        get => _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }

    public IEnumerable<string> Names => _values.Keys;

    /// <summary>The value when the name is present and not null; otherwise the default.</summary>
    public object Get(string key, object defaultValue) => _values.TryGetValue(key, out var value) && value is not null ? value : defaultValue;
}
