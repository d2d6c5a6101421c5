namespace TileMapGame.Tiled;

/// <summary>
/// A custom property of a map, layer, tileset or object. The value sits in the field of its kind: text for string, colour
/// and file; <see cref="Int"/> for int and object; <see cref="Float"/> also for int; members for a class.
/// </summary>
public sealed class TiledProperty
{
    internal TiledProperty(string name, TiledPropertyType type, string customType)
    {
        Name = name;
        Type = type;
        CustomType = customType;
    }

    public string Name { get; }

    public TiledPropertyType Type { get; }

    /// <summary>The name of the user's own type the property was made from (an enum or a class), or empty.</summary>
    public string CustomType { get; }

    public string Text { get; internal init; } = "";

    public long Int { get; internal init; }

    public double Float { get; internal init; }

    public bool Bool { get; internal init; }

    public TiledProperties Members { get; internal init; } = TiledProperties.Empty;
}
