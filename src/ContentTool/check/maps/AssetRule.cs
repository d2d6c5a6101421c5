using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// Every picture, sound, movie and effect template that a script row or a master row names lies in the store the game
/// loads it from: under buildin/ when its path is in the built-in list or the game always reads it there (camera masks
/// and movies), else under packs/. The paths are made as the game makes them: a death's game-over background, and the
/// hint's picture once there are hints, too.
/// </summary>
public sealed class AssetRule : IContentRule
{
    private const string CharaSprite = "Sprites/Chara/chara_{0:00}_00_00_m";
    private const string CharaPrefab = "Prefabs/Chara/Chara_{0:00}";
    private const string GameOverBackground = "Prefabs/GameOver/GameOverBg";

    public void Check(MasterContent content, CheckReport report)
    {
        var check = new AssetStores(content.Folder, report);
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
        check.Ids(index.Master("text"), "chara_id", GlobalConst.ResourceData.Sprite.CharaThumb);
        check.Ids(index.Master("chara"), "chara_id", GlobalConst.ResourceData.Sprite.CharaThumb, CharaSprite, CharaPrefab);
        check.Column(index.Master("dead_detail"), "dead_anim", GameOverBackground);

        // The hint's popup shows the one picture of the hint sheet whenever there is a hint to give.
        if (index.Master("hint") is { } hints && hints.Rows.Any(hints.IsWhole))
        {
            check.Need(hints, hints.Rows.First(hints.IsWhole), "a hint", ResourceData.HintSprite, names: "needs");
        }
    }

    private static void Script(AssetStores check, CsvFile scenario, CsvRow row)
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
}
