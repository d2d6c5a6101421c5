using System.Globalization;
using System.Text.Json;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// Every skin has its pictures: its template and the sheet the template draws from, the monster's picture that the hiding
/// places and the game over show, and for a skin the player can own (every character skin, and a monster skin that is
/// the default, drawn in the lottery, sold, given or paid by a mode's clear) the thumbnail and the star strip of its
/// rarity that the shop, the lists and the lottery show.
/// </summary>
public sealed class SkinArtRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        var stores = new AssetStores(content.Folder, report);
        var index = new ContentIndex(content);
        var stars = stores.BuiltInSprites(ResourceData.UISprite);
        if (index.Master("chara_skin") is { } charaSkins)
        {
            foreach (var row in charaSkins.Rows.Where(charaSkins.IsWhole))
            {
                Template(content, stores, charaSkins, row, ResourceData.CharaPrefabPath);
                Owned(stores, charaSkins, row, GlobalConst.ResourceData.Sprite.CharaSkin, ResourceData.CharaStarSpriteName, stars, report);
            }
        }

        if (index.Master("enemy_skin") is { } enemySkins)
        {
            stores.Ids(enemySkins, "skin_id", GlobalConst.ResourceData.Sprite.EnemySkinL);
            var owned = OwnedMonsterSkins(index);
            foreach (var row in enemySkins.Rows.Where(enemySkins.IsWhole))
            {
                Template(content, stores, enemySkins, row, ResourceData.EnemyPrefabPath);
                if (owned.Contains(ContentIndex.Int(enemySkins.Cell(row, "skin_id")) ?? 0)
                    || ContentIndex.Int(enemySkins.Cell(row, "gacha_rate")) > 0)
                {
                    Owned(stores, enemySkins, row, GlobalConst.ResourceData.Sprite.EnemySkin, ResourceData.EnemyStarSpriteName, stars, report);
                }
            }
        }
    }

    // The monster skins that reach a player otherwise than by the lottery.
    private static HashSet<int> OwnedMonsterSkins(ContentIndex index)
    {
        var owned = new HashSet<int>();
        foreach (var keyword in (ReadOnlySpan<string>)["enemy_default_skin_id", "pomeru_mode_clear_reward_enemy_skin_id", "gabbo_mode_clear_reward_enemy_skin_id"])
        {
            if (index.Parameter(keyword) is { } skin)
            {
                owned.Add(skin.Value);
            }
        }

        foreach (var (table, kind, kindColumn, idColumn) in new[] { ("shop", "Enemy", "item_type", "item_id"), ("compensate", "EnemySkin", "type", "param") })
        {
            if (index.Master(table) is { } file)
            {
                foreach (var row in file.Rows.Where(file.IsWhole))
                {
                    if (file.Cell(row, kindColumn) == kind && ContentIndex.Int(file.Cell(row, idColumn)) is { } id)
                    {
                        owned.Add(id);
                    }
                }
            }
        }

        return owned;
    }

    // The template, where the game loads it from, and the sheet that it draws from.
    private static void Template(MasterContent content, AssetStores stores, CsvFile file, CsvRow row, string folder)
    {
        var name = file.Cell(row, "prefab_path") ?? "";
        if (ContentIndex.IsNone(name))
        {
            return;
        }

        var path = folder + name;
        stores.Need(file, row, $"prefab_path '{name}'", path);
        if (Sheet(Path.Join(content.Folder, AssetStores.StoreOf(path), path + ".json")) is { } sheet)
        {
            stores.Need(file, row, $"prefab_path '{name}'", sheet, names: "draws from");
        }
    }

    // The sheet that a template names; null when the template is not there (told above) or names none.
    private static string? Sheet(string template)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(template));
            return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("sheet", out var sheet)
                && sheet.ValueKind == JsonValueKind.String ? sheet.GetString() : null;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Owned(AssetStores stores, CsvFile file, CsvRow row, string thumb, string starFormat, IReadOnlySet<string> stars,
        CheckReport report)
    {
        var name = file.Cell(row, "file_path") ?? "";
        stores.Need(file, row, $"file_path '{name}'", string.Format(CultureInfo.InvariantCulture, thumb, name));
        if (ContentIndex.Int(file.Cell(row, "rarity")) is > 0 and var rarity
            && string.Format(CultureInfo.InvariantCulture, starFormat, rarity) is var star && !stars.Contains(star))
        {
            report.Add(file.Path, row.Line, $"rarity {rarity} names the star strip {star}, which the sheet {ResourceData.UISprite} under buildin/ does not hold");
        }
    }
}
