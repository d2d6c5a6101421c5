/*
 * Finds, reads and caches resources for the static Resources class, which reaches its instance
 * through Current. Load and Sprites go through Cached, which asks Recall for a live entry and
 * otherwise walks the sources, passes the file to the reader for its type and stores the result.
 * Reads run inside Guarded, which turns an exception into a log line and null; nothing is cached
 * then, so the next load tries again. UnloadUnused loosens the hold of every entry and drops those
 * that nothing else keeps alive.
 */
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>The sources, readers, registered templates and cache behind <see cref="Resources"/>.</summary>
internal sealed class ResourceStore
{
    private static readonly string[] PictureExtensions = [".png"];
    private static readonly string[] SheetExtensions = [SpriteSheet.Extension];
    private static readonly string[] TextExtensions = [".json", ".txt", ".bytes"];
    private static readonly string[] AudioExtensions = [".ogg", ".wav"];
    private static readonly string[] VideoExtensions = [".avi"];

    private readonly List<IResourceSource> _sources = [];
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<Key, Entry> _cache = [];

    private delegate object Reader(ResourceFile file, IResourceSource source, string path);

    public static ResourceStore Current => ProcessState.Get<ResourceStore>();

    /// <summary>
    /// The cache is left alone, so a path already held keeps its resource even when the new source
    /// goes first.
    /// </summary>
    public void AddSource(IResourceSource source, bool first)
    {
        // Adding a known source again moves it instead of listing it twice. The count below is
        // taken after this removal, so it is a valid position.
        _sources.Remove(source);
        _sources.Insert(first ? 0 : _sources.Count, source);
    }

    public void RemoveSource(IResourceSource source)
    {
        _sources.Remove(source);
        foreach (var (key, entry) in _cache)
        {
            // Compares where the file was found, not the key's From, so entries loaded without
            // naming a source go too. Dictionary allows removal during enumeration.
            if (entry.Source == source)
            {
                _cache.Remove(key);
            }
        }
    }

    public void Register(string path, Func<Node> build) => _templates[path] = new Template(build);

    public Template? Template(string path) => _templates.GetValueOrDefault(path);

    /// <summary>
    /// Resources routes Sprite and Template elsewhere before calling this, so neither has an arm
    /// here.
    /// </summary>
    public object? Load(string path, Type type, IResourceSource? from) => type switch
    {
        _ when type == typeof(Texture) => Cached(new Key(path, type, from), PictureExtensions, ReadTexture)?.Value,
        _ when type == typeof(TextAsset) => Cached(new Key(path, type, from), TextExtensions, ReadText)?.Value,
        _ when type == typeof(AudioClip) => Cached(new Key(path, type, from), AudioExtensions, ReadAudio)?.Value,
        _ when type == typeof(VideoClip) => Cached(new Key(path, type, from), VideoExtensions, ReadVideo)?.Value,
        _ => Unknown(type),
    };

    /// <summary>The sprites of a picture, cut by its sheet from the same source, sharing the picture's texture.</summary>
    public Sprite[]? Sprites(string path, IResourceSource? from)
    {
        var key = new Key(path, typeof(Sprite[]), from);
        if (Recall(key) is { } cached)
        {
            return (Sprite[])cached;
        }

        if (Cached(new Key(path, typeof(Texture), from), PictureExtensions, ReadTexture) is not { } picture)
        {
            return null;
        }

        return (Sprite[]?)Guarded(path, () =>
        {
            // The sheet must come from the source that held the picture, since its rects are
            // checked against that picture's size. With no sheet, Cut gets null and makes one
            // sprite of the whole picture.
            var sprites = SpriteSheet.Cut((Texture)picture.Value!, picture.Source.Open(path, SheetExtensions));
            _cache[key] = new Entry(sprites, picture.Source);
            return sprites;
        });
    }

    /// <summary>Forgets what nothing outside the cache holds any more, and answers how many resources that was.</summary>
    public int UnloadUnused()
    {
        foreach (var entry in _cache.Values)
        {
            entry.Strong = null;
        }

        // A resource held only by the cache's weak reference is garbage now; collecting finds it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var released = 0;
        foreach (var (key, entry) in _cache)
        {
            // Entries still alive stay with only their weak reference, until Recall makes the hold
            // firm again.
            if (!entry.Weak.IsAlive)
            {
                _cache.Remove(key);
                released++;
            }
        }

        return released;
    }

    private static object ReadTexture(ResourceFile file, IResourceSource source, string path) =>
        new Texture(Png.Decode(file.Bytes), SpriteSheet.Filter(source.Open(path, SheetExtensions)), NameOf(path));

    private static object ReadText(ResourceFile file, IResourceSource source, string path) => new TextAsset(NameOf(path), file.Bytes);

    /// <summary>
    /// Whatever is not ".ogg" is read as WAV, so a new entry in AudioExtensions needs its own case
    /// here.
    /// </summary>
    private static object ReadAudio(ResourceFile file, IResourceSource source, string path) => file.Extension == ".ogg"
        ? AudioClip.FromOgg(file.Bytes, NameOf(path))
        : AudioClip.FromWav(file.Bytes, NameOf(path));

    private static object ReadVideo(ResourceFile file, IResourceSource source, string path) => VideoClip.FromAvi(file.Bytes, NameOf(path));

    /// <summary>
    /// "Sprites/Tool/016" gives "016". Without a slash LastIndexOf is -1, so the slice starts at 0
    /// and keeps the whole path.
    /// </summary>
    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static object? Unknown(Type type)
    {
        Log.Error($"Resources of the type {type.Name} cannot be loaded.");
        return null;
    }

    /// <summary>
    /// Faults of the file or disk earn a warning; anything else is logged as an error with its
    /// exception.
    /// </summary>
    private static bool IsFaultInData(Exception exception) =>
        exception is InvalidDataException or JsonException or IOException or UnauthorizedAccessException;

    private static object? Guarded(string path, Func<object?> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (IsFaultInData(exception))
        {
            Log.Warn($"The resource '{path}' cannot be read: {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Error($"Reading the resource '{path}' failed", exception);
        }

        return null;
    }

    private object? Recall(Key key)
    {
        // Taking the target into a local keeps it from being collected between the test and its
        // use.
        if (_cache.TryGetValue(key, out var entry) && entry.Weak.Target is { } alive)
        {
            entry.Strong = alive;
            return alive;
        }

        return null;
    }

    /// <summary>The entry for the key, read from the first source that has the file when it is not held already.</summary>
    private Entry? Cached(Key key, string[] extensions, Reader read)
    {
        if (Recall(key) is not null)
        {
            // Recall has just set Strong, so this entry's Value is not null.
            return _cache[key];
        }

        return (Entry?)Guarded(key.Path, () =>
        {
            // Source order outranks extension order: a ".wav" in the first source beats an ".ogg"
            // in the second. A named source need not have been added.
            foreach (var source in key.From is { } from ? [from] : _sources)
            {
                if (source.Open(key.Path, extensions) is { } file)
                {
                    // A read that throws leaves the loop, so later sources are not tried for a
                    // damaged file.
                    return _cache[key] = new Entry(read(file, source, key.Path), source);
                }
            }

            return null;
        });
    }

    /// <summary>
    /// From is part of the key, so one path loaded with and without a named source makes two
    /// entries.
    /// </summary>
    private readonly record struct Key(string Path, Type Type, IResourceSource? From);

    /// <summary>Holds a resource firmly until the next unloading, and after that only for as long as something else does.</summary>
    private sealed class Entry(object value, IResourceSource source)
    {
        public object? Strong { get; set; } = value;

        /// <summary>The resource while it is alive.</summary>
        public object? Value => Strong ?? Weak.Target;

        public WeakReference Weak { get; } = new(value);

        public IResourceSource Source { get; } = source;
    }
}
