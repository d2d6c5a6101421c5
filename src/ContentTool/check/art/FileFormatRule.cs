using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// Every file that ships is in the format its name says, read as the engine reads it: pictures are PNG and a sheet beside
/// its picture cuts it, sounds are Ogg Vorbis or WAV, the movie is Motion JPEG in AVI, and templates and documents are
/// JSON. What lies under buildin/ is one of those; packs/ is held to the same by the pack rule.
/// </summary>
public sealed class FileFormatRule : IContentRule
{
    private static readonly string[] Shipped = [SpriteSheet.Extension, ".json", ".png", ".ogg", ".wav", ".avi", ".txt", ".bytes"];

    public void Check(MasterContent content, CheckReport report)
    {
        // Every picture is decoded at once, side by side; each is then looked up.
        _ = Pictures.All(content);
        foreach (var path in ContentFiles.Of(content.Folder, ""))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            if (name.StartsWith('.'))
            {
                continue;
            }

            if (Fault(content, path, name) is { } fault)
            {
                report.Add(path, 1, fault);
            }
        }

        foreach (var sheet in Sheets.All(content).Where(sheet => sheet.Fault is not null))
        {
            report.Add(sheet.File!, 1, sheet.Fault!);
        }
    }

    private static string? Fault(MasterContent content, string path, string name)
    {
        var full = Path.Join(content.Folder, path);
        if (name.EndsWith(SpriteSheet.Extension, StringComparison.OrdinalIgnoreCase))
        {
            return File.Exists(full[..^SpriteSheet.Extension.Length] + ".png") ? null : "is a sheet without its picture beside it";
        }

        var extension = Path.GetExtension(name).ToLowerInvariant();
        try
        {
            switch (extension)
            {
                case ".png":
                    return Pictures.Read(content, path) is null ? "is no PNG picture that reads" : null;
                case ".ogg":
                    AudioClip.FromOgg(File.ReadAllBytes(full), name, stream: true);
                    return null;
                case ".wav":
                    AudioClip.FromWav(File.ReadAllBytes(full), name);
                    return null;
                case ".avi":
                    VideoClip.FromAvi(File.ReadAllBytes(full), name);
                    return null;
                case ".json":
                    using (JsonDocument.Parse(File.ReadAllBytes(full), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }))
                    {
                        return null;
                    }

                default:
                    return path.StartsWith(MapContent.BuildInFolder + "/", StringComparison.Ordinal) && !Shipped.Contains(extension)
                        ? $"is no data that the application reads: {string.Join(", ", Shipped)}"
                        : null;
            }
        }
        catch (InvalidDataException exception)
        {
            return $"is not what its name says: {exception.Message}";
        }
        catch (JsonException exception)
        {
            return $"is no JSON: {exception.Message}";
        }
    }
}
