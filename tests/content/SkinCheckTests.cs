/*
 * Runs the content tool's skin rules against a fixture's copy of the shipped content and compares
 * the reported errors word for word. Each test first asserts that the untouched content gives no
 * error, or sets up the broken rows itself, then breaks files through the fixture and checks
 * again. SkinRule is tried on shop, lottery, enemy, parameter and gift rows, and SkinArtRule on
 * the pictures and prefabs that skin rows name. Every check loads the tables from disk again, so
 * an edit must be written before Check is called.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The shipped skins with one thing broken: each break is told at the row that causes it.</summary>
public sealed class SkinCheckTests : IDisposable
{
    private const string Shop = "master/outgame/shop.csv";
    private const string EnemySkins = "master/ingame/enemy_skin.csv";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so an edit or a deleted picture
    /// never reaches the next case.
    /// </summary>
    private readonly MapFixture _maps = new();

    /// <summary>
    /// SkinArtRule looks for files under packs/, so the folders it draws on are copied in before
    /// any test asks for an error-free baseline.
    /// </summary>
    public SkinCheckTests() => _maps.CopyPacks("Prefabs/Enemy", "Sprites/Enemy", "Sprites/Effect/Screen/Enemy", "Sprites/Skin");

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// Runs one rule alone, which keeps errors of other rules out of the exact comparisons below.
    /// The content is loaded inside the call, so two calls in one test see the files before and
    /// after the change.
    /// </summary>
    private IReadOnlyList<string> Check(IContentRule rule) =>
    [
        .. ContentCheck.Run(MasterContent.Load(_maps.Folder, MasterSchema.Game), [rule]).Errors.Select(error => error.ToString()),
    ];

    [Theory]
    [InlineData(Shop, "1,Chara,2,", "1,Tool,2,", "master/outgame/shop.csv:2: item_type 'Tool' is neither Chara nor Enemy; the shop would not list it")]
    [InlineData(Shop, "1,Chara,2,", "1,Chara,9,", "master/outgame/shop.csv:2: item_id 9 has no row in chara_skin; the shop would not list it")]
    [InlineData(Shop, "3,Chara,3,", "3,Chara,2,", "master/outgame/shop.csv:4: Chara 2 is sold by an earlier row too; the shop would list it twice at the first row's price")]
    [InlineData(Shop, ",0,Coin,200", ",0,Free,200", "master/outgame/shop.csv:3: unlock_type 'Free' is not Coin, the one way the shop sells; the shop would not list it")]
    [InlineData(Shop, ",1,Coin,300", ",\"1,7\",Coin,300", "master/outgame/shop.csv:4: unlock_parts names chapter 7, which has no row in chapter; the skin would never be sold")]
    [InlineData("master/ingame/enemy.csv", "2,2,Target,3,,,4,2", "2,2,Target,3,,,4,8", "master/ingame/enemy.csv:3: skin_id 8 has no row in enemy_skin; the monster would not come")]
    [InlineData("master/outgame/parameter.csv", "player_default_skin_id,1", "player_default_skin_id,4", "master/outgame/parameter.csv:27: player_default_skin_id 4 has no row in chara_skin")]
    [InlineData(EnemySkins, "紫魔,60,1", "紫魔,-60,1", "master/ingame/enemy_skin.csv:2: gacha_rate -60 is below 0; the lottery's draw would go wrong")]
    public void A_skin_that_is_not_there_or_not_sold_as_the_shop_sells_is_told(string file, string from, string to, string expected)
    {
        // With an empty list here, an error found after the change can only come from that change.
        Assert.Empty(Check(new SkinRule()));
        _maps.Change(file, from, to);

        // The whole list is compared, so a break that set off a second error, or named another
        // row, would fail too.
        Assert.Equal([expected], Check(new SkinRule()));
    }

    [Fact]
    public void A_gift_of_a_missing_skin_and_a_lottery_without_weights_are_told()
    {
        // The broken gift's line follows the shipped gifts, whose texts may run over several lines.
        var line = File.ReadAllText(_maps["master/outgame/compensate.csv"]).Count(static c => c == '\n') + 1;
        // Two gifts are added, but only the first is wrong: enemy skin 7 has no row, while
        // character skin 3 has one and must stay unreported. The line computed above is that of
        // the first added row, because the file's last line break comes just before it.
        File.AppendAllText(_maps["master/outgame/compensate.csv"], "1,1,おわび,,0,EnemySkin,7,none,none,1.0.0,1.0.0\n2,2,おわび,,0,CharaSkin,3,none,none,1.0.0,1.0.0\n");
        // The four rates 60, 40, 20 and 10 all become 0, and the fifth skin ships with 0 already,
        // so nothing is left to draw. One rate above 0 would be enough to keep the rule silent.
        foreach (var (from, to) in new[] { ("紫魔,60,", "紫魔,0,"), ("灰霧の紫魔,40,", "灰霧の紫魔,0,"), ("吹き流しの紫魔,20,", "吹き流しの紫魔,0,"), ("カンテラ持ちの紫魔,10,", "カンテラ持ちの紫魔,0,") })
        {
            _maps.Change(EnemySkins, from, to);
        }

        Assert.Equal(
        [
            "master/ingame/enemy_skin.csv:1: no gacha_rate is above 0; the lottery would have nothing to draw by",
            $"master/outgame/compensate.csv:{line}: param 7 has no row in enemy_skin; the gift would give nothing",
        ], Check(new SkinRule()));
    }

    // Each case takes away or changes one picture or row; a skin that no player can own, such as the searcher's, needs no
    // thumbnail or stars, and the shipped content already shows that it is not asked for.
    [Theory]
    [InlineData("packs/Sprites/Skin/Chara/Chara_01_02_thumb", "", "", "master/ingame/chara_skin.csv:3: file_path 'Chara_01_02' names Sprites/Skin/Chara/Chara_01_02_thumb, which packs/ does not hold")]
    [InlineData("buildin/Prefabs/Chara/Chara_01_03", "", "", "master/ingame/chara_skin.csv:4: prefab_path 'Chara_01_03' names Prefabs/Chara/Chara_01_03, which buildin/ does not hold")]
    [InlineData("packs/Sprites/Enemy/enemy_06", "", "", "master/ingame/enemy_skin.csv:5: prefab_path 'Enemy_06' draws from Sprites/Enemy/enemy_06, which packs/ does not hold")]
    [InlineData("packs/Sprites/Effect/Screen/Enemy/Enemy_10", "", "", "master/ingame/enemy_skin.csv:6: skin_id 10 names Sprites/Effect/Screen/Enemy/Enemy_10, which packs/ does not hold")]
    [InlineData("packs/Sprites/Skin/Enemy/Enemy_02_thumb", "", "", "master/ingame/enemy_skin.csv:3: file_path 'Enemy_02' names Sprites/Skin/Enemy/Enemy_02_thumb, which packs/ does not hold")]
    [InlineData("", "カンテラ持ちの紫魔,10,4", "カンテラ持ちの紫魔,10,6", "master/ingame/enemy_skin.csv:5: rarity 6 names the star strip EnemyStar6, which the sheet Sprites/UI/ui_bule under buildin/ does not hold")]
    [InlineData("", "灯りの番人,0,0", "灯りの番人,5,1", "master/ingame/enemy_skin.csv:6: file_path 'Enemy_10' names Sprites/Skin/Enemy/Enemy_10_thumb, which packs/ does not hold")]
    public void A_skin_without_its_pictures_is_told(string removed, string from, string to, string expected)
    {
        Assert.Empty(Check(new SkinArtRule()));
        if (removed.Length > 0)
        {
            // The pattern takes the file name with any extension, so
            // 'packs/Sprites/Enemy/enemy_06' deletes 'enemy_06.*' in its folder. The dot before
            // the star keeps longer names that start alike.
            foreach (var file in Directory.EnumerateFiles(Path.GetDirectoryName(_maps[removed])!, Path.GetFileName(removed) + ".*"))
            {
                File.Delete(file);
            }
        }
        else
        {
            // Cases with nothing to remove edit the skin table instead. Raising the rate of 灯りの番人
            // from 0 to 5 makes it a skin that players can draw, so a thumbnail that was not
            // needed before is now missing.
            _maps.Change(EnemySkins, from, to);
        }

        Assert.Equal([expected], Check(new SkinArtRule()));
    }

    [Fact]
    public void A_skin_that_a_modes_clear_pays_needs_its_thumbnail()
    {
        Assert.Empty(Check(new SkinArtRule()));
        foreach (var file in Directory.EnumerateFiles(_maps["packs/Sprites/Skin/Enemy"], "Enemy_04_thumb.*"))
        {
            File.Delete(file);
        }

        // The row is found by its second column, the skin's id, rather than by a fixed number.
        // FindIndex counts from 0 and file lines from 1, hence the added 1.
        var line = Array.FindIndex(File.ReadAllLines(_maps[EnemySkins]), static row => row.Split(',') is [_, "4", ..]) + 1;
        Assert.Equal([$"master/ingame/enemy_skin.csv:{line}: file_path 'Enemy_04' names Sprites/Skin/Enemy/Enemy_04_thumb, which packs/ does not hold"],
            Check(new SkinArtRule()));
    }
}
