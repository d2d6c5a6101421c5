namespace TileMapGame.Tiled;

/// <summary>The custom properties of one thing on a map, by name, in the order they were written.</summary>
public sealed class TiledProperties
{
    public static readonly TiledProperties Empty = new([]);

    private readonly TiledProperty[] _items;

    internal TiledProperties(TiledProperty[] items) => _items = items;

    public IReadOnlyList<TiledProperty> Items => _items;

    public int Count => _items.Length;

    public TiledProperty? Find(string name)
    {
        foreach (var item in _items)
        {
            if (item.Name == name)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>The text of a string, colour, file or enum property, or <paramref name="fallback"/> when absent.</summary>
    public string GetString(string name, string fallback = "") => Find(name) is { } p ? p.Text : fallback;

    public long GetInt(string name, long fallback = 0) => Find(name) is { } p ? p.Int : fallback;

    public double GetFloat(string name, double fallback = 0) => Find(name) is { } p ? p.Float : fallback;

    public bool GetBool(string name, bool fallback = false) => Find(name) is { } p ? p.Bool : fallback;
}
