using NQ.Database;

namespace Vorlane.Tests;

/// <summary>
/// Skins of both kinds and a shop that sells some of them, put into the booted game's master rows: a skin on sale with the
/// new mark, a dear one, one whose chapter is not cleared, and rows that are not sold (a skin missing from the master, a
/// skin not sold for 紫貨). The character skins are drawn by the actors of the party's characters.
/// </summary>
public static class SkinRows
{
    public const int Raincoat = 901;
    public const int Uniform = 902;
    public const int Mountaineer = 903;
    public const int Frost = 911;
    public const int Lantern = 912;
    public const int Ash = 913;
    public const int Mire = 914;
    public const int Hollow = 915;

    public const string RaincoatName = "雨合羽のれんじ";
    public const string UniformName = "観測員の外套";
    public const string FrostName = "霧氷の紫魔";

    public const int RaincoatPrice = 100;
    public const int FrostPrice = 150;
    public const int UniformPrice = 500;
    public const int LockedChapter = 92;
    public const string LockedDesc = "第二章をクリアすると解放";

    /// <summary>The character skins as the master lists them, and the monster skins likewise.</summary>
    public static readonly int[] CharaSkins = [Raincoat, Uniform, Mountaineer];

    public static readonly int[] EnemySkins = [Frost, Lantern, Ash, Mire, Hollow];

    /// <summary>Adds the rows; with <paramref name="keep"/> they are written to the database too, so that a restart reads them.</summary>
    public static void Add(bool keep = false)
    {
        var inGame = GM.M.InGame;
        inGame.CharaSkin.Cache.AddRange([
            Chara(Raincoat, "raincoat", "Chara_02", RaincoatName, 2),
            Chara(Uniform, "uniform", "Chara_03", UniformName, 3),
            Chara(Mountaineer, "mountaineer", "Chara_04", "古い登山服", 4)]);
        inGame.EnemySkin.Cache.AddRange([
            Enemy(Frost, "frost", FrostName, 3),
            Enemy(Lantern, "lantern", "灯籠の紫魔", 1),
            Enemy(Ash, "ash", "灰の紫魔", 2),
            Enemy(Mire, "mire", "沼の紫魔", 4),
            Enemy(Hollow, "hollow", "空洞の紫魔", 5)]);
        var shop = GM.M.OutGame.Shop.Cache;
        shop.Clear();
        shop.AddRange([
            Sell(9001, "Chara", Raincoat, RaincoatPrice, order: 3, isNew: true),
            Sell(9002, "Enemy", Frost, FrostPrice, order: 1),
            Sell(9003, "Chara", Uniform, UniformPrice, order: 2),
            Sell(9004, "Chara", Mountaineer, 80, order: 4, unlockParts: LockedChapter.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Sell(9005, "Enemy", 999, 10, order: 5),
            Sell(9006, "Enemy", Lantern, 10, order: 6, unlockType: "None")]);
        if (keep)
        {
            Assert.True(inGame.CharaSkin.SaveAll() && inGame.EnemySkin.SaveAll() && GM.M.OutGame.Shop.SaveAll());
        }
    }

    /// <summary>The character skins' pictures and those of the monsters, in the packs' place, and the star strips of the interface sheet.</summary>
    public static void ShipPictures()
    {
        foreach (var (name, coat) in new[] { ("raincoat", 0xC8A03AFFu), ("uniform", 0x3E6F8AFFu), ("mountaineer", 0x8A4E3AFFu) })
        {
            PlayField.Ship("AssetBundle", $"Sprites/Skin/Chara/{name}_thumb.png", Png.Encode(SkinArt.Figure(coat)));
        }

        foreach (var (name, mist) in new[] { ("frost", 0xB9C8F0FFu), ("lantern", 0x8E5CC8FFu), ("ash", 0x8C8494FFu), ("mire", 0x5E7A52FFu), ("hollow", 0x3A2E52FFu) })
        {
            PlayField.Ship("AssetBundle", $"Sprites/Skin/Enemy/{name}_thumb.png", Png.Encode(SkinArt.Monster(mist)));
        }

        PlayField.Ship("BuildIn", TileMapGame.Config.ResourceData.UISprite + ".png", Png.Encode(SkinArt.StarSheet()));
        PlayField.Ship("BuildIn", TileMapGame.Config.ResourceData.UISprite + ".sheet.json", System.Text.Encoding.UTF8.GetBytes(SkinArt.StarSheetJson()));
    }

    private static CharaSkinDTO Chara(int id, string file, string prefab, string name, int rarity) =>
        new() { Id = id, SkinId = id, FilePath = file, PrefabPath = prefab, Name = name, Rarity = rarity };

    private static EnemySkinDTO Enemy(int id, string file, string name, int rarity) =>
        new() { Id = id, SkinId = id, FilePath = file, PrefabPath = "Enemy_01", Name = name, Rarity = rarity, GachaRate = 1 };

    private static ShopDTO Sell(int id, string kind, int skinId, int price, int order, bool isNew = false, string unlockParts = "0",
        string unlockType = "Coin") => new()
        {
            Id = id,
            ItemType = kind,
            ItemId = skinId,
            Desc = unlockParts == "0" ? "" : LockedDesc,
            ShopOrder = order,
            IsNewAppeal = isNew ? 1 : 0,
            UnlockParts = unlockParts,
            UnlockType = unlockType,
            UnlockCoinVal = price,
        };
}
