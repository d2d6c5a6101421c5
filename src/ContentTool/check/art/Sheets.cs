using System.Runtime.CompilerServices;

namespace Vorlane.ContentTool;

/// <summary>
/// Every picture of the content cut into its sprites as the engine cuts it, by its sheet file beside it or as one sprite
/// without one; once for every rule of one check.
/// </summary>
public static class Sheets
{
    private static readonly ConditionalWeakTable<MasterContent, IReadOnlyList<Sheet>> Cut = [];

    /// <summary>The sheets of every picture that reads, by the picture's path.</summary>
    public static IReadOnlyList<Sheet> All(MasterContent content) => Cut.GetValue(content, Make);

    /// <summary>The sheet of a resource path in a store, such as "Sprites/Map/station_props" in buildin/; null when there is none.</summary>
    public static Sheet? Find(MasterContent content, string store, string resource) =>
        All(content).FirstOrDefault(sheet => sheet.Picture == $"{store}/{resource}.png");

    private static IReadOnlyList<Sheet> Make(MasterContent content)
    {
        var sheets = new List<Sheet>();
        foreach (var (path, image) in Pictures.All(content))
        {
            if (image is null)
            {
                continue;
            }

            var file = path[..^".png".Length] + SpriteSheet.Extension;
            var full = Path.Join(content.Folder, file);
            try
            {
                var texture = new Texture(image, name: Path.GetFileNameWithoutExtension(path));
                var sheet = File.Exists(full) ? new ResourceFile(File.ReadAllBytes(full), SpriteSheet.Extension) : null;
                sheets.Add(new Sheet(path, image, SpriteSheet.Cut(texture, sheet), sheet is null ? null : file, null));
            }
            catch (InvalidDataException exception)
            {
                sheets.Add(new Sheet(path, image, [], file, exception.Message));
            }
        }

        return sheets;
    }
}
