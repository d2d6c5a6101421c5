using System.Globalization;
using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// Everyone who walks has four facings and a walk cycle: each actor of a character (Prefabs/Chara/) and each walking monster
/// (Prefabs/Enemy/ of kind Enemy or Searcher) has its Walk and Stop states for the four facings, and the sheet it draws
/// from, in the store the game loads it from, has the twelve frames <c>&lt;sheet&gt;_0</c> to <c>_11</c>, each with
/// something drawn in it. A character's portrait is asked for with the other pictures of its row.
/// </summary>
public sealed class CharacterArtRule : IContentRule
{
    public const int Frames = 12;

    private static readonly string[] States =
        [.. new[] { "Walk", "Stop" }.SelectMany(state => new[] { "Down", "Up", "Left", "Right" }.Select(facing => state + facing))];

    private static readonly string[] Walking = ["Enemy", "Searcher"];

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var (folder, needsKind) in new[] { ("Prefabs/Chara/", false), ("Prefabs/Enemy/", true) })
        {
            foreach (var file in ContentFiles.Of(content.Folder, ".json").Where(path => path.Contains("/" + folder, StringComparison.Ordinal)))
            {
                JsonElement actor;
                try
                {
                    using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Join(content.Folder, file)));
                    actor = json.RootElement.Clone();
                }
                catch (JsonException)
                {
                    // A template that is no JSON is told by the format rule.
                    continue;
                }

                var kind = actor.ValueKind == JsonValueKind.Object && actor.TryGetProperty("kind", out var value) ? value.GetString() : null;
                if (!needsKind || Walking.Contains(kind))
                {
                    Judge(content, file, actor, report);
                }
            }
        }
    }

    private static void Judge(MasterContent content, string file, JsonElement actor, CheckReport report)
    {
        if (actor.ValueKind != JsonValueKind.Object || !actor.TryGetProperty("states", out var states) || states.ValueKind != JsonValueKind.Object
            || !actor.TryGetProperty("sheet", out var sheetValue) || sheetValue.GetString() is not { } sheetPath)
        {
            report.Add(file, 1, "has no sheet and states; a walker needs both");
            return;
        }

        foreach (var state in States.Where(state => !states.TryGetProperty(state, out _)))
        {
            report.Add(file, 1, $"has no state {state}; a walker has Walk and Stop for each of the four facings");
        }

        var store = AssetStores.StoreOf(sheetPath);
        if (Sheets.Find(content, store, sheetPath) is not { } sheet)
        {
            report.Add(file, 1, $"draws from {sheetPath}, which {store}/ does not hold");
            return;
        }

        var name = sheetPath[(sheetPath.LastIndexOf('/') + 1)..];
        for (var i = 0; i < Frames; i++)
        {
            var frame = $"{name}_{i.ToString(CultureInfo.InvariantCulture)}";
            if (sheet.Sprites.FirstOrDefault(sprite => sprite.Name == frame) is not { } sprite)
            {
                report.Add(sheet.File ?? sheet.Picture, 1, $"has no frame {frame}; a walker's sheet has {Frames}, three for each facing");
            }
            else if (!HasInk(sheet.Image, sprite))
            {
                report.Add(sheet.File ?? sheet.Picture, 1, $"the frame {frame} is empty");
            }
        }
    }

    private static bool HasInk(Image image, Sprite sprite)
    {
        for (var y = (int)sprite.Source.Min.Y; y < (int)sprite.Source.Max.Y; y++)
        {
            for (var x = (int)sprite.Source.Min.X; x < (int)sprite.Source.Max.X; x++)
            {
                if ((image[x, y] & 0xFF) > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
