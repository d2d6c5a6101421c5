/*
 * Checks which sprite the player shows for each direction, both with the default look and with a
 * shipped skin. Wear copies a skin's files into the play field and selects the skin through the
 * cached rows and CharaService. The test then turns the player and reads the sprite from the view
 * of the current animation type.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class CharaViewTests
{
    [Theory]
    [InlineData(null, Direction.Down, "chara_01_00_00_m_0")]
    [InlineData(null, Direction.Up, "chara_01_00_00_m_9")]
    [InlineData(null, Direction.Right, "chara_01_00_00_m_3")]
    [InlineData(null, Direction.Left, "chara_01_00_00_m_6")]
    [InlineData("Chara_01_02", Direction.Up, "chara_01_02_00_m_9")]
    [InlineData("Chara_01_02", Direction.Left, "chara_01_02_00_m_6")]
    public void Turning_the_player_shows_the_worn_skin_facing_the_way_given(string? skin, Direction dir, string sprite)
    {
        using var field = new PlayField();
        if (skin is not null)
        {
            Wear(field, skin);
        }

        // The skin must be worn before the turn. The last number of the sprite name tells the
        // facing: 0 is down, 3 right, 6 left and 9 up.
        field.Player.SetDir(dir);

        var view = field.Player._charaView.GetAnim(field.Player._charaView.CurrentType)!;
        Assert.Equal((sprite, dir), (view.Get<SpriteRenderer>()!.Sprite!.Name, field.Player.Orientation));
    }

    // The shipped skin's actor and sheet, chosen for a character that takes skins.
    private static void Wear(PlayField field, string skin)
    {
        var actor = Repository.PathOf($"content/buildin/Prefabs/Chara/{skin}.json");
        PlayField.Ship("BuildIn", $"Prefabs/Chara/{skin}.json", File.ReadAllBytes(actor));
        // The actor file names its own sheet, so the picture and the sheet description are found
        // from that path and not from the skin's name.
        var sheet = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(actor)).RootElement.GetProperty("sheet").GetString()!;
        foreach (var suffix in new[] { ".png", ".sheet.json" })
        {
            PlayField.Ship("BuildIn", sheet + suffix, File.ReadAllBytes(Repository.PathOf($"content/buildin/{sheet}{suffix}")));
        }

        // LoadCharaSkin comes last, after the character is marked as taking skins, a row ties skin
        // 2 to the prefab, and skin 2 is selected.
        GM.M.InGame.Chara.Cache[0].EnableCustomSkin = 1;
        GM.M.InGame.CharaSkin.Cache.Add(new CharaSkinDTO { Id = 1, SkinId = 2, PrefabPath = skin });
        CharaService.I.SetSelfSkin(2);
        field.Stage.LoadCharaSkin();
    }
}
