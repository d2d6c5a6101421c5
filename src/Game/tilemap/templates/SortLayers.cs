namespace TileMapGame;

/// <summary>
/// The play field's drawing layers, back to front: the floor, the objects and actors sorted by the height of their feet,
/// and what hangs over them.
/// </summary>
public static class SortLayers
{
    public const int Floor = 0;
    public const int Object = 1;
    public const int Over = 2;

    /// <summary>The camera mask, over the whole field.</summary>
    public const int Mask = 3;

    /// <summary>Lamplight that shows through the dark: a searcher's sight, over the mask.</summary>
    public const int Lamp = 4;

    /// <summary>Within the floor layer, objects lying on the floor come after every tile layer.</summary>
    public const int FloorObjectOrder = 1000;

    /// <summary>The layer named by a map object's sort property; anything else sorts with the actors.</summary>
    public static int Parse(string name) => name switch
    {
        "Floor" => Floor,
        "Over" => Over,
        _ => Object,
    };
}
