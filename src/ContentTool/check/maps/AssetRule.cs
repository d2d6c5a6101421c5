using System.Globalization;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// Every picture, sound, movie and effect template that a script row or a master row names lies in the store the game
/// loads it from: under buildin/ when its path is in the built-in list or the game always reads it there (camera masks
/// and movies), else under packs/. The paths are made as the game makes them.
/// </summary>
public sealed class AssetRule : IContentRule
{
    private const string CharaSprite = "Sprites/Chara/chara_{0:00}_00_00_m";
    private const string CharaPrefab = "Prefabs/Chara/Chara_{0:00}";

    public void Check(MasterContent content, CheckReport report)
    {
        var check = new Checker(content.Folder, report);
        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("scenario") is { } scenario)
            {
                foreach (var row in scenario.Rows.Where(scenario.IsWhole))
                {
                    Script(check, scenario, row);
                }
            }
        }

        var index = new ContentIndex(content);
        check.Column(index.Master("map"), "bgm", "Sounds/BGM/");
        check.Column(index.Master("map"), "mask", ResourceData.CameraMaskSpritePath, builtIn: true);
        check.Column(index.Master("map_obj_anim"), "se", GlobalConst.ResourceData.SePath);
        check.Column(index.Master("tool"), "img_path", "Sprites/Tool/");
        check.Column(index.Master("tool_detail"), "img_path", "Sprites/Tool/");
        check.Column(index.Master("enemy_skin"), "prefab_path", ResourceData.EnemyPrefabPath);
        check.Ids(index.Master("text"), "chara_id", GlobalConst.ResourceData.Sprite.CharaThumb);
        check.Ids(index.Master("chara"), "chara_id", GlobalConst.ResourceData.Sprite.CharaThumb, CharaSprite, CharaPrefab);
    }

    private static void Script(Checker check, CsvFile scenario, CsvRow row)
    {
        switch (ScriptKeywords.Read(scenario.Cell(row, "cmd") ?? ""))
        {
            case "BGM":
                check.Named(scenario, row, "val01", "Sounds/BGM/");
                break;
            case "BGS":
                check.Named(scenario, row, "val01", "Sounds/BGS/");
                break;
            case "SE":
                check.Named(scenario, row, "val01", GlobalConst.ResourceData.SePath, noneMeansNothing: false);
                break;
            case "CameraMask":
                check.Named(scenario, row, "val01", ResourceData.CameraMaskSpritePath, builtIn: true);
                break;
            case "Effect":
                check.Named(scenario, row, "val01", EffectVM.EffectPath + "/", noneMeansNothing: false);
                break;
            case "Movie":
                check.Named(scenario, row, "val01", GlobalConst.ResourceData.MoviePath, noneMeansNothing: false, builtIn: true);
                break;
        }
    }

    /// <summary>The look-ups in the two stores, each folder listed once.</summary>
    private sealed class Checker(string contentFolder, CheckReport report)
    {
        private readonly Dictionary<string, HashSet<string>> _folders = new(StringComparer.Ordinal);

        /// <param name="builtIn">The game reads this kind of asset from the built-in store whatever its path.</param>
        public void Named(CsvFile file, CsvRow row, string column, string folder, bool noneMeansNothing = true, bool builtIn = false)
        {
            var name = file.Cell(row, column) ?? "";
            if (!(noneMeansNothing && ContentIndex.IsNone(name)))
            {
                Need(file, row, $"{column} '{name}'", folder + name, builtIn);
            }
        }

        public void Column(CsvFile? file, string column, string folder, bool builtIn = false)
        {
            foreach (var row in file?.Rows.Where(file.IsWhole) ?? [])
            {
                Named(file!, row, column, folder, builtIn: builtIn);
            }
        }

        public void Ids(CsvFile? file, string column, params string[] formats)
        {
            foreach (var row in file?.Rows.Where(file.IsWhole) ?? [])
            {
                if (ContentIndex.Int(file!.Cell(row, column)) is > 0 and var id)
                {
                    foreach (var format in formats)
                    {
                        Need(file, row, $"{column} {id}", string.Format(CultureInfo.InvariantCulture, format, id));
                    }
                }
            }
        }

        private void Need(CsvFile file, CsvRow row, string what, string path, bool builtIn = false)
        {
            var store = builtIn || GL.GetLoadType(path) == LoadType.BuildIn ? MapContent.BuildInFolder : PackContent.PacksFolder;
            if (!Holds(store, path))
            {
                report.Add(file.Path, row.Line, $"{what} names {path}, which {store}/ does not hold");
            }
        }

        // An asset is the files of its name in its folder, whatever their data's extension.
        private bool Holds(string store, string path)
        {
            var slash = path.LastIndexOf('/');
            var folder = $"{store}/{path[..Math.Max(slash, 0)]}";
            if (!_folders.TryGetValue(folder, out var names))
            {
                var full = Path.Join(contentFolder, folder);
                names = Directory.Exists(full) ? [.. Directory.EnumerateFiles(full).Select(file => Path.GetFileName(file))] : [];
                _folders[folder] = names;
            }

            var name = path[(slash + 1)..];
            return PackContent.DataSuffixes.Any(suffix => names.Contains(name + suffix));
        }
    }
}
