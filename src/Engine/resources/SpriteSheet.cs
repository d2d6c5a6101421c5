using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlane.Engine;

/// <summary>
/// The file beside a picture that cuts it into named sprites. For the picture "Sprites/Map/Map01.png" it is
/// "Sprites/Map/Map01.sheet.json":
/// <code>
/// {
///   "pixelsPerUnit": 16,
///   "pivot": [0.5, 0],
///   "filter": "nearest",
///   "sprites": [
///     { "name": "lamp", "rect": [0, 0, 16, 32] },
///     { "name": "panel", "rect": [16, 0, 48, 48], "pivot": [0.5, 0.5], "border": [8, 8, 8, 8], "pixelsPerUnit": 1 }
///   ]
/// }
/// </code>
/// <list type="bullet">
/// <item><c>rect</c>: x, y, width, height in pixels, from the picture's top-left corner.</item>
/// <item><c>pivot</c>: the point that stands on an object's position, as fractions of the sprite from its bottom-left;
/// 0.5, 0.5 if not given.</item>
/// <item><c>border</c>: left, top, right, bottom in pixels, the edges that keep their size when the sprite is stretched
/// (nine-slice); none if not given.</item>
/// <item><c>pixelsPerUnit</c>: picture pixels in one unit; 1 if not given.</item>
/// <item><c>pivot</c>, <c>border</c> and <c>pixelsPerUnit</c> at the top apply to every sprite that does not give its own.</item>
/// <item><c>filter</c>: "nearest" for crisp pixels (the default) or "linear" for pictures that are drawn scaled.</item>
/// <item>Without <c>sprites</c>, the whole picture is one sprite named after the file; without a sheet file, the same with
/// every default.</item>
/// </list>
/// Sprites keep the order of the file; names may repeat, and a look-up by name takes the first.
/// </summary>
public static class SpriteSheet
{
    public const string Extension = ".sheet.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static TextureFilter Filter(ResourceFile? sheet) => Parse(sheet)?.Filter switch
    {
        null or "nearest" => TextureFilter.Nearest,
        "linear" => TextureFilter.Linear,
        var other => throw Bad($"the filter '{other}' is neither \"nearest\" nor \"linear\""),
    };

    public static Sprite[] Cut(Texture texture, ResourceFile? sheet)
    {
        var file = Parse(sheet) ?? new Sheet();
        var pivot = Pair(file.Pivot, "pivot") ?? new Vector2(0.5f);
        var border = Border(file.Border);
        if (file.Sprites is null)
        {
            var whole = new Rect(0, 0, texture.Width, texture.Height);
            return [new Sprite(texture, whole, pivot, PixelsPerUnit(file.PixelsPerUnit), texture.Name, border)];
        }

        var sprites = new Sprite[file.Sprites.Length];
        for (var i = 0; i < sprites.Length; i++)
        {
            var entry = file.Sprites[i];
            if (entry.Rect is not [var x, var y, var width, var height] || width <= 0 || height <= 0 || x < 0 || y < 0 ||
                x + width > texture.Width || y + height > texture.Height)
            {
                throw Bad($"the sprite '{entry.Name}' needs a rect of x, y, width and height inside the picture of " +
                    $"{texture.Width} × {texture.Height}");
            }

            sprites[i] = new Sprite(texture, new Rect(x, y, width, height), Pair(entry.Pivot, "pivot") ?? pivot,
                PixelsPerUnit(entry.PixelsPerUnit ?? file.PixelsPerUnit), entry.Name, entry.Border is null ? border : Border(entry.Border));
        }

        return sprites;
    }

    private static Sheet? Parse(ResourceFile? sheet)
    {
        if (sheet is null)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Sheet>(sheet.Bytes, Options) ?? throw Bad("it is empty");
        }
        catch (JsonException exception)
        {
            throw Bad(exception.Message.TrimEnd('.'));
        }
    }

    private static float PixelsPerUnit(float? value) =>
        value is null ? 1 : value > 0 && float.IsFinite(value.Value) ? value.Value : throw Bad("pixelsPerUnit must be above 0");

    private static Vector2? Pair(float[]? values, string what) => values switch
    {
        null => null,
        [var a, var b] => new Vector2(a, b),
        _ => throw Bad($"a {what} has two numbers"),
    };

    private static Insets Border(float[]? values) => values switch
    {
        null => default,
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw Bad("a border has four numbers: left, top, right, bottom"),
    };

    private static InvalidDataException Bad(string why) => new($"The sprite sheet cannot be read: {why}.");

    private sealed record Sheet(float? PixelsPerUnit = null, float[]? Pivot = null, float[]? Border = null, string? Filter = null,
        SheetSprite[]? Sprites = null);

    private sealed record SheetSprite(string Name, int[]? Rect = null, float[]? Pivot = null, float[]? Border = null,
        float? PixelsPerUnit = null);
}
