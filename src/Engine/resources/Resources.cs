namespace Vorlane.Engine;

/// <summary>
/// The application's pictures, sounds, movies, text files and interface templates, by path: names joined by "/" without
/// an extension, such as "Sprites/Tool/016". Files come from the sources in their order, the first that has one winning;
/// templates are layout functions registered in code. A missing resource is null; an unreadable one is null and a warning.
/// What is loaded is kept, so a path is read once while anything holds its resource.
/// </summary>
/// <remarks>
/// Types and files: <see cref="Texture"/> and <see cref="Sprite"/> from ".png" with an optional sheet (see the sheet format
/// on <c>SpriteSheet</c>: a file "name.sheet.json" beside the picture), <see cref="TextAsset"/> from ".json", ".txt" or
/// ".bytes", <see cref="AudioClip"/> from ".ogg" or ".wav", <see cref="VideoClip"/> from ".avi", and <see cref="Template"/>
/// from <see cref="Register"/>.
/// </remarks>
public static class Resources
{
    private static ResourceStore Store => ResourceStore.Current;

    /// <summary>Adds a place to read from, after those already added, or before them when <paramref name="first"/>.</summary>
    public static void AddSource(IResourceSource source, bool first = false) => Store.AddSource(source, first);

    /// <summary>Stops reading from a source, and forgets what was read from it; what others hold stays usable.</summary>
    public static void RemoveSource(IResourceSource source) => Store.RemoveSource(source);

    /// <summary>Makes a layout function the template at the path, replacing any earlier one.</summary>
    public static void Register(string path, Func<Node> build) => Store.Register(path, build);

    /// <summary>
    /// The resource of that type at the path, or null. A sprite is the first of its sheet. With <paramref name="from"/>,
    /// only that source is read; templates are the same whatever source is named.
    /// </summary>
    public static T? Load<T>(string path, IResourceSource? from = null) where T : class
    {
        if (typeof(T) == typeof(Template))
        {
            return Store.Template(path) as T;
        }

        if (typeof(T) == typeof(Sprite))
        {
            return Store.Sprites(path, from) is [var first, ..] ? first as T : null;
        }

        return Store.Load(path, typeof(T), from) as T;
    }

    /// <summary>All sprites of the picture at the path in the sheet's order, or null when there is no such picture.</summary>
    public static IReadOnlyList<Sprite>? LoadSprites(string path, IResourceSource? from = null) => Store.Sprites(path, from);

    /// <summary>The first sprite of that name in the sheet at the path, or null.</summary>
    public static Sprite? LoadSprite(string path, string name, IResourceSource? from = null)
    {
        foreach (var sprite in Store.Sprites(path, from) ?? [])
        {
            if (sprite.Name == name)
            {
                return sprite;
            }
        }

        return null;
    }

    /// <summary>
    /// Releases every resource that nothing outside the store holds any more, as a scene change does; a later load reads
    /// it again. Answers how many were released.
    /// </summary>
    public static int UnloadUnused() => Store.UnloadUnused();
}
