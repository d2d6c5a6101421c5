namespace TileMapGame;

/// <summary>One object of a map document as read: what it is, where it stands and how it looks.</summary>
internal sealed record MapObjectEntry
{
    public required string Class { get; init; }

    public required string Name { get; init; }

    /// <summary>The object's rectangle in the map's units, from its bottom-left corner.</summary>
    public required Rect Area { get; init; }

    public required bool Visible { get; init; }

    public required Tiled.TiledProperties Properties { get; init; }

    /// <summary>The sprite shown at rest, or none.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Whether <see cref="Sprite"/> stands on its bottom-left corner, as a tile does, rather than on its pivot.</summary>
    public bool IsTileSprite { get; init; }

    public IReadOnlyList<AnimationClip> Clips { get; init; } = [];

    /// <summary>Further sprites a class names by property, such as a mirror's reflections, by property name.</summary>
    public IReadOnlyDictionary<string, Sprite?> Named { get; init; } = new Dictionary<string, Sprite?>();
}
