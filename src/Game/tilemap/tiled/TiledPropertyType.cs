namespace TileMapGame.Tiled;

/// <summary>The kinds of value a custom property holds.</summary>
public enum TiledPropertyType
{
    String,
    Int,
    Float,
    Bool,

    /// <summary>A colour written as "#AARRGGBB" or "#RRGGBB", kept as text.</summary>
    Color,

    /// <summary>A path relative to the file that holds it, kept as text.</summary>
    File,

    /// <summary>The id of another object of the map, 0 for none.</summary>
    Object,

    /// <summary>A group of named members, each a property of its own.</summary>
    Class,
}
